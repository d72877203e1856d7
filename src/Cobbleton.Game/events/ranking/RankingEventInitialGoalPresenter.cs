/*
 * Takes the player from the initial goal to a ranking group. Show animates the score, and below
 * the goal it only offers the puzzle. At the goal it opens the reward first, unless that was
 * received before, and then sends the join request; a successful answer stores the group and
 * closes the window.
 */
using System.Globalization;
using Cobbleton.Game.App;
using Cobbleton.Game.Economy;
using Cobbleton.Game.Network;

namespace Cobbleton.Game.Events;

/// <summary>Once the initial goal is met, grants its reward once and joins the player to a ranking group.</summary>
public sealed class RankingEventInitialGoalPresenter : WindowPresenter
{
    /// <summary>
    /// True from the goal being met until the join request ends, and blocks the back action
    /// meanwhile.
    /// </summary>
    private bool _isBusy;

    public Action? OnPuzzleStarted { get; set; }

    private static RankingEventDataAccessor Ranking => UserDataAccessorManager.RankingEventDataAccessor;

    public void Show()
    {
        if (Ranking.CurrentEventMaster is not { } master)
        {
            RemoveFromStack();
            return;
        }

        var (view, score) = (Node.Get<RankingEventInitialGoalView>(), Ranking.CurrentScore);
        view.Show(master);
        view.PlayProgressAnimation(master.GoalCount, score, Ranking.PreviousScore);
        // Comes after the animation has read PreviousScore, or the bar would have no old score to
        // start from.
        Ranking.UpdatePreviousScore();
        if (score < master.GoalCount)
        {
            view.StartButton.AddSafeClickEvent(StartPuzzle);
            return;
        }

        view.HideStartButton();
        _isBusy = true;
        if (Ranking.IsReceivedInitialReward(master.EventKey))
        {
            SendJoinRankingApi(master, score).Forget();
        }
        else
        {
            // Waits 1.5 seconds, the bar's delay plus its filling, so the reward opens on a full
            // bar.
            this.DelayMethod(view.ProgressAnimationDuration, () => OpenRewardWindow(master, score));
        }
    }

    public override void OnBack()
    {
        if (!_isBusy)
        {
            RemoveFromStack();
        }
    }

    private void StartPuzzle()
    {
        RemoveFromStack();
        OnPuzzleStarted?.Invoke();
    }

    private void OpenRewardWindow(RankingEventMasterInfo master, int score)
    {
        var dialog = PushCanvas(RewardDialog.Create(ItemKeys.INFINITE_HEART, master.InfiniteHeartSec));
        dialog.OnBeforeDestroyed += () => SendJoinRankingApi(master, score).Forget();
        // Recorded and saved while the dialog is still open. If joining then fails, the next Show
        // finds the reward received and goes straight to the request.
        Ranking.ReceiveInitialReward(master.EventKey);
        SaveUserDataWithoutErrorCheck();
        AnalyticsManager.Instance.SendReceiveResourceEvent(
            ItemKeys.INFINITE_HEART, master.InfiniteHeartSec, AnalyticsManager.RESOURCE_EVENT_TIMING_RANKING_INITIAL_GOAL);
    }

    private async Task SendJoinRankingApi(RankingEventMasterInfo master, int score)
    {
        if (!int.TryParse(master.EventKey, CultureInfo.InvariantCulture, out var eventId))
        {
            _isBusy = false;
            return;
        }

        var profile = UserDataAccessorManager.ProfileDataAccessor;
        using var request = ApiRequest.Create(Api.ApiType.JoinEventRanking, new ApiSchema.JoinEventRanking.Request(
            eventId, Ranking.LeagueId, profile.UserId, score, profile.UserName, profile.CurrentProfileIconId));
        await request.SendWithIndicator(Lifetime);
        // Cleared before the answer is read, so the player can go back after an error.
        _isBusy = false;
        if (request.TryReadResponse<ApiSchema.JoinEventRanking.Response>(out var response))
        {
            Ranking.JoinRanking(master.EventKey, response.GroupId);
            RemoveFromStack();
        }
        else
        {
            OpenApiErrorDialogAndCheckMaintenance(request);
        }
    }
}
