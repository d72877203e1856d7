/*
 * Builds and fills the window body that timed offers share. Layout runs first, from the template
 * of a derived view, and sets Frame and Banner, which the other methods and the derived views rely
 * on. After that the presenter pushes in the texts and items once, and the remaining time and the
 * price as they change.
 */
namespace Cobbleton.Game.Economy;

/// <summary>The special and condition sales: a featured item on a banner, the others, a countdown and a price.</summary>
public abstract class TimedOfferView : WindowView
{
    private readonly RectTransform _featuredItem = Kit.Box(0, 0).Named("Featured");
    private readonly SpecialSaleItemContainer _otherItemContainer = SpecialSaleItemContainer.Create();
    private readonly Caption _badge = OfferKit.Rosette();
    private readonly Caption _remainTime = Kit.TimerPill(340);

    public Button PurchaseButton { get; } = OfferKit.PurchaseButton(480);

    protected WindowFrame Frame { get; private set; } = null!;

    protected Image Banner { get; private set; } = null!;

    /// <summary>The first of the items is the featured one.</summary>
    public void UpdateOffer(string titleKey, string badgeKey, IReadOnlyList<ItemInfo> items)
    {
        Frame.Title = StringMasterData.Get(titleKey);
        _badge.ShowText(badgeKey);
        // An empty list clears the featured place, and the container then gets nothing either and
        // hides itself.
        _featuredItem.Containing(items is [var featured, ..] ? SpecialSaleItemIcon.Create(featured, 180) : null);
        _otherItemContainer.UpdateItems(items.Skip(1));
    }

    public void UpdateRemainTime(int seconds)
    {
        // The countdown ends by giving 0, so its last value is what hides the pill.
        _remainTime.Node.IsActive = seconds > 0;
        _remainTime.Text = seconds > 0
            ? string.Format(StringMasterData.Get("UI_SPECIAL_SALE_REMAIN_TIME"), StringMasterData.FormatRemainTime(seconds))
            : "";
    }

    /// <summary>
    /// The price is the button's own caption, so the button must be one that was made with a
    /// caption.
    /// </summary>
    public void UpdatePrice(string price) => PurchaseButton.Caption!.Text = price;

    protected Element Layout(WindowFrame frame, string banner)
    {
        Frame = frame;
        // The featured box is placed here while still empty; UpdateOffer fills it later.
        Banner = OfferKit.Banner(banner, _featuredItem.At(84, 0).Bobbing(5), _badge.At(Anchor.TopRight, -30, -66));
        return Kit.Column(Banner, _otherItemContainer, _remainTime, PurchaseButton);
    }
}
