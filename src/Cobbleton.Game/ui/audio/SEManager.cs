/*
 * Turns effect calls into requests for a pool of ten players. Play asks GetVolume what share a
 * further copy may have, and the answer either drops the call or scales the request. PlayWithCache
 * looks for a kept clip first: a hit skips the loader, and a miss goes through Play with an extra
 * load callback that stores the clip. Clips stay in the dictionary until a clear method removes
 * them.
 */
using Cobbleton.Game.Network;

namespace Cobbleton.Game.UI;

/// <summary>Plays sound effects. Copies of one effect that start almost together are dropped or softened.</summary>
public sealed class SEManager : AudioManager<SEManager>
{
    private readonly Dictionary<string, AudioClip> _audioClipCache = [];

    protected override int AudioPlayerNum => 10;

    protected override Observable<float> VolumeSetting => UserDataAccessorManager.SettingDataAccessor.SEObservable;

    public void Play(
        string? address,
        float volumeRate = 1,
        float pitch = 1,
        bool isLoop = false,
        int priority = 0,
        Action<AudioClip>? loadCallback = null,
        Action? finishCallback = null)
    {
        // GetVolume multiplies one factor per audible copy: copies at 0.04 and 0.08 seconds give
        // 0.8 * 0.9 = 0.72, so a volumeRate of 0.5 becomes 0.36. A copy at 0.025 seconds or less
        // makes it 0, and the call ends here without running either callback.
        if (!string.IsNullOrEmpty(address) && GetVolume(address) is > 0 and var factor)
        {
            RunPlayer(new AudioRequest(address, factor * volumeRate, pitch, isLoop, priority, loadCallback, finishCallback));
        }
    }

    public void Play(
        AssetReference assetReference,
        float volumeRate = 1,
        float pitch = 1,
        bool isLoop = false,
        int priority = 0,
        Action<AudioClip>? loadCallback = null,
        Action? finishCallback = null) =>
        Play(assetReference.Address, volumeRate, pitch, isLoop, priority, loadCallback, finishCallback);

    /// <summary>Keeps the clip, so that the next such call starts it without a load.</summary>
    public void PlayWithCache(
        string? address,
        float volumeRate = 1,
        float pitch = 1,
        bool isLoop = false,
        int priority = 0,
        Action<AudioClip>? loadCallback = null,
        Action? finishCallback = null)
    {
        if (string.IsNullOrEmpty(address))
        {
            return;
        }

        if (!_audioClipCache.TryGetValue(address, out var cached))
        {
            // Two calls may both miss before the first load ends; TryAdd then ignores the second
            // clip instead of throwing. Adding a null loadCallback leaves keep alone.
            Action<AudioClip> keep = clip => _audioClipCache.TryAdd(address, clip);
            Play(address, volumeRate, pitch, isLoop, priority, keep + loadCallback, finishCallback);
        }
        else if (GetVolume(address) is > 0 and var factor)
        {
            // A hit does not pass through Play, so this branch applies the factor for close copies
            // itself.
            RunPlayerWithCache(cached, new(address, factor * volumeRate, pitch, isLoop, priority, loadCallback, finishCallback));
        }
    }

    public void PlayWithCache(
        AssetReference assetReference,
        float volumeRate = 1,
        float pitch = 1,
        bool isLoop = false,
        int priority = 0,
        Action<AudioClip>? loadCallback = null,
        Action? finishCallback = null) =>
        PlayWithCache(assetReference.Address, volumeRate, pitch, isLoop, priority, loadCallback, finishCallback);

    /// <summary>The share of its volume that a further copy of this sound gets now.</summary>
    public float GetVolume(string audioKey) => Players
        .Where(player => player.CurrentAudioKey == audioKey && player.CurrentVolume > 0)
        .Aggregate(1f, (factor, player) => factor * player.PlayedTime switch
        {
            <= 0.025f => 0,
            <= 0.05f => 0.8f,
            <= 0.1f => 0.9f,
            _ => 1,
        });

    /// <summary>
    /// Sounds already playing go on, as each player's source has its own reference to the clip.
    /// </summary>
    public void ClearAllCache() => _audioClipCache.Clear();

    public void ClearSpecificCache(string address) => _audioClipCache.Remove(address);

    public void ClearSpecificCache(AssetReference assetReference) =>
        ClearSpecificCache(AudioPlayer.AssetReferenceToKey(assetReference));

    /// <summary>
    /// BGMSwitcher calls this as a scene fades in; sounds started earlier keep the rate they began
    /// with.
    /// </summary>
    public void UpdateVolumeRate() => BaseVolumeRate = AudioSetting.Entity.GetSEVolumeRate(Scenes.CurrentName);
}
