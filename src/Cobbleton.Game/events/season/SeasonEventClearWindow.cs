/*
 * Has two forms, chosen in Show: the ticket button with a close button, or just the OK button.
 * Build creates the parts for both, so Show has to run before the dialog presents a proper choice.
 */
namespace Cobbleton.Game.Events;

/// <summary>Celebrates the season's last level, and offers the gold ticket to a player without one.</summary>
public sealed class SeasonEventClearWindow : EventDialog
{
    public const string TEMPLATE = "Prefab/SeasonEvent/SeasonEventClearWindow";

    private readonly Label _description = EventKit.Description();
    private readonly Button _goldTicketButton =
        Kit.TextButton("UI_SEASON_EVENT_GET_TICKET", Hue.Orange, 440).Named("GoldTicketButton");
    private readonly Button _okButton = EventKit.OkButton();
    /// <summary>
    /// Kept from Build because Show decides later whether the frame has a close button.
    /// </summary>
    private WindowFrame _frame = null!;

    public Action? OnPurchaseGoldTicket { get; set; }

    public void Show(bool showGoldTicketButton)
    {
        // The close button goes with the offer, so a player can decline it; without the offer, OK
        // does the closing.
        _goldTicketButton.Node.IsActive = _frame.HasCloseButton = showGoldTicketButton;
        _okButton.Node.IsActive = !showGoldTicketButton;
        _description.Text = StringMasterData.Get(
            showGoldTicketButton ? "UI_SEASON_EVENT_CLEAR_DESC_WITH_GOLD_TICKET" : "UI_SEASON_EVENT_CLEAR_DESC");
        UISounds.Play("SE/Fanfare");
    }

    [Template(TEMPLATE)]
    private static Node Build() => Kit.Dialog<SeasonEventClearWindow>("UI_SEASON_EVENT_CLEAR_TITLE", (dialog, frame) =>
    {
        dialog._frame = frame;
        // The lambda reads OnPurchaseGoldTicket at the press, so the callback can be set after the
        // dialog is built.
        return Kit.Column(
            EventKit.Spotlight(Kit.Icon("events/lantern", 270)),
            dialog._description,
            dialog.Closing(dialog._goldTicketButton, () => dialog.OnPurchaseGoldTicket?.Invoke()),
            dialog.Closing(dialog._okButton));
    });
}
