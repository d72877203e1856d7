/*
 * Runs the ranking event's list on top of the shared list presenter. Show picks the event and
 * league, then fetches the rows; the overrides supply each place's reward and league mark. At the
 * end, OpenRankingRewardWindowIfNeeded grants the reward, moves the league, saves, and shows the
 * popup and the league window one after the other.
 */
using Cobbleton.Game.App;
using Cobbleton.Game.Network;

namespace Cobbleton.Game.Events;

/// <summary>The ranking event's list, with its leagues: their marks on the rows, and the move at the end.</summary>
public sealed class RankingEventPresenter : RankingListPresenter
{
    private RankingEventMasterInfo _rankingMaster = null!;
    /// <summary>
    /// The league as it was at Show. It stays unchanged when the results move the player, so the
    /// old and new leagues can be compared.
    /// </summary>
    private RankingEventLeagueMasterInfo? _leagueMaster;

    protected override int FinishedAt => _rankingMaster.FinishedAt;

    protected override Sprite? GoalIcon => CommonSpriteProvider.Instance.GetRankingEventGoalIcon(_rankingMaster.GoalType);

    private static RankingEventDataAccessor Ranking => UserDataAccessorManager.RankingEventDataAccessor;

    private int LeagueId => _leagueMaster?.LeagueId ?? Ranking.LeagueId;

    public void Show(string rankingEventKey, int groupId)
    {
        if (MasterDataAccessor.RankingEventMasterData.Find(rankingEventKey) is not { } master)
        {
            return;
        }

        (_rankingMaster, _leagueMaster) = (master, Ranking.CurrentLeagueMaster);
        var view = Node.Get<RankingEventView>();
        view.UpdateLeagueIcon(_leagueMaster);
        view.Banner.Show(EventTheme.Of(master), master.TitleKey, master.FinishedAt);
        SendRankingApi(groupId).Forget();
    }

    protected override (IItemSet Items, int IconType)? FindReward(int order) =>
        MasterDataAccessor.RankingEventRewardMasterData.GetReward(_rankingMaster.RewardGroupId, order, LeagueId) is { } reward
            ? (reward, reward.IconType)
            : null;

    /// <summary>
    /// Marks the row with the league that finishing at this place would lead to, seen from the
    /// player's league; without a league the change is 0.
    /// </summary>
    protected override void Decorate(RankingEventCell cell, int order)
    {
        var next = _leagueMaster is null ? null : RankingEventDataAccessor.FindLeagueAfter(_leagueMaster, _rankingMaster, order);
        cell.UpdateLeagueUpDownIcon(next, next is null ? 0 : _leagueMaster!.ChangeTo(next));
    }

    protected override void OnOpenInfoWindow()
    {
        // Show leaves this unset when the event key is unknown, and the info button must then do
        // nothing.
        if (_rankingMaster is not null)
        {
            PushCanvasTemplate<RankingEventStartWindow>(RankingEventStartWindow.TEMPLATE).Show(_rankingMaster);
        }
    }

    protected override bool OpenRankingRewardWindowIfNeeded(int? order)
    {
        var isShowing = !Ranking.IsReceivedRankingReward(_rankingMaster.EventKey) && HandOutResults(order);
        // Has to follow HandOutResults, which still reads the current league and the join count.
        // It also runs when the reward was received before.
        Ranking.Reset();
        return isShowing;
    }

    private async Task SendRankingApi(int groupId)
    {
        using var request = ApiRequest.Create(
            Api.ApiType.GetEventRanking, ("event_id", _rankingMaster.EventId), ("group_id", groupId), ("league_id", LeagueId));
        if (await Fetch<ApiSchema.GetEventRanking.Response>(request) is not { } response)
        {
            return;
        }

        var rows = response.Rankings.ToList();
        // Runs before ShowRows, so the list and the rank stored below both come from the adjusted
        // rows.
        RankingEventScoreModifier.ModifyOrderIfNeeded(rows, _rankingMaster, Profile.UserId, ServerTime.UnixTimeNow);
        if (ShowRows(rows) is { } own)
        {
            Ranking.UpdateRank(own.Order);
        }
    }

    /// <summary>
    /// Returns whether a window is shown: the reward popup, the league window or both. A null order
    /// moves no league and is reported as place 0.
    /// </summary>
    private bool HandOutResults(int? order)
    {
        var popup = GrantReward(order, AnalyticsManager.RESOURCE_EVENT_TIMING_RANKING_REWARD);
        Ranking.ReceiveRankingReward(_rankingMaster.EventKey);
        if (order is { } place)
        {
            // Must precede the read of CurrentLeagueMaster below, which would otherwise still give
            // the league just played.
            Ranking.UpdateLeague(_rankingMaster, place);
        }

        SaveUserDataWithoutErrorCheck();
        if (_leagueMaster is not { } played || Ranking.CurrentLeagueMaster is not { } next)
        {
            return popup is not null;
        }

        AnalyticsManager.Instance.SendRankingEvent(
            _rankingMaster.EventKey, played.LeagueId, order ?? 0, played.ChangeTo(next), Ranking.JoinCount);
        if (popup is null)
        {
            OpenLeagueChangeWindow(played, next);
        }
        else
        {
            // The league window waits until the popup has closed, so the two do not overlap.
            popup.OnAfterCloseAnimation += () => OpenLeagueChangeWindow(played, next);
        }

        return true;
    }

    private void OpenLeagueChangeWindow(RankingEventLeagueMasterInfo currLeague, RankingEventLeagueMasterInfo nextLeague)
    {
        var dialog = PushCanvasTemplate<RankingEventLeagueChangeWindow>(RankingEventLeagueChangeWindow.TEMPLATE);
        dialog.Show(currLeague, nextLeague);
        // Closing the league window also triggers the list's own back action.
        dialog.OnAfterCloseAnimation += OnBack;
    }
}
