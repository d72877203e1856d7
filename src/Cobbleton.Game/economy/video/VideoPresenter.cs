using Cobbleton.Game.App;

namespace Cobbleton.Game.Economy;

/// <summary>The base of the windows that play a rewarded video. They cannot be closed until the video has answered.</summary>
public abstract class VideoPresenter : WindowPresenter, VideoAd.VideoAdCallback
{
    protected AdLoadingBlocker Blocker => field ??= Node.GetAllInChildren<AdLoadingBlocker>().First();

    protected virtual bool IsBusy => Blocker.IsBlockingInput;

    public override void OnBack()
    {
        if (!IsBusy)
        {
            RemoveFromStack();
        }
    }

    public void OnFailToLoad() => ReportFailure("UI_VIDEO_REWARD_FAIL_TO_LOAD");

    public void OnFailToShow() => ReportFailure("UI_VIDEO_REWARD_FAIL_TO_SHOW");

    public virtual void OnStartToPlay() => Blocker.UpdateLoading(isLoading: false, blockInput: true);

    public abstract void OnClosed(bool playCompletely);

    protected void PlayVideo()
    {
        if (!IsBusy)
        {
            Blocker.UpdateLoading(isLoading: true, blockInput: true);
            AdManager.Instance.ShowVideo(this);
        }
    }

    /// <summary>Runs once the player has read that the video failed.</summary>
    protected virtual void OnFailureRead()
    {
    }

    private void ReportFailure(string messageKey)
    {
        Blocker.UpdateLoading(isLoading: false, blockInput: false);
        OpenDialogOkWithKey(messageKey, OnFailureRead);
    }
}
