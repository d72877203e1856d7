/*
 * Lays out the sale's banner, items and purchase button, and picks the item layout by whether the
 * product has coins. Build must run first, as it supplies the frame that UpdateSale writes to. The
 * presenter then calls UpdateSale once for the contents and UpdatePrice when the store's price is
 * known.
 */
namespace Cobbleton.Game.Economy;

/// <summary>A market banner with the sale's coins, over its items.</summary>
public sealed class SaleView : WindowView
{
    private const int MOST_LARGE_ITEMS = 4;
    private const int ITEMS_IN_FIRST_OF_TWO_LANES = 3;
    private const float DEFAULT_SIZE = 112;
    private const float SMALL_SIZE = 90;

    private readonly Label _coinAmount = Kit.Banner().FontSized(58).AtMost(250);
    private readonly LayoutGroup _coinRoot = Kit.Column().Spaced(-30).Inactive();
    private readonly LayoutGroup _itemContainer = Kit.Inset().Spaced(8);
    private readonly Caption _badge = OfferKit.Rosette();
    private WindowFrame _frame = null!;

    public Button PurchaseButton { get; } = OfferKit.PurchaseButton();

    public void UpdateSale(SaleMasterInfo sale, IapMasterInfo product)
    {
        var hasCoin = product.TotalVirtualCurrency > 0;
        _frame.Title = StringMasterData.Get(sale.NameKey);
        _coinAmount.Text = $"{product.TotalVirtualCurrency}";
        _coinRoot.Node.IsActive = hasCoin;
        _badge.ShowText(sale.BadgeCommentKey);
        if (hasCoin)
        {
            UpdateSubItems([.. product.Items]);
        }
        else
        {
            UpdateNoCoinItems([.. product.Items]);
        }
    }

    public void UpdatePrice(string price) => PurchaseButton.Caption!.Text = price;

    [Template(SaleWindow.TEMPLATE)]
    private static Node Build() => Kit.Window<SaleWindow, SalePresenter, SaleView>("UI_SALE_TITLE", (view, frame) =>
    {
        view._frame = frame;
        frame.UseRibbon("ui/ribbon_green");
        // Stands on the button until the presenter delivers the real price.
        view.UpdatePrice(StringMasterData.Get("UI_IAP_GET_PRICE"));
        view._coinRoot.Containing(Kit.Icon("items/coins_4", 180), view._coinAmount);
        return Kit.Column(
            OfferKit.Banner("shop/banner_market", view._coinRoot.At(90, -14), view._badge.At(Anchor.TopRight, -36, -66)),
            view._itemContainer,
            view.PurchaseButton);
    });

    private void UpdateSubItems(ItemInfo[] items)
    {
        // Up to four items are drawn at 112; from the fifth on, all shrink to 90.
        var size = items.Length <= MOST_LARGE_ITEMS ? DEFAULT_SIZE : SMALL_SIZE;
        _itemContainer.Containing(Kit.Grid(5, Icons(items, size)).Spaced(12));
    }

    /// <summary>
    /// Without coins the items keep their full size and break into two rows instead of shrinking.
    /// </summary>
    private void UpdateNoCoinItems(ItemInfo[] items)
    {
        // Four items stay in one row, five split into 3 and 2, and seven into 3 and 4. The second
        // row is passed as null when nothing is left for it.
        var first = items.Length <= MOST_LARGE_ITEMS ? items.Length : ITEMS_IN_FIRST_OF_TWO_LANES;
        _itemContainer.Containing(
            Kit.Row(Icons(items[..first], DEFAULT_SIZE)),
            first < items.Length ? Kit.Row(Icons(items[first..], DEFAULT_SIZE)) : null);
    }

    private static IEnumerable<Element> Icons(ItemInfo[] items, float size) =>
        items.Select(item => (Element)ShopItemCount.Create(item, size));
}
