/*
 * Plays the reward sound when it starts, and builds a dialog with the ticket's picture, the result
 * text and an OK button that is wired to close it.
 */
namespace Cobbleton.Game.Events;

/// <summary>Celebrates a gold ticket.</summary>
public sealed class GoldTicketPurchaseResultWindow : EventDialog
{
    public const string TEMPLATE = "Prefab/SeasonEvent/GoldTicketPurchaseResultWindow";

    protected override void OnStarted() => UISounds.Play("SE/reward");

    [Template(TEMPLATE)]
    private static Node Build() => EventKit.Dialog<GoldTicketPurchaseResultWindow>("UI_GOLD_TICKET", (dialog, _) => Kit.Column(
        EventKit.Spotlight(Kit.Icon("events/gold_ticket", 380).Rotated(6)),
        EventKit.Description("UI_GOLD_TICKET_RESULT"),
        dialog.Closing(EventKit.OkButton())));
}
