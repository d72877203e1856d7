namespace Cobbleton.Game.Puzzle;

/// <summary>The goal counters of the header, at which the flights of the board aim.</summary>
public sealed class PuzzleGoalProgressView : Component
{
    private const int CROWD = 4;

    private readonly List<PuzzleGoalProgressUI> _uiList = [];

    /// <summary>A box that one to four counters fill.</summary>
    public static PuzzleGoalProgressView Build(float width = 256, float height = 120) =>
        Kit.Box(width, height).Named("Goals").As(new PuzzleGoalProgressView());

    /// <summary>Shows the goals of the board that is up, and follows them from now on.</summary>
    public void Init(PuzzleGoalPresenter goalPresenter)
    {
        var goals = goalPresenter.CurrentGoalSetting.InfoList;
        var pitch = MathF.Min(Node.Rect.Width / goals.Count, PuzzleGoalProgressUI.WIDTH * 1.1f);
        foreach (var (index, goal) in goals.Index())
        {
            var counter = PuzzleGoalProgressUI.Build()
                .At((index - ((goals.Count - 1) / 2f)) * pitch, 0)
                .Scaled(MathF.Min(1, pitch * 1.1f / PuzzleGoalProgressUI.WIDTH));
            if (goals.Count >= CROWD)
            {
                counter.Narrow();
            }

            Node.AddChild(counter.Node);
            counter.Init(goal);
            _uiList.Add(counter);
        }

        goalPresenter.OnProgressChanged += () => _uiList.ForEach(counter => counter.Refresh());
        PuzzleProductionGenerator.Instance.GoalProgressView = this;
    }

    /// <summary>The world position of the first counter of that kind; the middle of the view when there is none.</summary>
    public Vector2 GetGoalUIPosition(PuzzleGoalType goalType) => PositionOf(counter => counter.GoalInfo.GoalType == goalType);

    public Vector2 GetPieceUIPosition(PuzzlePieceInfo pieceInfo) => PositionOf(counter => counter.GoalInfo.IsTarget(pieceInfo));

    private Vector2 PositionOf(Predicate<PuzzleGoalProgressUI> isWanted) => (_uiList.Find(isWanted)?.Node ?? Node).Position;
}
