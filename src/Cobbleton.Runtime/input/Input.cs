namespace Cobbleton.Runtime;

/// <summary>The player's input as it stands in this frame. The mouse's left button is the one touch.</summary>
public static class Input
{
    private static readonly Queue<InputEvent> _pending = new();

    static Input() => Statics.OnReset(() =>
    {
        _pending.Clear();
        (PointerPosition, IsPointerDown, FrameBegan) = (default, false, null);
        ClearFrame();
    });

    /// <summary>Raised first in every frame, once the input is read.</summary>
    public static event Action? FrameBegan;

    /// <summary>A screen point.</summary>
    public static Vector2 PointerPosition { get; private set; }

    public static Vector2 PointerDelta { get; private set; }
    public static bool IsPointerDown { get; private set; }
    public static bool WasPointerPressed { get; private set; }
    public static bool WasPointerReleased { get; private set; }
    public static bool WasBackPressed { get; private set; }
    public static float WheelNotches { get; private set; }
    public static string TypedText { get; private set; } = "";

    /// <summary>Events that are posted and not yet read.</summary>
    public static int PendingCount => _pending.Count;

    public static void Post(InputEvent input) => _pending.Enqueue(input);

    internal static void BeginFrame()
    {
        ClearFrame();

        // A press, the drag and the release each get a frame of their own, however quick the hand.
        while (!WasPointerPressed && !WasPointerReleased && _pending.TryPeek(out var next))
        {
            if (next is InputEvent.PointerButton && IsPointerDown && PointerDelta != Vector2.Zero)
            {
                break;
            }

            Apply(_pending.Dequeue());
        }

        try
        {
            FrameBegan?.Invoke();
        }
        catch (Exception error)
        {
            World.Report(error);
        }
    }

    private static void ClearFrame()
    {
        (PointerDelta, WheelNotches, TypedText) = (Vector2.Zero, 0, "");
        WasPointerPressed = WasPointerReleased = WasBackPressed = false;
    }

    private static void Apply(InputEvent input)
    {
        switch (input)
        {
            case InputEvent.PointerMoved moved:
                PointerDelta += moved.Position - PointerPosition;
                PointerPosition = moved.Position;
                break;
            case InputEvent.PointerButton button when button.IsDown != IsPointerDown:
                (PointerPosition, PointerDelta, IsPointerDown) = (button.Position, Vector2.Zero, button.IsDown);
                (WasPointerPressed, WasPointerReleased) = (button.IsDown, !button.IsDown);
                break;
            case InputEvent.Wheel wheel:
                WheelNotches += wheel.Notches;
                break;
            case InputEvent.Back:
                WasBackPressed = true;
                break;
            case InputEvent.Typed typed:
                TypedText += typed.Text;
                break;
        }
    }
}
