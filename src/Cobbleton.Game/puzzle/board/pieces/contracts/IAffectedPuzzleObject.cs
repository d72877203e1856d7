namespace Cobbleton.Game.Puzzle;

/// <summary>Something on the board that plays an effect when it is hit.</summary>
public interface IAffectedPuzzleObject
{
    /// <summary>
    /// Asked when a new hit finds the cell locked by the last one. True gives that effect up, and the cell with it.
    /// </summary>
    bool CancelAffectIfNeeded();
}
