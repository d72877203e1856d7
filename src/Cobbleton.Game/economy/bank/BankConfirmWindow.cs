namespace Cobbleton.Game.Economy;

/// <summary>Shows what the piggy bank holds, and sells it.</summary>
public sealed class BankConfirmWindow : ClosingWindow<BankConfirmPresenter, BankConfirmView>
{
    public const string TEMPLATE = "Prefab/Bank/BankConfirmWindow";

    public static BankConfirmWindow Open(CanvasStack stack) =>
        stack.PushTemplate<BankConfirmWindow>(TEMPLATE).Configured(window => window.Show());

    public void Show() => Presenter.Show();
}
