/*
 * Builds the common window body and exposes the parts that RankingListPresenter drives. A derived
 * view calls Layout from its template with its own heading; Banner, Adapter and SelfCell are null
 * until then.
 */
namespace Cobbleton.Game.Events;

/// <summary>The look that both kinds of ranking share: banner, heading, list and the pinned own row.</summary>
public abstract class RankingListView : WindowView
{
    private const float LIST_HEIGHT = 660;

    public EventBanner Banner { get; private set; } = null!;

    public Button InfoButton { get; } = Kit.InfoButton();

    public RecyclingList<RankingEventCell> List { get; } = Kit.List(EventBanner.WIDTH, LIST_HEIGHT, RankingEventCell.Create);

    public RankingEventScrollAdapter Adapter { get; private set; } = null!;

    public RankingEventSelfCell SelfCell { get; private set; } = null!;

    protected Element Layout(WindowFrame frame, params IEnumerable<Element> heading)
    {
        var pinned = RankingEventCell.Create();
        // Hidden until the presenter calls Follow, since the player's row is unknown before the
        // answer arrives.
        SelfCell = pinned.As(new RankingEventSelfCell(pinned, List)).Named("OwnRow").Inactive();
        Adapter = List.As(new RankingEventScrollAdapter(List));
        // Without this, a running glide would keep moving the list under the player's finger.
        List.With(new OnPointerDownTransitter { PointerDownEvent = _ => Adapter.StopMovement() });
        (List.Spacing, List.Margin) = (6, 8);
        // List and SelfCell share one panel, because the pinned row places itself within its
        // parent's area.
        return Kit.Column(
            Banner = EventBanner.Create(frame),
            Kit.Box(
                EventBanner.WIDTH, 88, Kit.Row(heading).Spaced(10).Docked(Anchor.Left, 6), InfoButton.Docked(Anchor.Right, -6)),
            Kit.Panel("ui/inset", EventBanner.WIDTH, LIST_HEIGHT + 8, List, SelfCell)).Spaced(6);
    }
}
