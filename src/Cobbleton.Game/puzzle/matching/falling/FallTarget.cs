namespace Cobbleton.Game.Puzzle;

/// <summary>Where the next leg of a fall ends, and the entrance of the warp it takes on the way, if any.</summary>
public readonly record struct FallTarget(PuzzleSlot Slot, GridPoint? WarpEntrance = null);
