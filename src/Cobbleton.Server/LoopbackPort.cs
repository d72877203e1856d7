using System.Net;
using System.Net.Sockets;

namespace Cobbleton.Server;

/// <summary>Opens the server's listening socket.</summary>
internal static class LoopbackPort
{
    /// <summary>Port 0 prefers the port of the last run, since the game caches pictures by their address.</summary>
    public static Socket Listen(int port, string dataFolder)
    {
        if (port != 0)
        {
            return Listen(port);
        }

        var memory = Path.Combine(dataFolder, "server.port");
        try
        {
            return Listen(ushort.Parse(File.ReadAllText(memory)));
        }
        catch (Exception error) when (error is IOException or FormatException or OverflowException or SocketException)
        {
            var socket = Listen(0);
            Remember(memory, ((IPEndPoint)socket.LocalEndPoint!).Port);
            return socket;
        }
    }

    private static void Remember(string path, int port)
    {
        try
        {
            File.WriteAllText(path, $"{port}");
        }
        catch (IOException)
        {
            // The next run takes another port, which does no harm.
        }
    }

    private static Socket Listen(int port)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            socket.Bind(new IPEndPoint(IPAddress.Loopback, port));
            socket.Listen();
            return socket;
        }
        catch (SocketException)
        {
            socket.Dispose();
            throw;
        }
    }
}
