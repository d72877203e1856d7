using Cobbleton.Game.App;
using Cobbleton.Game.Economy;
using Cobbleton.Game.Network;

namespace Cobbleton.Game.Events;

/// <summary>What both kinds of ranking do with the server's rows. The first close after the end runs the results.</summary>
public abstract class RankingListPresenter : WindowPresenter, IScrollCellUpdater<RankingEventCell>
{
    private List<RankingEventCellData> _rankingList = [];
    private Func<bool>? _closeHook;

    protected static ProfileDataAccessor Profile => UserDataAccessorManager.ProfileDataAccessor;

    protected abstract int FinishedAt { get; }

    protected abstract Sprite? GoalIcon { get; }

    private RankingListView View => field ??= Node.Get<RankingListView>();

    public override void OnBack()
    {
        var hook = _closeHook;
        _closeHook = null;
        if (hook?.Invoke() != true)
        {
            RemoveFromStack();
        }
    }

    public void OnUpdateCell(RankingEventCell cell, int index) => Fill(cell, _rankingList[index]);

    protected abstract (IItemSet Items, int IconType)? FindReward(int order);

    protected abstract void OnOpenInfoWindow();

    /// <summary>Hands out the results and leaves the event. True when a window has opened, for which the list stays.</summary>
    /// <param name="order">Null when the server's answer lacks the player.</param>
    protected abstract bool OpenRankingRewardWindowIfNeeded(int? order);

    /// <summary>Adds to a row what only one kind of ranking shows.</summary>
    protected virtual void Decorate(RankingEventCell cell, int order)
    {
    }

    protected override void OnCreated()
    {
        View.List.Delegate = this;
        View.InfoButton.AddSafeClickEvent(OnOpenInfoWindow);
    }

    /// <summary>Null after a failure, whose dialog then closes the list.</summary>
    protected async Task<T?> Fetch<T>(ApiRequest request)
        where T : class
    {
        await request.SendWithIndicator(Lifetime);
        if (!request.TryReadResponse<T>(out var response))
        {
            OpenApiErrorDialogAndCheckMaintenance(request, RemoveFromStack);
        }

        return response;
    }

    /// <summary>Lists the rankers down to an order, and returns the player's row among all of them.</summary>
    protected RankingEventCellData? ShowRows(IEnumerable<ApiSchema.Definition.Ranker> rankers, int worstShownOrder = int.MaxValue)
    {
        var rows = RankingEventCellData.Rank(rankers, Profile.UserId);
        var own = rows.Find(row => row.UserId == Profile.UserId);
        _rankingList = [.. rows.TakeWhile(row => row.Order <= worstShownOrder)];
        View.List.ResetItems(_rankingList.Count);
        if (own is not null)
        {
            InitializeSelfCell(own.Order, own.Score, _rankingList.IndexOf(own));
        }

        if (ServerTime.UnixTimeNow >= FinishedAt)
        {
            View.Banner.ShowFinished();
            _closeHook = () => OpenRankingRewardWindowIfNeeded(own?.Order);
        }

        return own;
    }

    protected void InitializeSelfCell(int order, int score, int index)
    {
        View.SelfCell.Follow(index);
        Fill(View.SelfCell.Cell, new(order, score, Profile.UserName, Profile.UserId, Profile.CurrentProfileIconId));
        if (index >= 0)
        {
            View.Adapter.GlideTo(index);
        }
    }

    /// <summary>Grants and shows the reward of a final order, if it has one. The caller records it and saves.</summary>
    protected RewardDialog? GrantReward(int? order, string timing)
    {
        if (order is null || FindReward(order.Value) is not var (reward, _))
        {
            return null;
        }

        AnalyticsManager.Instance.SendReceiveResourceEvent(reward.Items, timing);
        return PushCanvas(RewardDialog.Create(reward.Items));
    }

    private void Fill(RankingEventCell cell, RankingEventCellData data)
    {
        var reward = data.Order == RankingEventCellData.OUT_OF_RANK ? null : FindReward(data.Order);
        cell.Show(data, GoalIcon, isOwnRank: data.UserId == Profile.UserId);
        cell.UpdateRewardIcon(reward is not null, reward?.IconType ?? 0);
        cell.OnRewardPushed = reward is var (items, _) ? () => OpenRewardConfirmDialog(items) : null;
        Decorate(cell, data.Order);
    }

    private void OpenRewardConfirmDialog(IItemSet reward) =>
        PushCanvasTemplate<RewardConfirmDialog>(RewardConfirmDialog.TEMPLATE).Show(reward.ItemIds, reward.ItemCounts);
}
