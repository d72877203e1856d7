namespace Cobbleton.Runtime;

/// <summary>The host's sound device. Without one, sounds run their course in silence.</summary>
public interface IAudioOutput
{
    /// <summary>Prepares a clip for one playing; null when the device cannot take it.</summary>
    IAudioChannel? Open(AudioClip clip, bool loop);
}

/// <summary>One playing of a clip. It starts with the first update that is not paused, and ends when disposed.</summary>
public interface IAudioChannel : IDisposable
{
    /// <param name="pitch">The speed, 1 being as recorded.</param>
    void Update(float volume, float pitch, bool isPaused);
}
