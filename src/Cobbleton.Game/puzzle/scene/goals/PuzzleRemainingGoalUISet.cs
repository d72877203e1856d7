namespace Cobbleton.Game.Puzzle;

/// <summary>The row of goals in the continue window and the retire dialog.</summary>
public sealed class PuzzleRemainingGoalUISet : Component
{
    public static PuzzleRemainingGoalUISet Build() =>
        Kit.Row().Spaced(10).Named("RemainingGoals").As(new PuzzleRemainingGoalUISet());

    public void Init(PuzzleGoalPresenter goalPresenter)
    {
        Node.DestroyChildren();
        var goals = goalPresenter.CurrentGoalSetting.InfoList.Zip(goalPresenter.OriginalGoalSetting.InfoList);
        foreach (var (current, original) in goals)
        {
            var card = PuzzleRemainingGoalUI.Build(original);
            Node.AddChild(card.Node);
            card.Init(current);
        }
    }
}
