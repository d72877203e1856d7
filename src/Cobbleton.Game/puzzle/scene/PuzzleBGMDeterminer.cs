using Cobbleton.Game.Network;

namespace Cobbleton.Game.Puzzle;

/// <summary>Chooses the music of the current stage.</summary>
public static class PuzzleBGMDeterminer
{
    private const string BONUS_ADDRESS = "BGM/PuzzleBonus";

    /// <param name="callback">Runs once the stage is loaded; it gets an empty address for a stage that cannot be.</param>
    public static void GetCurrentBGMAddress(Action<string> callback) =>
        PuzzleStageSettingUtility.LoadCurrentStageSetting(setting => callback(AddressFor(setting)));

    public static string GetBGMName(PuzzleDifficultyType difficultyType) => $"Puzzle{difficultyType}";

    public static string GetBGMName(PuzzleDifficultyType difficultyType, int bgmNo) => $"{GetBGMName(difficultyType)}{bgmNo}";

    private static string AddressFor(PuzzleStageSetting? setting) => setting switch
    {
        null => "",
        { IsBonusStage: true } => BONUS_ADDRESS,
        { DifficultyType: var difficulty } => AssetAddressUtility.BgmNameToAddress(
            GetBGMName(difficulty, UserDataAccessorManager.PuzzleDataAccessor.GetBGMNo(difficulty))),
    };
}
