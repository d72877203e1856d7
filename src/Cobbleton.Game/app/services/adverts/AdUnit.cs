namespace Cobbleton.Game.App;

/// <summary>One kind of advert: brings its events onto the game's thread, and spaces out retries.</summary>
public abstract class AdUnit
{
    private const int MAX_BACKOFF_EXPONENT = 6;

    protected AdUnit(IAdService service, string adId)
    {
        Service = service;
        AdId = adId;
        var world = World.Current;
        service.Happened += (id, adEvent) =>
        {
            if (id == adId)
            {
                world.Post(() => Handle(adEvent));
            }
        };
    }

    public string AdId { get; }

    protected IAdService Service { get; }

    protected bool IsReady => Service.IsReady(AdId);

    protected abstract void Handle(AdEvent adEvent);

    protected static void After(float realSeconds, Action action) =>
        Observable.Timer(TimeSpan.FromSeconds(realSeconds), Time.Unscaled).Subscribe(_ => action());

    /// <summary>Loads again after 2, 4, 8 and so on up to 64 seconds.</summary>
    protected void LoadLater(int failures) => After(1 << Math.Min(MAX_BACKOFF_EXPONENT, failures), () => Service.Load(AdId));
}
