/*
 * Turns window events into posted game input by two routes: typed characters come from MonoGame's
 * TextInput event, while pointer, wheel, Escape and paste come from an SDL event watch. The watch
 * also tracks whether the window is minimized, which the game loop reads to pause. Both
 * subscriptions last from construction to Dispose.
 */
using Xna = Microsoft.Xna.Framework;

namespace Cobbleton.Desktop;

/// <summary>
/// Posts the window's events as game input. It listens to the events themselves, because polling the mouse once a frame
/// loses a click that is over within one.
/// </summary>
public sealed class WindowInput : IDisposable
{
    private const byte LEFT_BUTTON = 1;
    private const int ESCAPE_KEY = 27;
    private const int CONTROL_OR_COMMAND = 0x0CC0;

    private readonly Xna.GameWindow _window;
    /// <summary>
    /// Held in a field because native code keeps only a bare function pointer: a collected delegate
    /// would crash the next event. Removal also needs the same delegate.
    /// </summary>
    private readonly Sdl.EventWatch _watch;

    public WindowInput(Xna.GameWindow window)
    {
        _window = window;
        _window.TextInput += OnTextInput;
        Sdl.SDL_AddEventWatch(_watch = OnEvent, 0);

        // Otherwise the click that brings the window to the front is swallowed.
        Sdl.SDL_SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
    }

    public bool IsMinimized { get; private set; }

    public void Dispose()
    {
        _window.TextInput -= OnTextInput;
        Sdl.SDL_DelEventWatch(_watch, 0);
    }

    private static void OnTextInput(object? sender, Xna.TextInputEventArgs typed)
    {
        // Backspace, tab and return pass, return as a line feed; other control characters are
        // dropped.
        if (typed.Character is '\b' or '\t' or '\r' || !char.IsControl(typed.Character))
        {
            Input.Post(new InputEvent.Typed(typed.Character == '\r' ? "\n" : $"{typed.Character}"));
        }
    }

    private int OnEvent(nint userData, in Sdl.Event raw)
    {
        // Maximized and Restored both clear the flag.
        if (raw is { Type: Sdl.EventType.Window, WindowChange: >= Sdl.WindowChange.Minimized and <= Sdl.WindowChange.Restored })
        {
            IsMinimized = raw.WindowChange == Sdl.WindowChange.Minimized;
        }
        else if (Translate(raw) is { } input)
        {
            Input.Post(input);
        }

        return 0;
    }

    /// <summary>
    /// A held Escape yields a single Back, since repeats are filtered out. Buttons other than the
    /// left, and keys not matched here, give null and post nothing.
    /// </summary>
    private InputEvent? Translate(in Sdl.Event raw) => raw.Type switch
    {
        Sdl.EventType.MouseMotion => new InputEvent.PointerMoved(PointerAt(raw)),
        Sdl.EventType.MouseButtonDown or Sdl.EventType.MouseButtonUp when raw.MouseButton == LEFT_BUTTON =>
            new InputEvent.PointerButton(PointerAt(raw), raw.Type == Sdl.EventType.MouseButtonDown),
        Sdl.EventType.MouseWheel => new InputEvent.Wheel(raw.WheelY),
        Sdl.EventType.KeyDown when raw is { Key: ESCAPE_KEY, IsKeyRepeat: 0 } => new InputEvent.Back(),
        Sdl.EventType.KeyDown when raw.Key == 'v' && (raw.KeyModifiers & CONTROL_OR_COMMAND) != 0 =>
            new InputEvent.Typed(Sdl.Clipboard.Trim()),
        _ => null,
    };

    /// <summary>
    /// Fitted afresh for each event, so a resize takes effect at once. The box's top left maps to x
    /// 0 and the full screen height, as y grows upward; points on the bars fall outside the screen.
    /// </summary>
    private Vector2 PointerAt(in Sdl.Event raw) =>
        Letterbox.Fit(_window.ClientBounds.Width, _window.ClientBounds.Height).ToScreenPoint(raw.MouseX, raw.MouseY);
}
