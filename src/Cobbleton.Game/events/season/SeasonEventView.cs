/*
 * Lays out the season window and hands its parts to the presenter. The parts are mostly built
 * along with the view; the banner waits for Build, where the window's frame is known. The
 * presenter fills them, hooks up the buttons and switches the input blocker, while the view keeps
 * no scores or levels itself.
 */
namespace Cobbleton.Game.Events;

/// <summary>The look of <see cref="SeasonEventWindow"/>.</summary>
public sealed class SeasonEventView : WindowView
{
    /// <summary>
    /// Takes up no room in the column; it only marks where the confetti goes.
    /// </summary>
    private readonly RectTransform _particleRoot = Kit.Box(0, 0).At(0, 200);

    public EventBanner Banner { get; private set; } = null!;

    public SeasonEventGoldTicketView GoldTicket { get; } = SeasonEventGoldTicketView.Create();

    public SeasonEventProgressBar ProgressBar { get; } = SeasonEventProgressBar.Create();

    public SeasonEventRewardContainer CellContainer { get; } = SeasonEventRewardContainer.Create();

    public Button InfoButton { get; } = Kit.InfoButton();

    public Button PointInfoButton { get; } = Kit.RoundButton("icons/question", Hue.Blue, 64).Named("PointInfoButton");

    /// <summary>While it is active, nothing in the window can be pressed.</summary>
    public Node InputBlocker { get; } = Kit.TouchArea().Inactive().Node;

    public void ShowUnlockEffect() => _particleRoot.Containing(EventKit.Effect("common/Confetti"));

    [Template(SeasonEventWindow.TEMPLATE)]
    private static Node Build()
    {
        var window = Kit.Window<SeasonEventWindow, SeasonEventPresenter, SeasonEventView>(null, (view, frame) => Kit.Column(
            view.Banner = EventBanner.Create(frame).Containing(
                view.GoldTicket.At(Anchor.Right, -112, 12), view.InfoButton.Scaled(0.85f).At(Anchor.TopLeft, 12, -12)),
            Kit.Row(view.ProgressBar, view.PointInfoButton).Spaced(8),
            Kit.Row(
                TrackName("UI_SEASON_EVENT_FREE", "ui/card_blue"), TrackName("UI_SEASON_EVENT_GOLD", "ui/card_gold")).Spaced(112),
            view.CellContainer,
            view._particleRoot).Spaced(8));
        // Added after the window's content, so that it lies over the buttons and the list.
        window.AddChild(window.Get<SeasonEventView>().InputBlocker);
        return window;
    }

    /// <summary>
    /// Long translations are held to 200 of the plate's width of 228.
    /// </summary>
    private static Image TrackName(string key, string sprite) =>
        Kit.Panel(
            sprite, 228, 52, Kit.Heading(key).FontSized(26).AtMost(200).At(0, 2)).Configured(plate => plate.BorderScale = 0.7f);
}
