/*
 * Lays out the purchase window and shows the pack and coin balance it is given. Build creates the
 * frame, price label and buy button, so it has to run before UpdateItem writes to them. The
 * presenter supplies the data and handles the button's click.
 */
namespace Cobbleton.Game.Economy;

/// <summary>An item pack on a cushion, with the player's coins above the window.</summary>
public sealed class SingleItemPurchaseView : WindowView
{
    private readonly Image _itemIcon = Kit.Icon(null, 190);
    private readonly Label _itemCount = Kit.Banner();
    private readonly Label _itemDescription = Kit.Body(width: 510);
    private readonly CurrencyUI _coin = CurrencyUI.Create();
    /// <summary>
    /// Assigned by Build through the out parameter of CostButton, as the label belongs to the
    /// button.
    /// </summary>
    private Label _price = null!;
    private WindowFrame _frame = null!;

    public Button PurchaseButton { get; private set; } = null!;

    public void UpdateItem(ItemProductMasterInfo pack)
    {
        _frame.Title = pack.Name;
        _itemIcon.Sprite = CommonSpriteProvider.Instance.GetRewardSprite(pack.ItemId);
        _itemCount.Text = $"{pack.Count}";
        _itemDescription.Text = pack.Description;
        _price.Text = $"{pack.CoinPrice}";
    }

    /// <summary>
    /// Sets the amount outright, with neither animation nor sound.
    /// </summary>
    public void UpdateCoin(int coin) => _coin.UpdateCoin(coin, animate: false, playSe: false);

    [Template(SingleItemPurchaseWindow.TEMPLATE)]
    private static Node Build() =>
        Kit.Window<SingleItemPurchaseWindow, SingleItemPurchasePresenter, SingleItemPurchaseView>(null, (view, frame) =>
        {
            view._frame = frame;
            view._coin.AddIcon.Inactive();
            // The coin display is itself a button; here it only informs, so its click is turned
            // off along with the add icon.
            view._coin.Node.Get<Button>().Enabled = false;
            frame.Panel.Containing(view._coin.At(Anchor.Top, 0, 100));
            view.PurchaseButton = Kit.CostButton("UI_BUY", out view._price).Named("PurchaseButton");
            // The sign and the number are separate labels set without a gap, so UpdateItem changes
            // only the number.
            var count = Kit.Row(Kit.Outlined(size: 48).Tinted(Styles.Gold).Configured(it => it.Text = "×"), view._itemCount)
                .Spaced(0);
            return Kit.Column(
                OfferKit.Banner("shop/banner_item", view._itemIcon.At(0, 24).Bobbing(7), count.At(150, -50)),
                Kit.Inset(view._itemDescription),
                view.PurchaseButton);
        });
}
