namespace Cobbleton.Game.App;

/// <summary>Hands each new push token to the attribution service. The game takes no pushed messages.</summary>
public sealed class PushMessagingClient(Observable<string> tokens) : IDisposable
{
    private readonly IDisposable _subscription =
        tokens.Subscribe(token => Services.Find<IAttributionService>()?.SetPushToken(token));

    public void Dispose() => _subscription.Dispose();
}
