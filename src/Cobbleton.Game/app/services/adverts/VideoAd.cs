/*
 * Carries one request for a rewarded video from ShowAd to its answer. The waiting callback in
 * _delegate is the state that matters: while it is set, a loaded video is shown at once, and
 * without it a load only fills the stock. Events arrive through Handle, which retries failures,
 * notes the reward and, on Hidden, answers the callback and loads the next video.
 */
namespace Cobbleton.Game.App;

/// <summary>Shows a rewarded video, loading it first if need be, and tells the asking screen how it went.</summary>
public sealed class VideoAd(IAdService service, string adId) : AdUnit(service, adId)
{
    public const int MAX_RETRY = 4;

    private const float NOT_STARTED_ANSWER_DELAY = 0.1f;

    private int _retryCount;
    private int _displayFailures;
    /// <summary>
    /// Set while a request is open; TakeDelegate empties it when the request is answered.
    /// </summary>
    private VideoAdCallback? _delegate;
    private bool _isCompletelyPlayed;

    /// <summary>A request ends in exactly one of the two failures or <see cref="OnClosed"/>.</summary>
    public interface VideoAdCallback
    {
        void OnFailToLoad();

        void OnFailToShow();

        void OnStartToPlay();

        /// <summary>The reward is due only when the video was played completely.</summary>
        void OnClosed(bool playCompletely);
    }

    public void ShowAd(VideoAdCallback videoAdDelegate)
    {
        _delegate = videoAdDelegate;
        if (!Service.IsInitialized)
        {
            // Answers after ShowAd has returned, so the caller never gets its failure in the
            // middle of its own call.
            After(NOT_STARTED_ANSWER_DELAY, () => TakeDelegate()?.OnFailToLoad());
        }
        else if (IsReady)
        {
            Service.Show(AdId, isRewarded: true);
        }
        else
        {
            Load();
        }
    }

    public void Load() => Service.Load(AdId);

    public void LoadIfNeeded()
    {
        if (!IsReady)
        {
            Load();
        }
    }

    protected override void Handle(AdEvent adEvent)
    {
        switch (adEvent)
        {
            case AdEvent.Loaded:
                OnLoaded();
                break;
            case AdEvent.LoadFailed:
                RetryOrGiveUp(++_retryCount, callback => callback.OnFailToLoad());
                break;
            case AdEvent.DisplayFailed:
                // Counted apart, as every retry's successful load would otherwise start the count again.
                RetryOrGiveUp(++_displayFailures, callback => callback.OnFailToShow());
                break;
            case AdEvent.Displayed:
                OnDisplayed();
                break;
            case AdEvent.RewardReceived:
                // OnHidden reads this flag, so the reward has to arrive before Hidden to count.
                _isCompletelyPlayed = true;
                break;
            case AdEvent.Hidden:
                OnHidden();
                break;
        }
    }

    private void OnLoaded()
    {
        _retryCount = 0;
        // This also serves the retry after a failed display: the reload ends here and the video is
        // shown again.
        if (_delegate is not null)
        {
            Service.Show(AdId, isRewarded: true);
        }
    }

    private void RetryOrGiveUp(int failures, Action<VideoAdCallback> giveUp)
    {
        // Failures 1 to 4 load again after 2, 4, 8 and 16 seconds; the fifth gives up. With no
        // request open, giving up is silent.
        if (failures <= MAX_RETRY)
        {
            LoadLater(failures);
        }
        else if (TakeDelegate() is { } callback)
        {
            giveUp(callback);
        }
    }

    private void OnDisplayed()
    {
        // Only a video that really appears ends the run of display failures; a successful load
        // does not.
        _displayFailures = 0;
        _isCompletelyPlayed = false;
        BGMManager.Instance.Pause();
        _delegate?.OnStartToPlay();
    }

    private void OnHidden()
    {
        // Taken before Load, as a callback still in place would make the next video start by
        // itself. It also lets OnClosed call ShowAd again without its new callback being wiped
        // here.
        var callback = TakeDelegate();
        Load();
        BGMManager.Instance.UnPause();
        callback?.OnClosed(_isCompletelyPlayed);
        _isCompletelyPlayed = false;
    }

    /// <summary>
    /// Reading and clearing in one step keeps a request from being answered twice.
    /// </summary>
    private VideoAdCallback? TakeDelegate()
    {
        var callback = _delegate;
        _delegate = null;
        return callback;
    }
}
