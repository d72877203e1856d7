/*
 * Forwards cleared areas and purchases to the attribution service, each under a token read from
 * the settings and with the player's id attached. Without a registered service the calls have no
 * effect.
 */
namespace Cobbleton.Game.App;

/// <summary>Turns purchases, and the clearing of each island that has a token, into attribution events.</summary>
public sealed class AttributionEventTracker : Component, IEventTrackerImpl
{
    private static IAttributionService? Service => Services.Find<IAttributionService>();

    public void InitializeEventTracker() => Service?.Start(new AttributionOptions(GameSettings.Get("attributionAppToken")));

    public void SendClearAreaEvent(int areaId)
    {
        // An area without a token is an ordinary case: Find gives null and nothing is sent.
        if (GameSettings.Find($"attributionAreaClearToken{areaId}") is { } token)
        {
            Track(token, revenue: null);
        }
    }

    public void SendPurchaseEvent(PurchasedProduct product) => Track(GameSettings.Get("attributionPurchaseToken"), product);

    private static void Track(string token, PurchasedProduct? revenue) =>
        Service?.Track(
            token, new Dictionary<string, string> { ["uid"] = $"{UserDataAccessorManager.ProfileDataAccessor.UserId}" }, revenue);
}
