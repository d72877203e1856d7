namespace Cobbleton.Game.Economy;

/// <summary>The step-up sale: a chain of free and paid bundles, taken in order.</summary>
public sealed class InfiniteSaleWindow : BaseWindow<InfiniteSalePresenter, InfiniteSaleView>
{
    public const string TEMPLATE = "Prefab/InfiniteSale/InfiniteSaleWindow";

    public static InfiniteSaleWindow Open(CanvasStack stack) =>
        stack.PushTemplate<InfiniteSaleWindow>(TEMPLATE).Configured(window => window.Initialize());

    public void Initialize() => Presenter.Initialize();
}
