namespace Cobbleton.Game.Economy;

/// <summary>The periodic sale, which the shop offers while its term is open.</summary>
public sealed class SaleWindow : ClosingWindow<SalePresenter, SaleView>
{
    public const string TEMPLATE = "Prefab/Sale/SaleWindow";

    public static SaleWindow Open(CanvasStack stack) => stack.PushTemplate<SaleWindow>(TEMPLATE).Configured(it => it.Show());

    public void Show() => Presenter.Show();
}
