namespace Cobbleton.Game.Puzzle;

/// <summary>The row of goals in the continue window and the retire dialog.</summary>
public sealed class PuzzleRemainingGoalUISet() : PuzzleGoalUISet<PuzzleRemainingGoalUI>(PuzzleRemainingGoalUI.Build)
{
    public static PuzzleRemainingGoalUISet Build() =>
        Kit.Row().Spaced(10).Named("RemainingGoals").As(new PuzzleRemainingGoalUISet());

    public void Init(PuzzleGoalPresenter goalPresenter)
    {
        Init(goalPresenter.CurrentGoalSetting);
        foreach (var (ui, original) in UIList.Zip(goalPresenter.OriginalGoalSetting.InfoList))
        {
            ui.UpdateOriginalText(original);
        }
    }
}
