namespace Cobbleton.Game.Puzzle;

/// <summary>A single bomb, or two combined.</summary>
public enum PuzzleBombType
{
    Normal,
    Mixed,
}
