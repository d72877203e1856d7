namespace Cobbleton.Game.Puzzle;

/// <summary>Lays a mask over the board and opens it on chosen cells.</summary>
public static class PuzzleStageMaskCreator
{
    /// <summary>Returns the mean row of the opened cells, or 0 when there is none.</summary>
    public static float Create(PuzzleStageMask stageMask, PuzzleStage stage, Func<PuzzleSlot, bool> isTargetSlotFunc)
    {
        List<GridPoint> positions = [.. stage.SlotSet.Slots.Where(isTargetSlotFunc).Select(slot => slot.Position)];
        Create(stageMask, stage, positions);
        return positions.Count > 0 ? (float)positions.Average(position => position.Y) : 0;
    }

    public static void Create(PuzzleStageMask stageMask, PuzzleStage stage, IEnumerable<GridPoint> targetPositionList) =>
        stageMask.Open(stage.SlotSet.SlotPositionToWorldPosition(new GridPoint(0, 0)), targetPositionList);
}
