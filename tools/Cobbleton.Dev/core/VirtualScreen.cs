using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Cobbleton.Dev;

/// <summary>An X server in memory, for drawing where there is no display.</summary>
internal sealed partial class VirtualScreen : IDisposable
{
    private const int SIGTERM = 15;

    private readonly Process _server;

    private VirtualScreen(Process server) => _server = server;

    /// <summary>Starts one and makes it this process's display; null when there is a display already.</summary>
    public static VirtualScreen? StartIfNeeded()
    {
        if (GraphicsHost.HasDisplay)
        {
            return null;
        }

        var server = StartServer();
        var display = ":" + (server.StandardOutput.ReadLine() ?? throw new UserErrorException("Xvfb did not start."));
        Environment.SetEnvironmentVariable("DISPLAY", display);

        // Native libraries do not see the managed environment.
        setenv("DISPLAY", display, overwrite: 1);
        return new VirtualScreen(server);
    }

    public void Dispose()
    {
        kill(_server.Id, SIGTERM);
        _server.Dispose();
    }

    private static Process StartServer()
    {
        try
        {
            var start = new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 800x1400x24 -nolisten tcp");
            start.RedirectStandardOutput = start.RedirectStandardError = true;
            return Process.Start(start)!;
        }
        catch (Win32Exception)
        {
            throw new UserErrorException("There is no display, and Xvfb is not installed.");
        }
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);

    [LibraryImport("libc")]
    private static partial int kill(int processId, int signal);
}
