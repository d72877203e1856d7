/*
 * Shows the ticket with a purchase button and a holder's mark at almost the same place, so at most
 * one of them may be visible. The three update methods choose through ShowParts: the mark for a
 * holder, the button for a possible buyer, neither for a banned user. Create picks no state, so
 * the owner has to call one of them.
 */
namespace Cobbleton.Game.Events;

/// <summary>The gold ticket on the season's banner, over its purchase button or the mark of its holder.</summary>
public sealed class SeasonEventGoldTicketView : Component
{
    private readonly Button _purchaseButton =
        Kit.TextButton("UI_SEASON_EVENT_UNLOCK", Hue.Orange, 180, 66).Named("GoldTicketButton");
    private readonly Caption _purchased = Kit.Tag("UI_SEASON_EVENT_TICKET_HELD");

    public Action? OnPurchase { get; set; }

    public static SeasonEventGoldTicketView Create()
    {
        var view = new SeasonEventGoldTicketView();
        // OnPurchase is read at the click, so it can be set after Create.
        view._purchaseButton.AddSafeClickEvent(() => view.OnPurchase?.Invoke());
        var ticket = Kit.Icon("events/gold_ticket", 190).Rotated(8).At(0, 36).Bobbing(3);
        return Kit.Box(
            200, 200, Kit.Glow(230).At(0, 36), ticket, view._purchaseButton.At(0, -62), view._purchased.At(0, -58)).As(view);
    }

    public void UpdateAsPurchased() => ShowParts(button: false, mark: true);

    public void UpdateAsPurchasable() => ShowParts(button: true, mark: false);

    public void UpdateForBannedUser() => ShowParts(button: false, mark: false);

    private void ShowParts(bool button, bool mark) => (_purchaseButton.Node.IsActive, _purchased.Node.IsActive) = (button, mark);
}
