/*
 * Runs the rewarded video window: Show stores the offer, the watch button starts the base class's
 * PlayVideo, and OnClosed either leaves or rewards. Show has to come before a video ends, because
 * OnClosed reads _master.
 */
using Cobbleton.Game.App;
using Cobbleton.Game.Network;

namespace Cobbleton.Game.Economy;

/// <summary>Grants the reward after a complete video and schedules the next offer.</summary>
public sealed class VideoRewardPresenter : VideoPresenter
{
    private const string AD_TIMING = "old_ad";

    private VideoRewardMasterInfo _master = null!;

    private VideoRewardView View => field ??= Node.Get<VideoRewardView>();

    public void Show(VideoRewardMasterInfo? master)
    {
        if (master is null)
        {
            RemoveFromStack();
            return;
        }

        _master = master;
        View.UpdateItem(master.ItemId, master.ItemCount);
    }

    public override void OnClosed(bool playCompletely)
    {
        // Input stays blocked after the video, so IsBusy holds and the back key does nothing; both
        // paths below leave through RemoveFromStack instead.
        Blocker.UpdateLoading(isLoading: false, blockInput: true);
        AnalyticsManager.Instance.SendRewardAdEvent(AD_TIMING, cancelled: !playCompletely);
        if (!playCompletely)
        {
            RemoveFromStack();
            return;
        }

        // The window leaves only after the reward dialog's closing animation, while the next offer
        // is scheduled and saved at once.
        PushCanvas(RewardDialog.Create(_master.ItemId, _master.ItemCount)).OnAfterCloseAnimation += RemoveFromStack;
        UserDataAccessorManager.VideoRewardDataAccessor.FinishVideoReward(ServerTime.UnixTimeNow);
        SaveUserDataWithoutErrorCheck();
        AnalyticsManager.Instance.SendReceiveResourceEvent(
            _master.ItemId, _master.ItemCount, AnalyticsManager.RESOURCE_EVENT_TIMING_VIDEO_AD);
    }

    protected override void OnCreated() => View.PlayVideoButton.AddSafeClickEvent(PlayVideo);
}
