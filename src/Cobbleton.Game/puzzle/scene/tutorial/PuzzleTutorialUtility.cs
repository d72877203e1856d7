/*
 * Holds the stage numbers at which moves and boosters are taught, and chooses the cards for a
 * stage. The presenter asks for the scripted steps, for a booster's stage and for the first
 * gimmick or piece card that fits. The choice combines the settings, the stage's contents and the
 * player's saved flags, which are read here and written by the presenter.
 */
using static Cobbleton.Game.Puzzle.PuzzleBasicOperationType;

namespace Cobbleton.Game.Puzzle;

/// <summary>The stages on which things are taught and unlocked, and the rules that pick a stage's cards.</summary>
public static class PuzzleTutorialUtility
{
    public const int SUB_ITEM_TUTORIAL_STAGE_ERASE_ONE_PIECE = 8;
    public const int SUB_ITEM_TUTORIAL_STAGE_ERASE_HORIZONTAL = 14;
    public const int SUB_ITEM_TUTORIAL_STAGE_ERASE_VERTICAL = 17;
    public const int SUB_ITEM_TUTORIAL_STAGE_SHUFFLE = 19;

    /// <summary>The give-ups in a row after which a card may come again.</summary>
    public const int RetutorialPieceLimit = 5;

    private const int USABLE_SUPPORT_ITEM_STAGE_NO = 7;

    /// <summary>
    /// Pieces whose card may return after repeated give-ups, although it has been shown.
    /// </summary>
    private static readonly PuzzlePieceType[] RE_TUTORIAL_PIECE_TYPE_LIST =
        [PuzzlePieceType.BasicProductionPiece, PuzzlePieceType.DurabilityQuotaPiece];

    private static PuzzleDataAccessor Progress => UserDataAccessorManager.PuzzleDataAccessor;

    public static int GetUsableSupportItemStageNo() => USABLE_SUPPORT_ITEM_STAGE_NO;

    /// <summary>
    /// The 0 for other types equals no stage number from 1 up, so such a booster gets no tutorial.
    /// </summary>
    public static int GetUsableSubItemStageNo(PuzzleSubItemType subItemType) => subItemType switch
    {
        PuzzleSubItemType.EraseOnePiece => SUB_ITEM_TUTORIAL_STAGE_ERASE_ONE_PIECE,
        PuzzleSubItemType.EraseHorizontalPieces => SUB_ITEM_TUTORIAL_STAGE_ERASE_HORIZONTAL,
        PuzzleSubItemType.EraseVerticalPieces => SUB_ITEM_TUTORIAL_STAGE_ERASE_VERTICAL,
        PuzzleSubItemType.ShufflePieces => SUB_ITEM_TUTORIAL_STAGE_SHUFFLE,
        _ => 0,
    };

    /// <summary>
    /// The -1 keeps an unlisted type out of each stage's steps.
    /// </summary>
    public static int GetBasicOperationStageNo(PuzzleBasicOperationType type) => type switch
    {
        TreeMatch or Clear => 1,
        CreateRocket1 or SwipeRocket or CreateRocket2 or TapRocket => 2,
        CreateBomb1 or SwipeBomb or CreateBomb2 or TapBomb => 3,
        CreatePropeller1 or SwipePropeller or CreatePropeller2 or TapPropeller => 4,
        CreateOneColorEraser or TapOneColorEraser => 5,
        _ => -1,
    };

    /// <summary>
    /// Steps play in the order of the enum's values, not of the switch above, so renumbering the
    /// enum reorders the lessons. Stage 2 yields four steps, stage 5 two.
    /// </summary>
    public static List<PuzzleBasicOperationTutorialInfo> GetPuzzleBasicOperationTutorialInfoList(int stageNo) =>
    [
        .. Enum.GetValues<PuzzleBasicOperationType>()
            .Where(type => GetBasicOperationStageNo(type) == stageNo)
            .Select(type => new PuzzleBasicOperationTutorialInfo(type, stageNo)),
    ];

    public static bool ShouldPlayPiece(
        PuzzlePieceType pieceType, int stageNo, int continuousFailureCount, PuzzleTutorialSetting tutorialSetting)
    {
        // With the card already flagged, DurabilityQuotaPiece stays quiet at 4 give-ups and
        // qualifies again at 5, until IsOccurredTutorial holds for it.
        var needsReminder = continuousFailureCount >= RetutorialPieceLimit
            && RE_TUTORIAL_PIECE_TYPE_LIST.Contains(pieceType)
            && !Progress.IsOccurredTutorial(pieceType);
        // The stage limit binds reminders as well. A piece without a limit gives int.MaxValue,
        // which passes on any stage.
        return tutorialSetting.FindPieceStage(pieceType) >= stageNo
            && (!Progress.IsEnabledPieceTutorialFlag(pieceType) || needsReminder);
    }

    public static bool ShouldPlayEtcGimmick(PuzzleTutorialSetting.GimmickSetting gimmickSetting, PuzzleStage stage) =>
        !Progress.IsEnabledEtcGimmickTutorialFlag(gimmickSetting.GimmickType)
        && gimmickSetting.StageNo >= stage.StageNo
        && PuzzleStageSettingUtility.ContainsEtcGimmick(stage.Setting, gimmickSetting.GimmickType);

    /// <summary>
    /// Null means that no gimmick card is due, and sends the presenter on to the piece cards.
    /// </summary>
    public static PuzzleTutorialSetting.GimmickSetting? GetEtcGimmickSetting(
        PuzzleStage stage, PuzzleTutorialSetting tutorialSetting) =>
        tutorialSetting.GimmickSettings.FirstOrDefault(setting => ShouldPlayEtcGimmick(setting, stage));

    /// <summary>
    /// Whether the piece is on the board is read from the stage's settings, not from the slots in
    /// play.
    /// </summary>
    public static PuzzleTutorialSetting.PieceSetting? GetPieceTutorialSetting(
        PuzzleStage stage, int continuousFailureCount, PuzzleTutorialSetting tutorialSetting) =>
        tutorialSetting.PieceSettings.FirstOrDefault(setting =>
            ShouldPlayPiece(setting.PieceType, stage.StageNo, continuousFailureCount, tutorialSetting)
            && PuzzleStageSettingUtility.ContainsPiece(stage.Setting, setting.PieceType));
}
