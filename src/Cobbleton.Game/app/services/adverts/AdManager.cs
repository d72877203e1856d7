namespace Cobbleton.Game.App;

/// <summary>Starts the advert service on first use. Until it is ready, both kinds of advert are absent.</summary>
public sealed class AdManager : PersistentSingletonComponent<AdManager>
{
    public VideoAd? VideoAd { get; private set; }

    public InterstitialAd? InterstitialAd { get; private set; }

    public bool IsInitialized { get; private set; }

    /// <summary>Shows a rewarded video, or fails to load at once while the service is not ready.</summary>
    public void ShowVideo(VideoAd.VideoAdCallback callback)
    {
        if (IsInitialized && VideoAd is not null)
        {
            VideoAd.ShowAd(callback);
        }
        else
        {
            callback.OnFailToLoad();
        }
    }

    protected override void Init()
    {
        if (Services.Find<IAdService>() is { } service)
        {
            InitMediation(service).Forget();
        }
    }

    private async Task InitMediation(IAdService service)
    {
        await service.InitializeAsync(GameSettings.Get("adSdkKey"));
        VideoAd = new VideoAd(service, GameSettings.Get("videoAdId"));
        InterstitialAd = new InterstitialAd(service, GameSettings.Get("interstitialAdId"));
        IsInitialized = service.IsInitialized;
    }
}
