using Cobbleton.Server;

namespace Cobbleton.Dev;

/// <summary>The game without a window, with its templates and services in place but nothing started. For tests and tools.</summary>
public class DevGame(Func<WorldOptions, WorldOptions>? configure = null)
    : HeadlessHost(options => GameSetup.Complete(configure?.Invoke(options) ?? options))
{
    private GameServer? _server;

    /// <summary>Starts a real server on the game's folder and clock. Without one, every call fails as a network error.</summary>
    public GameServer StartServer() => _server ??= LocalServer.Connect(World, url: "")!;

    public override void Dispose()
    {
        _server?.Dispose();
        base.Dispose();
    }
}
