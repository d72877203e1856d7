/*
 * Holds fixed tuning values behind one shared Entity, from which the managers take a rate by scene
 * name as a scene fades in and BGMSwitcher takes the delay and fade-in time of the puzzle's music.
 */
using Cobbleton.Game.Puzzle;

namespace Cobbleton.Game.UI;

/// <summary>How loud each scene is, and the timing of the puzzle's music in seconds.</summary>
public sealed class AudioSetting
{
    private readonly float _titleBGMVolumeRate = 1;
    private readonly float _myRoomBGMVolumeRate = 1;
    private readonly float _puzzleBGMVolumeRate = 0.7f;
    private readonly float _titleSEVolumeRate = 1;
    private readonly float _myRoomSEVolumeRate = 1;
    private readonly float _puzzleSEVolumeRate = 1;
    private readonly int _puzzleNormalBGMNum = 3;
    private readonly int _puzzleHardBGMNum = 1;
    private readonly int _puzzleUltimateBGMNum = 1;

    public static AudioSetting Entity { get; } = new();

    /// <summary>
    /// BGMSwitcher waits this long before it asks for the track, so with the 2 second fade-in the
    /// full level comes 3.5 seconds after the call at the earliest.
    /// </summary>
    public float PuzzleStartBgmDelay { get; } = 1.5f;

    public float PuzzleStartBGMFadeInDuration { get; } = 2;

    public float PuzzleFailureBGMFadeOutDuration { get; } = 1;

    public float PuzzleContinueBGMFadeInDuration { get; } = 0.5f;

    public float GetBGMVolumeRate(string targetSceneName) =>
        ByScene(targetSceneName, _titleBGMVolumeRate, _myRoomBGMVolumeRate, _puzzleBGMVolumeRate);

    public float GetSEVolumeRate(string targetSceneName) =>
        ByScene(targetSceneName, _titleSEVolumeRate, _myRoomSEVolumeRate, _puzzleSEVolumeRate);

    /// <summary>
    /// An unlisted difficulty falls back to 1 instead of throwing.
    /// </summary>
    public int GetPuzzleBGMMaxNo(PuzzleDifficultyType difficultyType) => difficultyType switch
    {
        PuzzleDifficultyType.Normal => _puzzleNormalBGMNum,
        PuzzleDifficultyType.Hard => _puzzleHardBGMNum,
        PuzzleDifficultyType.Ultimate => _puzzleUltimateBGMNum,
        _ => 1,
    };

    /// <summary>
    /// The rates are all floats, so arguments in the wrong order would still compile. A scene not
    /// listed here, such as the island list, gets 1.
    /// </summary>
    private static float ByScene(string sceneName, float title, float home, float puzzle) => sceneName switch
    {
        SceneNames.TITLE => title,
        SceneNames.HOME => home,
        SceneNames.PUZZLE => puzzle,
        _ => 1,
    };
}
