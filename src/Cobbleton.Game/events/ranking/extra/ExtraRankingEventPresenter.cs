/*
 * Loads and shows the extra ranking, and settles it once it is over. Show finds the master data,
 * fills the banner and starts the request; the inherited ShowRows turns the answer into rows and
 * returns the player's own. After the end, the inherited close hook calls
 * OpenRankingRewardWindowIfNeeded, which grants the reward and resets the player's ranking data.
 */
using Cobbleton.Game.App;
using Cobbleton.Game.Network;

namespace Cobbleton.Game.Events;

/// <summary>The extra ranking's one long list, without groups or leagues.</summary>
public sealed class ExtraRankingEventPresenter : RankingListPresenter
{
    public const int MAX_RANKING_LIST_COUNT = 500;

    private ExtraRankingMasterInfo _rankingMaster = null!;

    protected override int FinishedAt => _rankingMaster.FinishedAt;

    protected override Sprite GoalIcon => CommonSpriteProvider.Instance.GetExtraRankingEventGoalIcon();

    private static ExtraRankingDataAccessor Ranking => UserDataAccessorManager.ExtraRankingDataAccessor;

    public void Show(string extraRankingKey)
    {
        // With an unknown key no request is sent and _rankingMaster stays null, which
        // OnOpenInfoWindow checks for.
        if (MasterDataAccessor.ExtraRankingMasterData.Find(extraRankingKey) is { } master)
        {
            _rankingMaster = master;
            Node.Get<ExtraRankingEventView>().Banner.Show(EventTheme.ExtraRanking, master.TitleKey, master.FinishedAt);
            SendRankingApi().Forget();
        }
    }

    protected override (IItemSet Items, int IconType)? FindReward(int order) =>
        MasterDataAccessor.ExtraRankingRewardMasterData.GetReward(_rankingMaster.RewardGroupId, order) is { } reward
            ? (reward, reward.IconType)
            : null;

    protected override void OnOpenInfoWindow()
    {
        if (_rankingMaster is not null)
        {
            PushCanvasTemplate<ExtraRankingEventStartWindow>(ExtraRankingEventStartWindow.TEMPLATE).Show(_rankingMaster);
        }
    }

    protected override bool OpenRankingRewardWindowIfNeeded(int? order)
    {
        // A reward already received is not granted again. A player missing from the answer counts
        // as int.MaxValue, the worst possible order.
        var isShowing = !Ranking.IsReceivedRankingReward(_rankingMaster.EventKey) && HandOutResults(order ?? int.MaxValue);
        // Has to follow HandOutResults, which still reads JoinCount from this data.
        Ranking.Reset();
        return isShowing;
    }

    private async Task SendRankingApi()
    {
        var constants = MasterDataAccessor.ConstMasterData;
        // A constant of 800 is cut to 500, while 300 stays 300.
        var count = Math.Min(MAX_RANKING_LIST_COUNT, constants.GetConstInt("extra_ranking_max_list_count"));
        using var request =
            ApiRequest.Create(Api.ApiType.GetExtraRanking, ("event_id", _rankingMaster.EventId), ("ranking_count", count));
        if (await Fetch<ApiSchema.GetExtraRanking.Response>(request) is not { } response)
        {
            return;
        }

        // The player's row is returned even when its order lies past the shown ones, so the rank
        // is still updated.
        if (ShowRows(response.Rankings, constants.GetConstInt("extra_ranking_max_view_count")) is { } own)
        {
            Ranking.UpdateRank(own.Order);
        }
        else
        {
            // The answer lacks the player, so the pinned row shows the locally kept score and has
            // no list row to follow.
            InitializeSelfCell(RankingEventCellData.OUT_OF_RANK, Ranking.CurrentScore, index: -1);
        }
    }

    private bool HandOutResults(int order)
    {
        var popup = GrantReward(order, AnalyticsManager.RESOURCE_EVENT_TIMING_EXTRA_RANKING_REWARD);
        // Marked as received before saving, so one save covers both the reward and the mark.
        Ranking.ReceiveRankingReward(_rankingMaster.EventKey);
        SaveUserDataWithoutErrorCheck();
        AnalyticsManager.Instance.SendExtraRankingEvent(_rankingMaster.EventKey, order, Ranking.JoinCount);
        return popup is not null;
    }
}
