namespace Cobbleton.Game.Economy;

/// <summary>A window that tells its opener the moment it starts to close.</summary>
public abstract class ClosingWindow<TPresenter, TView> : BaseWindow<TPresenter, TView>
    where TPresenter : WindowPresenter
    where TView : WindowView
{
    public Action? CloseCallback { get; set; }

    public override void PlayCloseAnimation(Action? onFinished)
    {
        CloseCallback?.Invoke();
        base.PlayCloseAnimation(onFinished);
    }
}
