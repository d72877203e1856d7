/*
 * Works out starting goal counts from the definition alone, without touching a live board or
 * keeping changeable state. PuzzleGoalInfo.Init asks IsDestructionAll whether to overwrite the
 * count of the stage file, then takes the count from GetDestructionCount and the open remainder
 * from GetInitialPotentialCount. GetDestructionCount multiplies placed targets by the units each
 * one yields, except for kinds whose targets differ in size or are laid later.
 */
using static Cobbleton.Game.Puzzle.PuzzleGoalType;

namespace Cobbleton.Game.Puzzle;

/// <summary>Counts the goals that follow from what a definition places on the board.</summary>
public static class PuzzleGoalUtility
{
    /// <summary>The kinds of goal that ask for every target on the board, whatever count the stage file gives.</summary>
    public static IReadOnlyList<PuzzleGoalType> DestructionGoalTypes { get; } =
    [
        BreedingSourcePiece, SealedPiece, FixedPiece, PackingPiece, ColorPackingPiece, BlastQuotaPiece, WeakFixedPiece,
        BreedingPiece, DamageReleasePassThroughSlot, ColorErasePiece, HiddenFloor, EndureArea, ColorEndureArea,
        ChangeColorEndureArea, BlastEndureArea, HiddenObjectArea, ObstaclePassThroughArea, EndureBarArea, EndureBar2Area,
        AllPieceEraserArea, FallingQuotaProductionArea, ConnectedEnduranceArea, WeakFloor, ConnectedSharedEnduranceArea,
        BreedingFloor,
    ];

    /// <summary>
    /// A kind added to the list also needs a count below. One that ends up with count 0 and
    /// potential 0 is achieved from the start.
    /// </summary>
    public static bool IsDestructionAll(PuzzleGoalType goalType) => DestructionGoalTypes.Contains(goalType);

    /// <summary>Whether this is a gimmick goal whose count the stage file sets.</summary>
    public static bool IsCountSetting(PuzzleGoalType goalType) =>
        Enum.IsDefined(goalType) && goalType is not (HiddenObject or BasicPiece or RewardPiece) && !IsDestructionAll(goalType);

    /// <summary>
    /// Cuts across the other grouping: FallingQuotaProductionArea gets its count from the board,
    /// the other two keep that of the stage file.
    /// </summary>
    public static bool IsFallingQuota(PuzzleGoalType goalType) =>
        goalType is FallingQuotaPiece or FallingQuotaProductionArea or FallingQuotaRisingPiece;

    /// <summary>The units of progress that clearing every target of the kind yields.</summary>
    public static int GetDestructionCount(PuzzleStageSetting stageSetting, PuzzleGoalType goalType) => goalType switch
    {
        ColorErasePiece =>
            stageSetting.SlotSetting.GetPieceInfoList(PuzzlePieceType.ColorErasePiece).Sum(info => info.EnduranceValue),
        ConnectedEnduranceArea => stageSetting.ConnectedEnduranceAreaSetting.InfoList.Sum(area => area.Positions.Count),
        ConnectedSharedEnduranceArea =>
            stageSetting.ConnectedSharedEnduranceAreaSetting.InfoList.Sum(area => area.Positions.Count),
        WeakFloor => 0,
        _ => GetPlacementCount(stageSetting, goalType) * GetUnitsPerTarget(goalType),
    };

    /// <summary>Above 0 for the floors that are laid during play, so that their goal cannot be met before they are.</summary>
    public static int GetInitialPotentialCount(PuzzleStageSetting stageSetting, PuzzleGoalType goalType) => goalType switch
    {
        WeakFloor => 1,
        HiddenFloor => stageSetting.HiddenObjectAreaSetting.InfoList.Count,
        _ => 0,
    };

    /// <summary>
    /// Counts targets, not units of progress: three of EndureArea give 3 here and 30 in
    /// GetDestructionCount. For WeakFloor it counts the pieces that produce floors, although the
    /// starting goal count is 0.
    /// </summary>
    public static int GetPlacementCount(PuzzleStageSetting stageSetting, PuzzleGoalType goalType)
    {
        // The arms are tried in order, so the special cases must stand before the guarded one.
        // BreedingPiece adds the sources to the pieces, 5 and 2 giving 7, where the guarded arm
        // would count a single piece kind. That arm serves the remaining destruction kinds that
        // correspond to a piece, and other kinds, such as BasicPiece, give 0.
        return goalType switch
        {
            BreedingPiece => Pieces(PuzzlePieceType.BreedingPiece) + Pieces(PuzzlePieceType.BreedingSourcePiece),
            WeakFloor => Pieces(PuzzlePieceType.FloorProductionPiece),
            BreedingFloor => Gimmicks(PuzzleEtcGimmickType.BreedingFloor),
            DamageReleasePassThroughSlot => Gimmicks(PuzzleEtcGimmickType.DamageReleasePassThroughSlot),
            HiddenFloor => Gimmicks(PuzzleEtcGimmickType.HiddenFloor),
            EndureArea => Gimmicks(PuzzleEtcGimmickType.EnduranceArea),
            ColorEndureArea => Gimmicks(PuzzleEtcGimmickType.ColorEnduranceArea),
            ChangeColorEndureArea => Gimmicks(PuzzleEtcGimmickType.ChangeColorEnduranceArea),
            BlastEndureArea => Gimmicks(PuzzleEtcGimmickType.BlastEnduranceArea),
            HiddenObjectArea => Gimmicks(PuzzleEtcGimmickType.HiddenObjectArea),
            EndureBarArea => Gimmicks(PuzzleEtcGimmickType.EndureBarArea),
            EndureBar2Area => Gimmicks(PuzzleEtcGimmickType.EndureBar2Area),
            AllPieceEraserArea => Gimmicks(PuzzleEtcGimmickType.AllPieceEraserArea),
            FallingQuotaProductionArea => Gimmicks(PuzzleEtcGimmickType.FallingQuotaProductionArea),
            ConnectedEnduranceArea => Gimmicks(PuzzleEtcGimmickType.ConnectedEnduranceArea),
            ConnectedSharedEnduranceArea => Gimmicks(PuzzleEtcGimmickType.ConnectedSharedEnduranceArea),
            ObstaclePassThroughArea => Gimmicks(PuzzleEtcGimmickType.ObstaclePassThroughArea),
            _ when IsDestructionAll(goalType) && PuzzlePieceUtility.TryGoalTypeToPieceType(goalType, out var kind) =>
                Pieces(kind),
            _ => 0,
        };

        // Counts entries whatever their EnduranceValue; GetDestructionCount sums that value itself
        // for ColorErasePiece.
        int Pieces(PuzzlePieceType kind) => stageSetting.SlotSetting.GetPieceInfoList(kind).Count;

        int Gimmicks(PuzzleEtcGimmickType kind) => PuzzleStageSettingUtility.GetEtcGimmickCount(stageSetting, kind);
    }

    /// <summary>
    /// The factor must equal the progress that one target reports until it is cleared. Two of
    /// ColorEndureArea start the goal at 8; with a larger factor the goal would stay open after the
    /// last area, with a smaller one it would close early.
    /// </summary>
    private static int GetUnitsPerTarget(PuzzleGoalType goalType) => goalType switch
    {
        EndureArea => 10,
        AllPieceEraserArea => 8,
        ChangeColorEndureArea => 6,
        ColorEndureArea => 4,
        _ => 1,
    };
}
