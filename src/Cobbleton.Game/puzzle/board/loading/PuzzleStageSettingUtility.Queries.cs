/*
 * Answers how often a piece or gimmick occurs in a stage definition and whether a cell lies in
 * one, by reading the settings without changing them. Gimmicks are stored in different forms: as
 * lists or numbers of their own, as the slot type of a cell, or as areas. GetSlotGimmick and
 * GetAreas translate the last two forms, and the two gimmick queries handle the special kinds
 * themselves before they fall back on GetAreas. A kind that no case knows ends in an empty list,
 * which means a count of 0 and no cell in range.
 */
using static Cobbleton.Game.Puzzle.PuzzleEtcGimmickType;

namespace Cobbleton.Game.Puzzle;

// What a definition contains, as tutorials, hints and the colouring of the opening board ask it.
public static partial class PuzzleStageSettingUtility
{
    /// <summary>
    /// The cells that hold the kind. The colour counts for basic pieces only; auto-move pieces count by their cells.
    /// </summary>
    public static int GetPieceCount(
        PuzzleStageSetting stageSetting, PuzzlePieceType pieceType, MatchingPuzzlePieceType matchingPieceType) =>
        stageSetting.SlotSetting.InfoList.Count(cell => pieceType switch
        {
            PuzzlePieceType.AutoMovePiece => cell.SlotType == PuzzleSlotType.AutoMovePieceSlot,
            PuzzlePieceType.BasicPiece => cell.PieceInfoSet.GetInfo(pieceType)?.MatchingPieceType == matchingPieceType,
            _ => ContainsPiece(cell, pieceType),
        });

    /// <summary>
    /// GetPieceCount compares the colour for BasicPiece alone. For that kind the answer is
    /// therefore whether there is a blue piece; for other kinds the argument has no effect.
    /// </summary>
    public static bool ContainsPiece(PuzzleStageSetting stageSetting, PuzzlePieceType pieceType) =>
        GetPieceCount(stageSetting, pieceType, MatchingPuzzlePieceType.Blue) > 0;

    /// <summary>
    /// Looks only at the pieces stored in the cell. AutoMovePiece gets no special treatment here,
    /// whereas GetPieceCount finds it by the slot type.
    /// </summary>
    public static bool ContainsPiece(PuzzleSlotInfo slotInfo, PuzzlePieceType pieceType) =>
        slotInfo.PieceInfoSet.GetInfo(pieceType) is not null;

    /// <summary>
    /// Relies on the count, so HiddenObject is present when HiddenObjectNum is above 0, whatever
    /// the list of hidden objects holds.
    /// </summary>
    public static bool ContainsEtcGimmick(PuzzleStageSetting stageSetting, PuzzleEtcGimmickType gimmickType) =>
        GetEtcGimmickCount(stageSetting, gimmickType) > 0;

    /// <summary>
    /// The unit depends on the kind: cells for slot gimmicks and floors, list entries for warps,
    /// moats and areas, and a stored number for hidden objects. Two areas that cover ten cells
    /// count as 2.
    /// </summary>
    public static int GetEtcGimmickCount(PuzzleStageSetting stageSetting, PuzzleEtcGimmickType gimmickType) => gimmickType switch
    {
        HiddenObject => stageSetting.HiddenSetting.HiddenObjectNum,
        HiddenFloor => stageSetting.HiddenSetting.HiddenFloorSettingList.Count,
        BreedingFloor => stageSetting.BreedingFloorSetting.PositionList.Count,
        ObstaclePassThroughArea => stageSetting.ObstaclePassThroughAreaSetting.Positions.Count,
        UniqueSpawn => stageSetting.PieceSpawnSetting.SlotSpawnSettings.Count(spawn => spawn.HasUniqueSpawn),
        DamageReleaseSlot or DamageReleasePassThroughSlot or BeltConveyor =>
            stageSetting.SlotSetting.InfoList.Count(cell => GetSlotGimmick(cell) == gimmickType),
        Warp => stageSetting.WarpSetting.InfoList.Count,
        Moat => stageSetting.MoatSetting.InfoList.Count,
        _ => GetAreas(stageSetting, gimmickType).Count,
    };

