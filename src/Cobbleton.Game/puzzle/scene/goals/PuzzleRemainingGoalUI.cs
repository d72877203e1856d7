namespace Cobbleton.Game.Puzzle;

/// <summary>A goal as it stood when play stopped: how much of it was achieved, and a tick or a cross.</summary>
public sealed class PuzzleRemainingGoalUI : PuzzleGoalUI
{
    private readonly Label _progressText = Kit.Outlined(size: 28).Named("Progress").AtMost(120);
    private readonly Image _clearedMark = Kit.Icon("icons/check", 56).Named("ClearedMark");
    private readonly Image _missMark = Kit.Icon("icons/close", 36).Tinted(Styles.Alert).Named("MissMark");
    private int _originalNum;

    public static PuzzleRemainingGoalUI Build()
    {
        var card = new PuzzleRemainingGoalUI();
        return Kit.Box(120, 136, card.GoalIcon.At(0, 20), card._progressText.At(0, -48))
            .Containing(card._clearedMark.At(0, -42), card._missMark.At(40, 50))
            .As(card);
    }

    /// <param name="originalGoalInfo">The goal as the play began with it.</param>
    public void UpdateOriginalText(PuzzleGoalInfo originalGoalInfo)
    {
        _originalNum = originalGoalInfo.Num;
        UpdateText();
    }

    protected override void UpdateText()
    {
        // Targets that appeared during play may have pushed the count beyond what it started at.
        var total = Math.Max(_originalNum, GoalInfo.Num);
        var achieved = total - GoalInfo.Num;

        // The mark agrees with the figures: a goal shown as all done gets the tick, even while more targets may appear.
        var isCleared = achieved == total;
        _progressText.Text = $"{achieved}/{total}";
        _progressText.Node.IsActive = _missMark.Node.IsActive = !isCleared;
        _clearedMark.Node.IsActive = isCleared;
    }
}
