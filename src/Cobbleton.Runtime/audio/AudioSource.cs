namespace Cobbleton.Runtime;

/// <summary>
/// One voice. Its clock runs on the frame loop, and the device, if there is one, follows at the end of each frame; so the
/// game behaves alike with and without sound, and a volume set in the frame of <see cref="Play"/> holds from the first sample.
/// </summary>
public sealed class AudioSource : Component
{
    private IAudioChannel? _channel;
    private long _startFrame;

    public AudioClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public bool IsPlaying { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>Seconds into the clip; back to 0 when it has ended or was stopped.</summary>
    public float Position { get; private set; }

    public void Play()
    {
        Stop();
        if (Clip is { } clip)
        {
            (IsPlaying, _startFrame) = (true, Time.FrameCount);
            _channel = Services.Find<IAudioOutput>()?.Open(clip, Loop);
        }
    }

    public void Stop()
    {
        _channel?.Dispose();
        (_channel, IsPlaying, IsPaused, Position) = (null, false, false, 0);
    }

    public void Pause() => (IsPaused, IsPlaying) = (IsPaused || IsPlaying, false);

    public void UnPause() => (IsPlaying, IsPaused) = (IsPlaying || IsPaused, false);

    protected override void OnLateFrame()
    {
        if (IsPlaying && Time.FrameCount > _startFrame)
        {
            Advance(Time.UnscaledDelta * Pitch);
        }

        UpdateChannel();
    }

    protected override void OnAppPaused(bool isPaused) => UpdateChannel();

    protected override void OnDisabled() => Stop();

    private void Advance(float seconds)
    {
        var duration = Clip?.Duration ?? 0;
        Position += seconds;
        if (Loop && duration > 0)
        {
            Position %= duration;
        }
        else if (Position >= duration)
        {
            Stop();
        }
    }

    private void UpdateChannel() => _channel?.Update(Volume, Pitch, IsPaused || World.Current.IsPaused);
}
