using Cobbleton.Game.Network;
using Cobbleton.Game.Puzzle;

namespace Cobbleton.Game.UI;

/// <summary>Starts each scene's music as the scene fades in, and fades the old music out as a scene change begins.</summary>
public static class BGMSwitcher
{
    private const float FADE_OUT_SECONDS = 0.5f;

    private static BGMManager _bgmManager = null!;

    static BGMSwitcher() => Statics.OnReset(() => _bgmManager = null!);

    public static void Init(BGMManager bgmManager)
    {
        _bgmManager = bgmManager;
        PlayIfNeeded();
        SceneNavigator.InstanceOrNull?.ChangedState += OnChangeSceneNavigatorState;
    }

    public static string GetBGMAddress(string sceneName) => sceneName == SceneNames.ISLAND_LIST ? "BGM/IslandList" : "BGM/Title";

    public static void PlayIfNeeded() => PlayIfNeeded(SceneNavigator.CurrentSceneName);

    /// <summary>The home scene is left alone: it plays its island's music itself.</summary>
    public static void PlayIfNeeded(string sceneName)
    {
        if (sceneName == SceneNames.PUZZLE)
        {
            PuzzleBGMDeterminer.GetCurrentBGMAddress(Play);
        }
        else if (sceneName != SceneNames.HOME && !IsPlayingMusicOf(sceneName))
        {
            Play(GetBGMAddress(sceneName));
        }
    }

    /// <summary>An empty address stops the music. In the puzzle the track waits for the start banner and then fades in.</summary>
    public static void Play(string bgmAddress)
    {
        var setting = AudioSetting.Entity;
        if (bgmAddress.Length == 0)
        {
            _bgmManager.Stop();
        }
        else if (SceneNavigator.CurrentSceneName == SceneNames.PUZZLE)
        {
            // The wait outlives the scene, and a player who has left the stage by then must not take its track along.
            var stage = Scenes.Lifetime;
            _bgmManager.DelayMethod(setting.PuzzleStartBgmDelay, () =>
            {
                if (!stage.IsCancellationRequested)
                {
                    _bgmManager.FadeIn(bgmAddress, setting.PuzzleStartBGMFadeInDuration);
                }
            });
        }
        else
        {
            _bgmManager.Play(bgmAddress);
        }
    }

    public static void FadeOutIfNeeded()
    {
        if (!IsPlayingMusicOf(SceneNavigator.Instance.NextSceneName))
        {
            _bgmManager.FadeOut(FADE_OUT_SECONDS);
        }
    }

    /// <summary>The puzzle and the home choose their own tracks, so nothing carries over into them.</summary>
    private static bool IsPlayingMusicOf(string sceneName) =>
        sceneName is not (SceneNames.PUZZLE or SceneNames.HOME)
        && AssetAddressUtility.BgmNameToAddress(_bgmManager.CurrentBGMName) == GetBGMAddress(sceneName);

    private static void OnChangeSceneNavigatorState(SceneNavigator.TransitionState state)
    {
        if (state == SceneNavigator.TransitionState.BeginFadeIn)
        {
            _bgmManager.UpdateVolumeRate();
            SEManager.Instance.UpdateVolumeRate();
            PlayIfNeeded();
        }
        else if (state == SceneNavigator.TransitionState.BeginFadeOut)
        {
            FadeOutIfNeeded();
        }
    }
}
