namespace Cobbleton.Game.Puzzle;

/// <summary>A row that shows what a stage asks for, before it is played.</summary>
public sealed class PuzzleGoalProgressUISet : Component
{
    public static PuzzleGoalProgressUISet Build() => Kit.Row().Spaced(8).Named("Goals").As(new PuzzleGoalProgressUISet());

    public void Init(PuzzleGoalSetting goalSetting)
    {
        Node.DestroyChildren();
        foreach (var goal in goalSetting.InfoList)
        {
            this.Containing(PuzzleGoalProgressUI.Build().Configured(counter => counter.Init(goal)));
        }
    }
}
