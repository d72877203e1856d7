namespace Cobbleton.Game.Puzzle;

/// <summary>A row that shows what a stage asks for, before it is played.</summary>
public sealed class PuzzleGoalProgressUISet() : PuzzleGoalUISet<PuzzleGoalProgressUI>(PuzzleGoalProgressUI.Build)
{
    public static PuzzleGoalProgressUISet Build() => Kit.Row().Spaced(8).Named("Goals").As(new PuzzleGoalProgressUISet());
}
