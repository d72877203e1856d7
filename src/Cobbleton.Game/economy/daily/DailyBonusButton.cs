/*
 * Leads from the home to the daily wheel and shows whether a spin is ready. The owner sets
 * OnClicked and passes the time of the next spin to UpdateActivateTime; from there each tick of
 * the countdown sets the text, the badge, the button and the animation together.
 */
using Cobbleton.Game.Home;

namespace Cobbleton.Game.Economy;

/// <summary>The home's button of the wheel: it counts down to the next spin, and turns while one is ready.</summary>
public sealed class DailyBonusButton : Component
{
    /// <summary>
    /// A bool named OPEN moves the wheel between rest and turning. The turning clip spends 1.6 of
    /// its 2.4 seconds on a full circle and pauses for the rest; the resting clip sets the angle
    /// back to 0, so that a turn broken off doesn't leave the wheel askew.
    /// </summary>
    private readonly Animator _animator = new Animator { DefaultState = AnimationKey.CLOSE }
        .State(AnimationKey.CLOSE, new AnimationClip(0.1f).Rotate("", (0, 0)))
        .State(AnimationKey.OPEN, new AnimationClip(2.4f, isLooping: true).Rotate("", (0, 0), (1.6f, 360, Curve.InOutCubic)))
        .OnBool(AnimationKey.OPEN, true, AnimationKey.OPEN, from: AnimationKey.CLOSE)
        .OnBool(AnimationKey.OPEN, false, AnimationKey.CLOSE, from: AnimationKey.OPEN);

    private readonly Image _badge = HomeButtons.Badge(0.75f);
    /// <summary>
    /// Holds one countdown at a time: assigning a new one disposes the one before, so two never
    /// write to the label in turn.
    /// </summary>
    private readonly SerialDisposable _timer = new();
    private Button _button = null!;
    private Label _remainTime = null!;

    public Action? OnClicked { get; set; }

    public bool IsActive => Node.IsActive;

    /// <summary>It starts hidden.</summary>
    public static DailyBonusButton Create()
    {
        var daily = new DailyBonusButton();
        // The animator belongs to the icon, not to the button, so that the text and the badge
        // don't turn along.
        var wheel = Kit.Icon("wheel/small", 94).With(daily._animator);
        daily._button = HomeButtons.Feature(nameof(DailyBonusButton), wheel, out daily._remainTime).Containing(daily._badge);
        daily._button.AddSafeClickEvent(() => daily.OnClicked?.Invoke());
        return daily._button.Inactive().As(daily);
    }

    /// <param name="activateAt">Unix seconds.</param>
    public void UpdateActivateTime(int activateAt) => _timer.Disposable = Countdown.To(activateAt).Subscribe(UpdateRemainTime);

    protected override void OnDestroyed() => _timer.Dispose();

    private void UpdateRemainTime(int seconds)
    {
        _remainTime.Text =
            seconds > 0 ? StringMasterData.FormatRemainTime(seconds) : StringMasterData.Get("UI_DAILY_BONUS_READY");
        UpdateActiveAnimation(seconds == 0);
    }

    private void UpdateActiveAnimation(bool isActive)
    {
        // While the countdown runs, the button is disabled and its badge hidden.
        _button.Enabled = _badge.Node.IsActive = isActive;
        _animator.SetBool(AnimationKey.OPEN, isActive);
    }
}
