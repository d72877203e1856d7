/*
 * Lays out the gold ticket window: picture, two benefit panels, a note and the purchase button,
 * whose caption doubles as the price display. The presenter drives it through two methods that set
 * caption and interactability together: disabled with a waiting text, or enabled with the
 * localized price. Build ties window, presenter and view together under the window's template key.
 */
namespace Cobbleton.Game.Events;

/// <summary>The look of <see cref="GoldTicketPurchaseWindow"/>.</summary>
public sealed class GoldTicketPurchaseView : WindowView
{
    /// <summary>
    /// Created without a caption text, since the price is known only at run time; UpdatePrice or
    /// DisablePurchaseAsFetchingPrice supplies it.
    /// </summary>
    public Button PurchaseButton { get; } = Kit.TextButton(null, Hue.Green, 400).Named("PurchaseButton");

    public void UpdatePrice(string localizedPrice) =>
        (PurchaseButton.Interactable, PurchaseButton.Caption!.Text) = (true, localizedPrice);

    public void DisablePurchaseAsFetchingPrice() =>
        (PurchaseButton.Interactable, PurchaseButton.Caption!.Text) = (false, StringMasterData.Get("UI_PURCHASE_FETCHING_PRICE"));

    [Template(GoldTicketPurchaseWindow.TEMPLATE)]
    private static Node Build() => Kit.Window<GoldTicketPurchaseWindow, GoldTicketPurchasePresenter, GoldTicketPurchaseView>(
        "UI_GOLD_TICKET",
        (view, _) => Kit.Column(
            EventKit.Spotlight(Kit.Icon("events/gold_ticket", 380).Rotated(6), hasConfetti: false),
            Kit.Inset(
                Benefit("icons/gift_gold", "UI_GOLD_TICKET_BENEFIT_TRACK"), Benefit(
                    "icons/chest", "UI_GOLD_TICKET_BENEFIT_BONUS"))
                .Spaced(8),
            Kit.Note("UI_GOLD_TICKET_NOTE"),
            view.PurchaseButton));

    private static Image Benefit(string sprite, string key) => Kit.Panel(
        "ui/card_gold", 560, 124, Kit.Row(Kit.Icon(sprite, 100), Kit.Body(key, 410).FontSized(27).Aligned(Anchor.Left)).At(0, 3));
}
