/*
 * Acts as an advert provider by opening a PracticeAdOverlay and raising Happened. InitializeAsync
 * has to run before IsReady says yes, and Load reports Loaded at once because there is nothing to
 * fetch. Show raises Displayed, and the overlay's callback raises the closing events later.
 */
using Cobbleton.Game.App;

namespace Cobbleton.Desktop;

/// <summary>Shows a short countdown wherever a phone would show an advert. It is always ready.</summary>
public sealed class PracticeAdService : IAdService
{
    private const int REWARDED_SECONDS = 5;
    private const int INTERSTITIAL_SECONDS = 3;

    private PracticeAdOverlay? _showing;

    public event Action<string, AdEvent>? Happened;

    public bool IsInitialized { get; private set; }

    public Task InitializeAsync(string sdkKey)
    {
        IsInitialized = true;
        return Task.CompletedTask;
    }

    public bool IsReady(string adId) => IsInitialized;

    public void Load(string adId) => Happened?.Invoke(adId, AdEvent.Loaded);

    public void Show(string adId, bool isRewarded)
    {
        // While one advert is up, a further request is dropped and raises no event.
        if (_showing.IsAlive())
        {
            return;
        }

        _showing = PracticeAdOverlay.Open(isRewarded ? REWARDED_SECONDS : INTERSTITIAL_SECONDS, isRewarded, ranOut =>
        {
            // A reward comes before Hidden; closing early raises Hidden alone.
            if (ranOut && isRewarded)
            {
                Happened?.Invoke(adId, AdEvent.RewardReceived);
            }

            Happened?.Invoke(adId, AdEvent.Hidden);
        });
        Happened?.Invoke(adId, AdEvent.Displayed);
    }
}
