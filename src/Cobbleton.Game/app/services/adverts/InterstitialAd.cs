/*
 * Keeps an interstitial loaded and shows it on request. Show either displays a ready advert or
 * sets _shouldAutoDisplay and loads, and the Loaded event then displays it. Closing an advert
 * loads the next one. Music is paused from Displayed to Hidden.
 */
namespace Cobbleton.Game.App;

/// <summary>Shows an advert between stages, as soon as one can be had. Its failures reach nobody.</summary>
public sealed class InterstitialAd(IAdService service, string adId) : AdUnit(service, adId)
{
    private int _retryCount;
    private bool _shouldAutoDisplay;

    public void Show()
    {
        _shouldAutoDisplay = !IsReady;
        if (_shouldAutoDisplay)
        {
            LoadInterstitial();
        }
        else
        {
            Service.Show(AdId, isRewarded: false);
        }
    }

    /// <summary>Loads one for later, and withdraws a <see cref="Show"/> that is still waiting.</summary>
    public void PreloadIfNeeded()
    {
        if (!IsReady)
        {
            _shouldAutoDisplay = false;
            LoadInterstitial();
        }
    }

    public void LoadInterstitial() => Service.Load(AdId);

    protected override void Handle(AdEvent adEvent)
    {
        switch (adEvent)
        {
            case AdEvent.Loaded:
                OnLoaded();
                break;
            case AdEvent.LoadFailed:
                // Counted up first, so the first failure waits 2 seconds. There is no giving up;
                // from the sixth failure on, the wait stays at 64 seconds.
                LoadLater(++_retryCount);
                break;
            case AdEvent.DisplayFailed:
                // The display flag is already down by now, so the new advert is kept for a later
                // Show.
                LoadInterstitial();
                break;
            case AdEvent.Displayed:
                BGMManager.Instance.Pause();
                break;
            case AdEvent.Hidden:
                BGMManager.Instance.UnPause();
                LoadInterstitial();
                break;
        }
    }

    private void OnLoaded()
    {
        _retryCount = 0;
        if (_shouldAutoDisplay)
        {
            // Left up, the flag would make the advert loaded after Hidden open by itself.
            _shouldAutoDisplay = false;
            Service.Show(AdId, isRewarded: false);
        }
    }
}
