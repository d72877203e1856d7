/*
 * Gives the shared ranking layout a fixed icon and heading; the presenter reaches everything else
 * through the members inherited from RankingListView.
 */
namespace Cobbleton.Game.Events;

/// <summary>The look of <see cref="ExtraRankingEventWindow"/>.</summary>
public sealed class ExtraRankingEventView : RankingListView
{
    [Template(ExtraRankingEventWindow.TEMPLATE)]
    private static Node Build() => Kit.Window<ExtraRankingEventWindow, ExtraRankingEventPresenter, ExtraRankingEventView>(
        null,
        (view, frame) => view.Layout(frame, Kit.Icon("items/moves", 72), Kit.Heading("UI_EXTRA_RANKING_HEADING").AtMost(420)));
}
