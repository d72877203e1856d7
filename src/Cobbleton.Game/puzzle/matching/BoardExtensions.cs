namespace Cobbleton.Game.Puzzle;

/// <summary>Ways of looking at the board that matching, falling and the special pieces share.</summary>
public static class BoardExtensions
{
    /// <summary>The slots above, below, left and right of a slot, as far as they exist.</summary>
    public static IEnumerable<PuzzleSlot> NeighboursOf(this PuzzleSlotSet slotSet, PuzzleSlot slot) =>
        slot.Position.Neighbours().Select(slotSet.GetSlot).OfType<PuzzleSlot>();

    /// <summary>The cells above, below, left and right of a cell.</summary>
    public static IEnumerable<GridPoint> Neighbours(this GridPoint position) =>
        DirectionTypeUtility.DirectionTypes
            .Select(direction => DirectionTypeUtility.GetAdvancedVector2Int(position, direction, 1));

    /// <summary>Whether an area lies over the slot and takes its hits.</summary>
    public static bool IsShielded(this PuzzleStage stage, PuzzleSlot slot) =>
        stage.AreaGimmick.ExistDamageableArea(slot.Position);

    public static bool IsLockedWith(this PuzzleSlot slot, PuzzleSlotLockType reason) =>
        slot.IsLocked && slot.CurrentLockType == reason;

    /// <summary>Lifts a lock of that reason, but not one that another effect has taken since.</summary>
    public static void UnlockIf(this PuzzleSlot slot, PuzzleSlotLockType reason)
    {
        if (slot.IsLockedWith(reason))
        {
            slot.Unlock();
        }
    }
}
