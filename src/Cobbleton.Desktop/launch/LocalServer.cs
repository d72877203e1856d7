using System.Net.Sockets;
using Cobbleton.Game.Foundation;
using Cobbleton.Game.Network;
using Cobbleton.Server;

namespace Cobbleton.Desktop;

/// <summary>Gives a game its server: the one that is named, or else one of its own inside this process.</summary>
public static class LocalServer
{
    /// <summary>Returns the server that it started, if any; that one comes up in the background.</summary>
    /// <param name="url">Takes the place of the setting <c>serverUrl</c>.</param>
    /// <exception cref="UserErrorException">The address cannot be used.</exception>
    public static GameServer? Connect(World world, string? url = null)
    {
        url ??= GameSettings.Get(UrlManager.SERVER_URL_SETTING);
        var server = url.Length == 0 ? Start(world.DataFolder, world.Clock) : null;
        if (!HttpTransfer.IsAllowed(server?.Address.AbsoluteUri ?? url, out var address))
        {
            throw new UserErrorException($"The server \"{url}\" must be an https address, or an http address on this machine.");
        }

        GameSettings.Override(UrlManager.SERVER_URL_SETTING, address.AbsoluteUri.Replace(UrlManager.BasePath.TrimEnd('/'), ""));
        return server;
    }

    /// <exception cref="UserErrorException">The port cannot be used.</exception>
    public static GameServer Start(string dataFolder, TimeProvider clock, int port = 0)
    {
        var hashText = GameSettings.Load(dataFolder)["contentHashText"];
        try
        {
            return GameServer.Start(new ServerOptions(dataFolder, PackedContent.Folder, hashText) { Port = port, Clock = clock });
        }
        catch (SocketException error)
        {
            throw new UserErrorException($"Cannot listen on port {port}: {error.Message}.");
        }
    }
}
