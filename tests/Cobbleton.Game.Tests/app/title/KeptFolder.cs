using Cobbleton.Desktop;
using Cobbleton.Server;

namespace Cobbleton.Game.Tests.App;

/// <summary>A data folder and a clock that outlive a game, so that a test can close it and start it again.</summary>
public sealed class KeptFolder : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("cobbleton-");

    public ManualClock Clock { get; } = new();

    public string Path => _folder.FullName;

    /// <param name="server">Takes the place of the folder's own.</param>
    public DevGame Open(GameServer? server = null)
    {
        var game = new DevGame(options => options with { DataFolder = Path, Clock = Clock });
        if (server is not null)
        {
            LocalServer.Connect(game.World, server.Address.AbsoluteUri);
        }

        return game;
    }

    public void Dispose() => _folder.Delete(recursive: true);
}
