/*
 * Carries one sound from request to end on a single AudioSource. Play waits for the loader and
 * PlayWithCache skips it; both reset the voice through Init and meet in Begin, which starts the
 * clip. Per-frame subscriptions then watch for the end of a clip that does not loop and drive a
 * fade. A stop, a natural end and a finishing fade-out all go through Finish, which returns the
 * state to Wait.
 */
using Cobbleton.Game.Network;

namespace Cobbleton.Game.UI;

/// <summary>Loads, plays, pauses and fades one sound at a time on one voice.</summary>
public sealed class AudioPlayer(AudioSource audioSource)
{
    private static int _globalIncrementalId;

    private readonly AssetAddressLoader<AudioClip> _audioClipLoader = new();
    private Action<AudioClip>? _loadCallback;
    private Action? _finishCallback;
    private IDisposable? _finishCheckDisposable;
    private IDisposable? _fadeOutDisposable;
    private float _volume;
    private float _volumeRate;
    /// <summary>
    /// Remembers a pause asked for while the clip loads, so that Begin can apply it. UnPause and
    /// Finish clear it.
    /// </summary>
    private bool _isPausing;

    static AudioPlayer() => Statics.OnReset(() => _globalIncrementalId = 0);

    public enum State
    {
        Wait,
        Loading,
        Playing,
        Fading,
    }

    public State CurrentState { get; private set; }

    public string CurrentAudioKey { get; private set; } = "";

    public string CurrentAudioName => CurrentState == State.Playing ? audioSource.Clip!.Name : "";

    public int Priority { get; private set; }

    /// <summary>Larger for a sound that was started later.</summary>
    public int IncrementalId { get; private set; }

    public float PlayedTime => audioSource.Position;

    /// <summary>The level before any fade.</summary>
    public float CurrentVolume => _volume * _volumeRate;

    /// <summary>The share of that level to which fades have brought the sound.</summary>
    public float FadeLevel => CurrentVolume > 0 ? audioSource.Volume / CurrentVolume : 1;

    public static string AssetReferenceToKey(AssetReference assetReference) => assetReference.ToString();

    public void Play(in AudioRequest request, float volume)
    {
        Init(request, volume);
        // Set before the load begins: if the loader answers at once, Begin moves the state to
        // Playing, and a later assignment here would overwrite that.
        CurrentState = State.Loading;
        _audioClipLoader.Begin(request.AudioKey, Begin);
    }

    public void PlayWithCache(AudioClip audioClip, in AudioRequest request, float volume)
    {
        Init(request, volume);
        Begin(audioClip);
    }

    public void Stop()
    {
        // Cleared before Finish, which would otherwise report a stopped sound as one that ended by
        // itself.
        _finishCallback = null;
        Finish();
    }

    /// <summary>A sound that is still loading pauses as soon as it starts; one that is fading keeps sounding.</summary>
    public void Pause()
    {
        _isPausing = CurrentState != State.Wait;
        if (CurrentState == State.Playing)
        {
            audioSource.Pause();
        }
    }

    public void UnPause()
    {
        _isPausing = false;
        audioSource.UnPause();
    }

    public void StopIfNeeded(string audioKey) => ExecuteIfNeeded(audioKey, Stop);

    public void PauseIfNeeded(string audioKey) => ExecuteIfNeeded(audioKey, Pause);

    public void UnPauseIfNeeded(string audioKey) => ExecuteIfNeeded(audioKey, UnPause);

    public float GetVolume() => CurrentVolume;

    public void ChangeVolume(float volume)
    {
        _volume = volume;
        audioSource.Volume = CurrentVolume;
    }

    public void ChangeVolumeRate(float volumeRate)
    {
        _volumeRate = volumeRate;
        audioSource.Volume = CurrentVolume;
    }

    /// <summary>With nothing to fade the callback runs at once. A fade that is cut short drops its callback.</summary>
    /// <param name="shouldFinish">Whether a fade to silence ends the sound.</param>
    public void Fade(float duration, float from, float to, bool shouldFinish, Action? callback)
    {
        if (CurrentState is not (State.Playing or State.Fading))
        {
            callback?.Invoke();
            return;
        }

        // Ends a running fade and sets the state to Playing, so Fading has to be assigned after
        // it.
        FinishFade();
        CurrentState = State.Fading;
        audioSource.Volume = from * CurrentVolume;
        var elapsed = 0f;
        _fadeOutDisposable = Observable.EveryUpdate().Subscribe(_ =>
        {
            elapsed += Time.Delta;
            // A duration of zero gives 1 on the first update without a division. With a duration
            // of 2 and 0.5 elapsed, progress is 0.25, so a fade from 1 to 0 stands at 0.75 of the
            // current volume.
            var progress = elapsed < duration ? elapsed / duration : 1;
            audioSource.Volume = CurrentVolume * float.Lerp(from, to, progress);
            if (progress >= 1)
            {
                Action end = to <= 0 && shouldFinish ? Finish : FinishFade;
                end();
                callback?.Invoke();
            }
        });
    }

    private void Init(in AudioRequest request, float volume)
    {
        // Finish clears the key and the pause flag, so the old sound has to be stopped before the
        // new request is stored.
        Stop();
        (CurrentAudioKey, _volumeRate, audioSource.Pitch, audioSource.Loop, Priority, _loadCallback, _finishCallback) = request;
        ChangeVolume(volume);
        IncrementalId = ++_globalIncrementalId;
    }

    /// <summary>After a failed load the player stays loading until it is taken for another sound.</summary>
    private void Begin(AudioClip? audioClip)
    {
        if (audioClip is null)
        {
            return;
        }

        CurrentState = State.Playing;
        audioSource.Clip = audioClip;
        audioSource.Play();
        if (_isPausing)
        {
            audioSource.Pause();
        }

        if (!audioSource.Loop)
        {
            _finishCheckDisposable = Observable.EveryUpdate().Subscribe(this, static (_, player) => player.CheckFinish());
        }

        // Runs once the state is Playing, because BGMManager starts its fade-in from this callback
        // and Fade would not touch a sound that is still loading.
        _loadCallback?.Invoke(audioClip);
    }

    private void CheckFinish()
    {
        // A paused source is not playing either, so both flags are needed to tell a pause from the
        // end of the clip.
        if (audioSource is { IsPlaying: false, IsPaused: false })
        {
            Finish();
        }
    }

    private void Finish()
    {
        _finishCheckDisposable?.Dispose();
        // FinishFade puts the state back to Playing, so it has to come before Wait is assigned
        // below.
        FinishFade();
        _audioClipLoader.Release();
        audioSource.Stop();
        audioSource.Clip = null;
        (CurrentAudioKey, _isPausing, CurrentState) = ("", false, State.Wait);
        // Runs last, when the player is already free, so the callback can start a new sound, even
        // on this same player.
        _finishCallback?.Invoke();
    }

    private void FinishFade()
    {
        _fadeOutDisposable?.Dispose();
        CurrentState = State.Playing;
    }

    private void ExecuteIfNeeded(string audioKey, Action action)
    {
        if (CurrentAudioKey == audioKey)
        {
            action();
        }
    }
}
