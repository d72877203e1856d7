using System.ComponentModel;
using System.Diagnostics;

namespace Cobbleton.Dev;

/// <summary>An X server in memory, for drawing where there is no display.</summary>
public sealed class VirtualScreen : IDisposable
{
    private readonly Process _server;
    private bool _isProcessDisplay;

    public VirtualScreen(int width = 800, int height = 1400)
    {
        var start = new ProcessStartInfo("Xvfb", $"-displayfd 1 -screen 0 {width}x{height}x24 -nolisten tcp -noreset");
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        try
        {
            _server = Process.Start(start)!;
        }
        catch (Win32Exception)
        {
            throw new UserErrorException("There is no display, and Xvfb is not installed.");
        }

        Display = ":" + (_server.StandardOutput.ReadLine() ?? throw new UserErrorException("Xvfb did not start."));
    }

    /// <summary>The value of DISPLAY that reaches it.</summary>
    public string Display { get; }

    /// <summary>Starts one and makes it this process's display; null when there is a display already.</summary>
    public static VirtualScreen? StartIfNeeded()
    {
        if (GraphicsHost.HasDisplay)
        {
            return null;
        }

        var screen = new VirtualScreen { _isProcessDisplay = true };
        NativeEnvironment.Set("DISPLAY", screen.Display);
        return screen;
    }

    public void Dispose()
    {
        // A later window in this process must not look for a display that is gone.
        if (_isProcessDisplay)
        {
            NativeEnvironment.Unset("DISPLAY");
        }

        Posix.Terminate(_server);
        _server.Dispose();
    }
}
