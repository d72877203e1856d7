/*
 * Gathers a message for each fault in a stage definition; an empty result means that none was
 * found. Cells, loops, moats, spawn rules and goals are checked here, and areas by
 * PuzzleAreaChecker. The checks do not stop one another, so a single pass reports faults from all
 * of them.
 */
using static Cobbleton.Game.Puzzle.PuzzleSlotType;

namespace Cobbleton.Game.Puzzle;

/// <summary>Finds what would make building or playing a stage fail, such as a file written for a newer game.</summary>
internal static class PuzzleStageValidator
{
    /// <summary>
    /// Belts and cages are checked in separate calls, so a link from one kind to the other does not
    /// close a loop. The spreads run every check at the call, not when the result is enumerated.
    /// </summary>
    public static IEnumerable<string> FindFaults(PuzzleStageSetting setting) =>
    [
        .. setting.SlotSetting.InfoList.SelectMany(FindCellFaults),
        .. FindLoopFaults(setting.SlotSetting, BeltConveyor, TransparentBeltConveyor),
        .. FindLoopFaults(setting.SlotSetting, DamageReleaseSlot, TransparentDamageReleaseSlot),
        .. setting.MoatSetting.InfoList.Where(IsAskew).Select(moat => $"The moat at {moat.SlotPositionA} has no valid direction"),
        .. FindSpawnFaults(setting.PieceSpawnSetting),
        .. FindGoalFaults(setting.GoalSetting),
        .. PuzzleAreaChecker.FindDefects(setting),
    ];

    private static IEnumerable<string> FindCellFaults(PuzzleSlotInfo cell)
    {
        // The number is printed because an undefined value has no name. The checks that follow
        // still run, so one cell can give several messages.
        if (!Enum.IsDefined(cell.SlotType))
        {
            yield return $"No.{(int)cell.SlotType}はPuzzleSlotTypeに存在しません ({cell.Position})";
        }

        if (!PuzzleSizeConfig.Contains(cell.Position))
        {
            yield return $"The cell {cell.Position} lies outside the grid";
        }

        foreach (var piece in cell.PieceInfoSet.InfoList)
        {
            // OneDirectionEraserPiece is refused by name, even where the enum defines it. The
            // colour is tested only for known kinds that have one.
            if (!Enum.IsDefined(piece.PieceType) || piece.PieceType == PuzzlePieceType.OneDirectionEraserPiece)
            {
                yield return $"No.{(int)piece.PieceType}はPuzzlePieceTypeに存在しません ({cell.Position})";
            }
            else if (PuzzlePieceUtility.IsColorPieceType(piece.PieceType) && !Enum.IsDefined(piece.MatchingPieceType))
            {
                yield return $"The piece at {cell.Position} has no valid colour";
            }
        }
    }

    /// <summary>Travelling cells must form closed loops; only a cage may stand still.</summary>
    private static IEnumerable<string> FindLoopFaults(PuzzleSlotSetting cells, PuzzleSlotType visible, PuzzleSlotType transparent)
    {
        // Each member names one related position. If every member is named by exactly one other,
        // the links form closed loops. With A to B, B to C and C to A, each is named once. With A
        // to B, B to C and C to B, A is named by none and B by two, so both are reported.
        var members =
            cells.InfoList.FindAll(cell => (cell.SlotType == visible || cell.SlotType == transparent) && !StandsStill(cell));
        return members
            .Where(cell => members.Count(other => other != cell && other.RelatedPosition == cell.Position) != 1)
            .Select(cell => $"The {cell.SlotType} at {cell.Position} is not part of a closed loop");

        // A cage whose related position has no cell is left out of the count. For belts this is
        // false at once, so a belt that leads nowhere leaves some member unnamed and is noticed.
        bool StandsStill(PuzzleSlotInfo cell) => visible == DamageReleaseSlot && !cells.HasSlotInfo(cell.RelatedPosition);
    }

    /// <summary>
    /// The direction is tested first so that GetDirectionOffset is asked only about defined values.
    /// The second position must then be exactly one offset from the first.
    /// </summary>
    private static bool IsAskew(PuzzleMoatInfo moat) =>
        !Enum.IsDefined(moat.DirectionType)
        || moat.SlotPositionB != moat.SlotPositionA + PuzzleSlotUtility.GetDirectionOffset(moat.DirectionType);

    private static IEnumerable<string> FindSpawnFaults(PuzzlePieceSpawnSetting spawning)
    {
        // One row with a basic piece type is enough; its ratio is not looked at.
        if (!spawning.GlobalSpawnRatioSetting.InfoList.Exists(
            row => PuzzlePieceUtility.BASIC_SPAWN_PIECE_TYPE_LIST.Contains(row.PieceType)))
        {
            yield return "The spawn table has no colour";
        }

        foreach (var spawn in spawning.SlotSpawnSettings)
        {
            // Each spawn rule gives at most one message, even if both conditions hold. An empty
            // ReservedList passes.
            if (spawn.SpawnRatioSetting.Weights.Count != spawn.SpawnRatioSetting.Count
                || spawn.ReservedList.Exists(kind => kind == PuzzleUniqueSpawnType.None || !Enum.IsDefined(kind)))
            {
                yield return $"The spawn rules at {spawn.Position} are malformed";
            }
        }
    }

    private static IEnumerable<string> FindGoalFaults(PuzzleGoalSetting goals)
    {
        if (goals.InfoList.Count is 0 or > PuzzleBalanceValue.GOAL_NUM_MAX)
        {
            yield return $"A stage needs 1 to {PuzzleBalanceValue.GOAL_NUM_MAX} goals";
        }

        // The colour must be a defined value for every goal, whatever its kind. Several bad goals
        // give a single message.
        if (goals.InfoList.Exists(goal => !Enum.IsDefined(goal.GoalType) || !Enum.IsDefined(goal.MatchingPieceType)))
        {
            yield return "A goal has an unknown kind or colour";
        }
    }
}
