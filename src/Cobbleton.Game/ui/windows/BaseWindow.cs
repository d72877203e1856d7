namespace Cobbleton.Game.UI;

/// <summary>A window made of a presenter, which gets the stack's hooks, and a view, which plays its animations.</summary>
public abstract class BaseWindow<TPresenter, TView> : StackableCanvas
    where TPresenter : WindowPresenter
    where TView : WindowView
{
    /// <summary>Whether a tap outside the frame acts like the back key. Set it in the template.</summary>
    public bool EnableBackByTouchOutside { get; set; } = true;

    public TPresenter Presenter => field ??= Node.Get<TPresenter>();

    public TView View => field ??= Node.Get<TView>();

    public override void OnBack() => Presenter.OnBack();

    public override void PlayOpenAnimation(Action? onFinished) => View.PlayOpenAnimation(onFinished);

    public override void PlayCloseAnimation(Action? onFinished) => View.PlayCloseAnimation(onFinished);

    public override void OnCanvasOpenAnimationFinished() => Presenter.OnWindowOpenAnimationFinished();

    public override void OnCanvasCloseAnimationFinished() => Presenter.OnWindowCloseAnimationFinished();

    public override void OnCanvasBeforePoppedFromStack() => Presenter.OnBeforePoppedFromStack();

    public override void OnCanvasAfterPoppedFromStack() => Presenter.OnAfterPoppedFromStack();

    protected override void OnCreated()
    {
        if (EnableBackByTouchOutside && View.TouchBlocker is { } blocker)
        {
            blocker.OnClicked += OnBack;
        }

        OnBeforePushedToStack += () => Presenter.InitializeStack(CanvasStack!, this);
    }
}
