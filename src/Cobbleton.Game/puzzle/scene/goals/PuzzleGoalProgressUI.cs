namespace Cobbleton.Game.Puzzle;

/// <summary>
/// A goal counter of the header. It jumps when a piece arrives and trades its number for a tick when it is met.
/// </summary>
public sealed class PuzzleGoalProgressUI : PuzzleGoalUI
{
    public const float WIDTH = 104;

    private const float NARROW_ICON = 74;

    private static readonly AnimationClip Get = new AnimationClip(0.2f)
        .Scale("Icon", (0, 1), (0.06f, 1.22f, Curve.OutQuad), (0.2f, 1))
        .Scale("Count", (0, 1), (0.06f, 1.15f, Curve.OutQuad), (0.2f, 1));

    private static readonly AnimationClip Achieve = new AnimationClip(0.45f)
        .Scale("Icon", (0, 1), (0.1f, 1.3f, Curve.OutQuad), (0.3f, 1))
        .Scale("Tick", (0, 0), (0.2f, 1.6f, Curve.OutQuad), (0.45f, 1, Curve.OutBack));

    private readonly Label _currentNumText = Kit.Outlined(size: 38).Named("Count");
    private readonly Image _tick = Kit.Icon("icons/check", 54).Named("Tick");
    private readonly Animator _animator = new Animator().State(AnimationKey.GET, Get).State(AnimationKey.ACHIEVE, Achieve);
    private int _currentNum;

    public static PuzzleGoalProgressUI Build()
    {
        var counter = new PuzzleGoalProgressUI();
        return Kit.Box(WIDTH, WIDTH, counter.GoalIcon.At(-4, 6), counter._currentNumText.At(20, -30), counter._tick.At(24, -26))
            .With(counter._animator)
            .As(counter);
    }

    /// <summary>
    /// Puts the number under a smaller picture, so that four counters in a row keep a gap between their pictures.
    /// </summary>
    public void Narrow()
    {
        GoalIcon.Sized(NARROW_ICON, NARROW_ICON).At(0, 16);
        _currentNumText.AtMost(80).At(0, -42);
        _tick.At(0, -36);
    }

    /// <summary>Catches up with the goal, and celebrates a change.</summary>
    public void Refresh()
    {
        if (GoalInfo.IsAchieved() && !_tick.Node.IsActive)
        {
            _animator.Play(AnimationKey.ACHIEVE);
        }
        else if (_currentNum > 0 && _currentNum != GoalInfo.Num)
        {
            _animator.Play(AnimationKey.GET);
        }

        UpdateText();
    }

    protected override void UpdateText()
    {
        _currentNum = GoalInfo.Num;
        _currentNumText.Text = $"{_currentNum}";
        _currentNumText.Node.IsActive = !GoalInfo.IsAchieved();
        _tick.Node.IsActive = GoalInfo.IsAchieved();
    }
}
