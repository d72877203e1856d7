/*
 * Adds a league icon and name to the heading of the shared ranking layout, and UpdateLeagueIcon
 * fills them later.
 */
namespace Cobbleton.Game.Events;

/// <summary>The look of <see cref="RankingEventWindow"/>.</summary>
public sealed class RankingEventView : RankingListView
{
    private readonly Image _leagueIcon = Kit.Icon(null, 92);
    private readonly Label _leagueName = Kit.Heading().AtMost(380);

    public void UpdateLeagueIcon(RankingEventLeagueMasterInfo? leagueMaster)
    {
        _leagueIcon.Sprite = LeagueBadge.Of(leagueMaster);
        _leagueName.Text = StringMasterData.Get(leagueMaster?.NameKey);
    }

    /// <summary>
    /// Both fields are created with the view, because Layout places them before a league is set.
    /// </summary>
    [Template(RankingEventWindow.TEMPLATE)]
    private static Node Build() => Kit.Window<RankingEventWindow, RankingEventPresenter, RankingEventView>(
        null, (view, frame) => view.Layout(frame, view._leagueIcon, view._leagueName));
}
