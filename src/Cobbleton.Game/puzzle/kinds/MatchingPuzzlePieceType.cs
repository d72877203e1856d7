namespace Cobbleton.Game.Puzzle;

/// <summary>The six piece colours. Stage files store the numbers, so new members go last.</summary>
public enum MatchingPuzzlePieceType
{
    Green,
    Red,
    Yellow,
    Blue,
    Purple,
    Pink,
}
