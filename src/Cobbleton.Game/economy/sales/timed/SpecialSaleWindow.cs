namespace Cobbleton.Game.Economy;

/// <summary>The sale of the calendar's current week, which can be bought once.</summary>
public sealed class SpecialSaleWindow : ClosingWindow<SpecialSalePresenter, SpecialSaleView>
{
    public const string TEMPLATE = "Prefab/SpecialSale/SpecialSaleWindow";

    public static SpecialSaleWindow Open(CanvasStack stack) =>
        stack.PushTemplate<SpecialSaleWindow>(TEMPLATE).Configured(window => window.Show());

    public void Show() => Presenter.Show();
}
