/*
 * Opens the shop by pushing its template onto a canvas stack, after which Show lets the presenter
 * fill it.
 */
namespace Cobbleton.Game.Economy;

/// <summary>The coin shop.</summary>
public sealed class ShopWindow : BaseWindow<ShopPresenter, ShopView>
{
    public const string TEMPLATE = "Prefab/Common/Shop";

    public static ShopWindow Open(CanvasStack stack) => stack.PushTemplate<ShopWindow>(TEMPLATE).Configured(shop => shop.Show());

    public void Show() => Presenter.Show();
}
