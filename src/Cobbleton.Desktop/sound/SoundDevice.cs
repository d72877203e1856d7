using Microsoft.Xna.Framework.Audio;

namespace Cobbleton.Desktop;

/// <summary>Plays the runtime's voices on the sound card. Without one, the game goes on silently.</summary>
public sealed class SoundDevice : IAudioOutput
{
    // Effects stay on the device for their next use; music is too large for that.
    private const float LONGEST_KEPT_SECONDS = 6;

    private readonly Dictionary<AudioClip, SoundEffect> _kept = [];
    private bool _isMissing;

    /// <summary>
    /// Where there is neither a sound card nor a sound server, picks the sound library's silent driver before the window
    /// starts it. Otherwise the library tries each of its drivers in turn, and every failure prints lines on the console.
    /// </summary>
    public static void StayQuietWithoutHardware()
    {
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("ALSOFT_DRIVERS") is null or ""
            && !HasSoundCard() && !HasSoundServer())
        {
            NativeEnvironment.Set("ALSOFT_DRIVERS", "null");
        }
    }

    public IAudioChannel? Open(AudioClip clip, bool loop)
    {
        if (_isMissing)
        {
            return null;
        }

        try
        {
            var sound = _kept.GetValueOrDefault(clip)
                ?? new SoundEffect(clip.ReadSamples(), clip.SampleRate, (AudioChannels)clip.Channels);
            var isKept = clip.Duration <= LONGEST_KEPT_SECONDS;
            if (isKept)
            {
                _kept[clip] = sound;
            }

            var instance = sound.CreateInstance();
            instance.IsLooped = loop;
            return new Channel(instance, isKept ? null : sound);
        }
        catch (NoAudioHardwareException)
        {
            _isMissing = true;
            return null;
        }
    }

    private static bool HasSoundCard()
    {
        const string CARDS = "/proc/asound/cards";
        return File.Exists("/dev/dsp") || (File.Exists(CARDS) && !File.ReadAllText(CARDS).Contains("no soundcards"));
    }

    private static bool HasSoundServer() =>
        Environment.GetEnvironmentVariable("PULSE_SERVER") is { Length: > 0 }
        || (Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is { Length: > 0 } runtime
            && new[] { "pulse/native", "pipewire-0" }.Any(socket => File.Exists(Path.Combine(runtime, socket))));

    private sealed class Channel(SoundEffectInstance instance, SoundEffect? ownedSound) : IAudioChannel
    {
        private (float Volume, float Pitch, bool IsPaused) _applied = (-1, 0, true);
        private bool _hasStarted;

        public void Update(float volume, float pitch, bool isPaused)
        {
            if (_applied == (volume, pitch, isPaused))
            {
                return;
            }

            _applied = (volume, pitch, isPaused);
            instance.Volume = Math.Clamp(volume, 0, 1);
            instance.Pitch = Math.Clamp(MathF.Log2(Math.Max(pitch, float.Epsilon)), -1, 1);
            if (isPaused)
            {
                instance.Pause();
            }
            else if (!_hasStarted || instance.State == SoundState.Paused)
            {
                _hasStarted = true;
                instance.Play();
            }
        }

        public void Dispose()
        {
            instance.Stop();
            instance.Dispose();
            ownedSound?.Dispose();
        }
    }
}
