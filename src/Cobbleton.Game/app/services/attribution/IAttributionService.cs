namespace Cobbleton.Game.App;

/// <summary>Tells which campaigns bring players who stay and pay.</summary>
public interface IAttributionService
{
    void Start(AttributionOptions options);

    void SetPushToken(string token);

    /// <param name="eventToken">The token that the service knows the event by.</param>
    /// <param name="callbackParameters">What the service passes on with the event.</param>
    /// <param name="revenue">The purchase, when the event is one.</param>
    void Track(string eventToken, IReadOnlyDictionary<string, string> callbackParameters, PurchasedProduct? revenue);
}
