namespace Cobbleton.Game.Puzzle;

/// <summary>A set of areas that collect cleared pieces of a colour.</summary>
public interface IPuzzleMatchPieceFlyTargetArea
{
    bool CanFlyToArea(PuzzleSlot targetSlot);

    /// <summary>How many more pieces of the colour are wanted, beyond those already in flight.</summary>
    int GetRemainFlyingTargetCapacity(MatchingPuzzlePieceType matchingPieceType);

    /// <summary>Flies the slot's piece to the first area that wants it.</summary>
    /// <param name="targetSlot">The slot whose piece was cleared.</param>
    /// <param name="callback">Runs when the piece has left its slot.</param>
    /// <param name="afterLockAction">Receives the slot once its piece is released.</param>
    void FlyToArea(PuzzleSlot targetSlot, Action? callback, Action<PuzzleSlot>? afterLockAction);
}
