/*
 * Drives the game through the desktop: Send turns pointer and back events into xdotool commands,
 * and SDL brings them back as input of the window. Perform waits until such an event is pending,
 * and the Step after it lets the game take it in. Other events go straight to the base class. The
 * constructor must show the window before searching for it, and parks the mouse before it starts
 * to listen.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Cobbleton.Dev;

/// <summary>A game in a real window whose pointer and back key come from the real mouse and keyboard. It still runs as fast as it can.</summary>
public sealed class WindowedGame : DevGame
{
    private const int FRAMES_PER_PICTURE = 20;

    private static readonly Letterbox _box = Letterbox.Fit(450, 800);
    private static readonly TimeSpan _patience = TimeSpan.FromSeconds(20);

    private readonly Studio _studio = new(_box.Width, _box.Height);
    private readonly WindowInput _input;
    private readonly string _window;
    /// <summary>
    /// Last position sent, in window pixels. MoveMouse compares against it, because a move to the
    /// same pixel raises no event and Perform would wait until it times out.
    /// </summary>
    private (int X, int Y) _mouse = (-1, -1);

    public WindowedGame(Func<WorldOptions, WorldOptions> configure)
        : base(configure)
    {
        Screen.PixelScale = _box.Scale;
        _studio.ShowWindow();
        _window = Xdotool($"search --sync --onlyvisible --all --pid {Environment.ProcessId} --name Cobbleton");

        // A new screen has its pointer in the middle, where the window's middle may well be: a first move there would
        // then stir no event, and the move would wait for one in vain.
        Xdotool($"mousemove --window {_window} 0 0");
        _mouse = (0, 0);
        // Clears the events of showing the window and parking the mouse before listening begins.
        Sdl.DrainEvents();
        _input = _studio.ListenToWindow();
        Stepped += ShowNowAndThen;
    }

    public override void Send(InputEvent input)
    {
        switch (input)
        {
            case InputEvent.PointerMoved moved:
                MoveMouse(moved.Position);
                Step();
                break;
            case InputEvent.PointerButton button:
                MoveMouse(button.Position);
                Perform(button.IsDown ? "mousedown 1" : "mouseup 1");
                Step();
                break;
            case InputEvent.Back:
                Perform($"key --window {_window} Escape");
                Step();
                break;
            default:
                base.Send(input);
                break;
        }
    }

    public override void Dispose()
    {
        _input.Dispose();
        _studio.Dispose();
        base.Dispose();
    }

    private static string Xdotool(string arguments)
    {
        try
        {
            // Reading to the end of the output holds the caller until xdotool closes it.
            using var process = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true })!;
            return process.StandardOutput.ReadToEnd().Trim();
        }
        catch (Win32Exception)
        {
            throw new UserErrorException("Playing in a window needs xdotool.");
        }
    }

    private static void Perform(string action)
    {
        // Counted before the action, so that HasArrived can tell a new event from those already
        // pending.
        var known = Input.PendingCount;
        Xdotool(action);
        if (!SpinWait.SpinUntil(HasArrived, _patience))
        {
            throw new TimeoutException($"The window never heard of \"{action}\".");
        }

        bool HasArrived()
        {
            Sdl.DrainEvents();
            return Input.PendingCount > known;
        }
    }

    private void MoveMouse(Vector2 screenPoint)
    {
        // A rectangle of no size serves as a point, so the letterbox's own mapping gives the
        // window pixel.
        var (x, y, _, _) = _box.ToSurface(new Rect(Screen.ToWorld(screenPoint), Vector2.Zero));
        if (_mouse != (x, y))
        {
            _mouse = (x, y);
            Perform($"mousemove --window {_window} {x} {y}");
        }
    }

    private void ShowNowAndThen()
    {
        // Draws frames 0, 20, 40 and so on; the frames between are stepped without a picture.
        if (Time.FrameCount % FRAMES_PER_PICTURE == 0)
        {
            _studio.Draw();
            _studio.Present();
        }
    }
}
