namespace Cobbleton.Game.Puzzle;

/// <summary>The boosters that can be used during a play.</summary>
public enum PuzzleSubItemType
{
    EraseOnePiece,
    EraseHorizontalPieces,
    EraseVerticalPieces,
    ShufflePieces,
}
