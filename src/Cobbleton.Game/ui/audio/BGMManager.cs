using Cobbleton.Game.Network;

namespace Cobbleton.Game.UI;

/// <summary>Plays the music. There is one player, so a new track replaces the old one at once.</summary>
public sealed class BGMManager : AudioManager<BGMManager>
{
    public const float SLOWLY_FADE_OUT_TIME = 2;

    /// <summary>The bare name of the track; empty while it loads or fades.</summary>
    public string CurrentBGMName => Player.CurrentAudioName;

    protected override int AudioPlayerNum => 1;

    protected override Observable<float> VolumeSetting => UserDataAccessorManager.SettingDataAccessor.BGMObservable;

    private AudioPlayer Player => Players[0];

    public void Play(string address, float volumeRate = 1, float pitch = 1, bool isLoop = true) =>
        RunPlayer(new AudioRequest(address, volumeRate, pitch, isLoop));

    public void Play(AssetReference assetReference, float volumeRate = 1, float pitch = 1, bool isLoop = true) =>
        Play(AudioPlayer.AssetReferenceToKey(assetReference), volumeRate, pitch, isLoop);

    public void FadeIn(string address, float duration, float volumeRate = 1, float pitch = 1, bool isLoop = true) =>
        RunPlayer(new AudioRequest(address, volumeRate, pitch, isLoop, LoadCallback: _ => FadeIn(duration)));

    /// <summary>Brings the current track up from silence.</summary>
    public void FadeIn(float duration) => Player.Fade(duration, from: 0, to: 1, shouldFinish: true, callback: null);

    /// <summary>Starts from the level reached, so a track that is already quiet does not swell first.</summary>
    /// <param name="shouldFinish">Without it the track plays on in silence.</param>
    public void FadeOut(float duration, bool shouldFinish = true, Action? callback = null) =>
        Player.Fade(duration, from: Player.FadeLevel, to: 0, shouldFinish, callback);

    public void UpdateVolumeRate() => BaseVolumeRate = AudioSetting.Entity.GetBGMVolumeRate(Scenes.CurrentName);

    protected override void Init()
    {
        base.Init();
        BGMSwitcher.Init(this);
    }
}
