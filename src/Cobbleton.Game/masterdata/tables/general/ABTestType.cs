namespace Cobbleton.Game.MasterData;

/// <summary>The features that a test group switches on.</summary>
[Flags]
public enum ABTestType
{
    PuzzleDifficultyB = 1,
    PuzzleDifficultyC = 2,
    Present = 4,
    ShowSaleAtPuzzle = 8,
}
