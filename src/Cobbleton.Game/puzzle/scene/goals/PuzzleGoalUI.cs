namespace Cobbleton.Game.Puzzle;

/// <summary>The picture of one goal with a number.</summary>
public abstract class PuzzleGoalUI : Component
{
    public PuzzleGoalInfo GoalInfo { get; private set; } = new();

    protected Image GoalIcon { get; } = Kit.Icon(null, 88).Named("Icon");

    public void Init(PuzzleGoalInfo goalInfo)
    {
        GoalInfo = goalInfo;
        GoalIcon.Sprite = CommonSpriteProvider.Instance.GetGoalIconSprite(goalInfo.GoalType, goalInfo.MatchingPieceType);
        UpdateText();
    }

    /// <summary>Shows the goal as it stands.</summary>
    protected abstract void UpdateText();
}
