namespace Cobbleton.Game.UI;

/// <summary>The base of small popups, which need no presenter and view and play their own animator.</summary>
public abstract class DialogBoxBase : StackableCanvas
{
    /// <summary>The animator state of a button that has answered its dialog.</summary>
    public const string BUTTON_HIGHLIGHT_ANIMATION = "Highlighted";

    private Routine? _openAnimationRoutine;
    private Routine? _closeAnimationRoutine;

    public Animator Animator => field ??= Node.Get<Animator>();

    public bool IsAnimating => _openAnimationRoutine is not null || _closeAnimationRoutine is not null;

    public bool IsAnimatingOpenAnimation => _openAnimationRoutine is not null;

    public override void PlayOpenAnimation(Action? onFinished)
    {
        _openAnimationRoutine = StartRoutine(WindowAnimation.Play(Animator, AnimationKey.OPEN, () =>
        {
            _openAnimationRoutine = null;
            onFinished?.Invoke();
        }));
    }

    public override void PlayCloseAnimation(Action? onFinished)
    {
        _closeAnimationRoutine = StartRoutine(WindowAnimation.Play(Animator, AnimationKey.CLOSE, () =>
        {
            _closeAnimationRoutine = null;
            onFinished?.Invoke();
        }));
    }

    public void StopOpenAnimation()
    {
        _openAnimationRoutine?.Stop();
        _openAnimationRoutine = null;
    }

    /// <summary>Shows which button answered the dialog while it closes.</summary>
    protected static void PlayButtonCloseAnimation(Button? button) =>
        button?.Node.Find<Animator>()?.Play(BUTTON_HIGHLIGHT_ANIMATION);
}