    /// <summary>Whether a cell lies in a gimmick of the kind.</summary>
    public static bool InRangeEtcGimmick(
        PuzzleStageSetting stageSetting, PuzzleSlotInfo slotInfo, PuzzleEtcGimmickType gimmickType)
    {
        // Only kinds with a case below or a list in GetAreas can give true. Warp, Moat and
        // BeltConveyor have neither, so they give false for every cell although GetEtcGimmickCount
        // counts them. AllPieceEraserArea is cut off before GetAreas, which would return the same
        // areas as for AllEraserArea.
        var position = slotInfo.Position;
        return gimmickType switch
        {
            HiddenObject => stageSetting.HiddenSetting.HiddenObjectSettingList.Exists(
                hidden => hidden.GetFloorPositionList().Contains(position)),
            BreedingFloor => stageSetting.BreedingFloorSetting.PositionList.Contains(position),
            ObstaclePassThroughArea => stageSetting.ObstaclePassThroughAreaSetting.InRange(position),
            DamageReleaseSlot or DamageReleasePassThroughSlot => GetSlotGimmick(slotInfo) == gimmickType,
            AllPieceEraserArea => false,
            _ => GetAreas(stageSetting, gimmickType).Any(area => area.InRange(position)),
        };
    }

    /// <summary>
    /// A transparent variant counts as the same gimmick as its visible one. None marks a cell
    /// without a slot gimmick and matches no kind that the queries compare it with.
    /// </summary>
    private static PuzzleEtcGimmickType GetSlotGimmick(PuzzleSlotInfo cell) => cell.SlotType switch
    {
        PuzzleSlotType.DamageReleaseSlot or PuzzleSlotType.TransparentDamageReleaseSlot => DamageReleaseSlot,
        PuzzleSlotType.DamageReleasePassThroughSlot => DamageReleasePassThroughSlot,
        PuzzleSlotType.BeltConveyor or PuzzleSlotType.TransparentBeltConveyor => BeltConveyor,
        _ => None,
    };

    /// <summary>
    /// A new kind of area has to be added here, or both queries treat it as absent. AllEraserArea
    /// and AllPieceEraserArea share one list and so have equal counts.
    /// </summary>
    private static IReadOnlyList<IPuzzleAreaInfo> GetAreas(PuzzleStageSetting setting, PuzzleEtcGimmickType gimmickType) =>
        gimmickType switch
        {
            ConditionReleaseArea => setting.ConditionReleaseAreaSetting.InfoList,
            AllEraserArea or AllPieceEraserArea => setting.AllPieceEraserAreaSetting.InfoList,
            HiddenObjectArea => setting.HiddenObjectAreaSetting.InfoList,
            EnduranceArea => setting.EnduranceAreaInfoSetting.InfoList,
            ColorEnduranceArea => setting.ColorEnduranceAreaInfoSetting.InfoList,
            ChangeColorEnduranceArea => setting.ChangeColorEnduranceAreaSetting.InfoList,
            BlastEnduranceArea => setting.BlastEnduranceAreaInfoSetting.InfoList,
            EndureBarArea => setting.EnduranceBarAreaSetting.InfoList,
            EndureBar2Area => setting.EnduranceBar2AreaSetting.InfoList,
            FallingQuotaProductionArea => setting.FallingQuotaProductionAreaSetting.InfoList,
            ConnectedEnduranceArea => setting.ConnectedEnduranceAreaSetting.InfoList,
            ConnectedSharedEnduranceArea => setting.ConnectedSharedEnduranceAreaSetting.InfoList,
            OneDirectionalForceEraserArea => setting.OneDirectionalForceEraserAreaSetting.InfoList,
            _ => Array.Empty<IPuzzleAreaInfo>(),
        };
}
