using System.Net;

namespace Cobbleton.Game.Network;

/// <summary>The connections and cookies of one run of the game.</summary>
internal sealed class HttpClients
{
    private const int MAX_BODY_IN_MEMORY = 64 << 20;

    private static HttpClients? _current;

    private readonly CookieContainer _cookies = new();
    private readonly Lazy<HttpClient> _local;
    private readonly Lazy<HttpClient> _remote;

    static HttpClients() => Statics.OnReset(() =>
    {
        _current?.Close();
        _current = null;
    });

    private HttpClients()
    {
        _local = new(() => Create(isLocal: true));
        _remote = new(() => Create(isLocal: false));
    }

    public static HttpClients Current => _current ??= new HttpClients();

    /// <summary>May be called on any thread.</summary>
    public HttpClient For(Uri address) => address.IsLoopback ? _local.Value : _remote.Value;

    // Plain HTTP must stay on this machine, so it follows neither a proxy nor a redirection.
    private HttpClient Create(bool isLocal) =>
        new(new SocketsHttpHandler { CookieContainer = _cookies, UseProxy = !isLocal, AllowAutoRedirect = !isLocal })
        {
            Timeout = Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = MAX_BODY_IN_MEMORY,
        };

    private void Close()
    {
        foreach (var client in new[] { _local, _remote }.Where(client => client.IsValueCreated))
        {
            client.Value.Dispose();
        }
    }
}
