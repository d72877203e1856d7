namespace Cobbleton.Game.Puzzle;

/// <summary>How hard a stage is announced to be.</summary>
public enum PuzzleDifficultyType
{
    Normal,
    Hard,
    Ultimate,
}
