namespace Cobbleton.Game.Puzzle;

/// <summary>A row with one picture for each goal of a stage.</summary>
public abstract class PuzzleGoalUISet<T>(Func<T> buildUI) : Component
    where T : PuzzleGoalUI
{
    protected List<T> UIList { get; } = [];

    public void Init(PuzzleGoalSetting goalSetting)
    {
        Node.DestroyChildren();
        UIList.Clear();
        foreach (var goal in goalSetting.InfoList)
        {
            var ui = buildUI();
            Node.AddChild(ui.Node);
            ui.Init(goal);
            UIList.Add(ui);
        }
    }
}
