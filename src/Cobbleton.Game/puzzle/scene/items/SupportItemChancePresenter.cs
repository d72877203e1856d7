/*
 * Runs the offer of a support item for watching a video, from the button press to the drawn
 * result. Show prepares the candidates and connects the view's two buttons. A press blocks input
 * and hands this object to the ad manager, whose callbacks then lift the block, report a failure
 * or finish the offer. Every way out of the window goes through Close.
 */
using Cobbleton.Game.App;
using Cobbleton.Game.Network;

namespace Cobbleton.Game.Puzzle;

/// <summary>Plays the video and draws the item. Closing the window counts as one showing, watched or not.</summary>
public sealed class SupportItemChancePresenter : WindowPresenter, VideoAd.VideoAdCallback
{
    private const string AD_TIMING = "support_item_chance";

    private List<PuzzleSupportItemTypes> _candidateItems = [];
    private bool _flagUpdated;

    public Action<PuzzleSupportItemTypes>? OnResult { get; set; }

    private SupportItemChanceView View => field ??= Node.Get<SupportItemChanceView>();

    public void Show(PuzzleSupportItemTypes excludedItems)
    {
        // Items flagged as excluded can be neither drawn nor seen, as the view gets the same
        // flags. Excluding one of three leaves two candidates.
        _candidateItems = [.. PuzzlePresenter.SupportItems.Where(item => !excludedItems.HasFlag(item))];
        View.HideExcludedSupportItems(excludedItems);
        View.OnClosed = OnBack;
        View.OnRewardAd = OnRewardAd;
        AnalyticsManager.Instance.SendRewardAdButtonEvent(AD_TIMING);
    }

    public override void OnBack()
    {
        // Back and the close button are ignored while an ad loads or plays, so the window is still
        // there for the callback.
        if (!View.Blocker.IsBlockingInput)
        {
            Close();
        }
    }

    public void OnFailToLoad() => ReportAdFailure("UI_VIDEO_REWARD_FAIL_TO_LOAD");

    public void OnFailToShow() => ReportAdFailure("UI_VIDEO_REWARD_FAIL_TO_SHOW");

    /// <summary>
    /// The loading sign goes, but input stays blocked until the video reports that it has closed.
    /// </summary>
    public void OnStartToPlay() => View.Blocker.UpdateLoading(isLoading: false, blockInput: true);

    public void OnClosed(bool playCompletely)
    {
        View.Blocker.UpdateLoading(isLoading: false, blockInput: false);
        AnalyticsManager.Instance.SendRewardAdEvent(AD_TIMING, cancelled: !playCompletely);
        if (playCompletely)
        {
            // The result is handed over before the window leaves the stack; a video broken off
            // closes the window without one.
            OnResult?.Invoke(_candidateItems.GetAtRandom());
        }

        Close();
    }

    private void Close()
    {
        RemoveFromStack();
        // The flag keeps the history at one entry per presenter, even if Close runs again.
        if (!_flagUpdated)
        {
            _flagUpdated = true;
            UserDataAccessorManager.VideoRewardDataAccessor.ViewHistoryAtSupportItemChance.AddCount(ServerTime.UnixTimeNow);
        }
    }

    private void OnRewardAd()
    {
        // A second press during a request is dropped, so only one video is asked for at a time.
        if (!View.Blocker.IsBlockingInput)
        {
            View.Blocker.UpdateLoading(isLoading: true, blockInput: true);
            AdManager.Instance.ShowVideo(this);
        }
    }

    private void ReportAdFailure(string messageKey)
    {
        // After a failure input is freed and the window stays open, so the button can be pressed
        // again; no showing is counted yet.
        View.Blocker.UpdateLoading(isLoading: false, blockInput: false);
        OpenDialogOkWithKey(messageKey);
    }
}
