namespace Cobbleton.Game.App;

/// <summary>A supplier of adverts. Its events may come on any thread.</summary>
public interface IAdService
{
    /// <summary>Something happened to the advert of an ad unit, named by its id.</summary>
    event Action<string, AdEvent>? Happened;

    bool IsInitialized { get; }

    Task InitializeAsync(string sdkKey);

    bool IsReady(string adId);

    void Load(string adId);

    void Show(string adId, bool isRewarded);
}
