/*
 * Turns pointer input into calls on the components that handle it. Listen hooks Dispatch to the
 * start of each frame, and Dispatch passes a press, a held touch or a release to Press, Drag or
 * Release, and then deals with the wheel. Press stores the pointer handler and the drag handler
 * under the touch, and the later steps keep to those two wherever the pointer goes. HitTest finds
 * the graphic and HandlerOf climbs from it to a handler, so a press, a click and a wheel turn are
 * all aimed in the same way.
 */
namespace Cobbleton.Runtime;

/// <summary>Routes the touch and the wheel to the interface, first thing in a frame.</summary>
public static class Pointer
{
    private const int DEFAULT_DRAG_THRESHOLD = 14;

    private static DrawOrder _order = new();
    private static bool _isListening;
    private static Vector2 _pressPosition;
    private static Component? _pressed;
    private static Component? _dragged;
    private static bool _isDragging;

    static Pointer() => Statics.OnReset(() =>
    {
        (_order, _isListening, _pressed, _dragged, _isDragging, IsPressOnInterface) = (new(), false, null, null, false, false);
        DragThreshold = DEFAULT_DRAG_THRESHOLD;
    });

    /// <summary>How far, in design pixels, a press may wander before it is a drag.</summary>
    public static int DragThreshold { get; set; } = DEFAULT_DRAG_THRESHOLD;

    /// <summary>Whether the current or last touch began on the interface; the world should then ignore it.</summary>
    public static bool IsPressOnInterface { get; private set; }

    private static PointerEvent Current => new(Input.PointerPosition, Input.PointerDelta, _pressPosition);

    /// <summary>The topmost graphic that takes a touch at a screen point.</summary>
    public static Graphic? HitTest(Vector2 screenPoint)
    {
        var point = Screen.ToWorld(screenPoint);
        _order.Collect(World.Current.Root, DrawState.Default, includeFadedOut: true);
        // The list runs from back to front, so the search starts at the end and the first match is
        // the topmost.
        for (var i = _order.Count - 1; i >= 0; i--)
        {
            ref readonly var entry = ref _order[i];
            // The clip is compared in world space, the rectangle in the graphic's own space. A
            // view without an inverse, such as one scaled to zero, takes no touch.
            if (entry.Renderer is Graphic { RaycastTarget: true } graphic && entry.State.Clip.Contains(point)
                && Matrix3x2.Invert(entry.State.View, out var toWorld) && graphic.Rect.Contains(Vector2.Transform(point, toWorld))
                && TakesTouches(graphic.Node))
            {
                return graphic;
            }
        }

        return null;
    }

    /// <summary>The nearest enabled handler on or above the graphic's node.</summary>
    internal static Component? HandlerOf<T>(Graphic? graphic)
    {
        for (var node = graphic?.Node; node is not null; node = node.Parent)
        {
            if (node.ComponentList.Find(static component => component is T && component.Enabled) is { } handler)
            {
                return handler;
            }
        }

        return null;
    }

    internal static void Listen()
    {
        if (!_isListening)
        {
            _isListening = true;
            Input.FrameBegan += Dispatch;
        }
    }

    /// <summary>
    /// One refusing ancestor shuts out its whole subtree, and the touch falls through to whatever
    /// is drawn beneath.
    /// </summary>
    private static bool TakesTouches(Node? node) => node is null
        || (node.Find<Canvas>() is not { ReceivesPointer: false } && node.Find<CanvasGroup>() is not { BlocksRaycasts: false }
            && TakesTouches(node.Parent));

    /// <summary>
    /// A stored handler may be disabled between two frames, or by the call just before, so it is
    /// checked again ahead of each call.
    /// </summary>
    private static T? Live<T>(Component? handler)
        where T : class => handler is { IsActiveAndEnabled: true } ? handler as T : null;

    private static void Dispatch()
    {
        if (Input.WasPointerPressed)
        {
            Press();
        }
        else if (Input.WasPointerReleased)
        {
            Release();
        }
        else if (Input.IsPointerDown)
        {
            Drag();
        }

        if (Input.WheelNotches != 0)
        {
            Live<IWheelHandler>(HandlerOf<IWheelHandler>(HitTest(Input.PointerPosition)))?.OnWheel(Input.WheelNotches);
        }
    }

    private static void Press()
    {
        var hit = HitTest(Input.PointerPosition);
        (_pressPosition, _isDragging, IsPressOnInterface) = (Input.PointerPosition, false, hit is not null);
        (_pressed, _dragged) = (HandlerOf<IPointerHandler>(hit), HandlerOf<IDragHandler>(hit));
        Live<IPointerHandler>(_pressed)?.OnPointerDown(Current);
    }

    private static void Drag()
    {
        if (Live<IDragHandler>(_dragged) is not { } dragged)
        {
            return;
        }

        // The distance is a straight line from the press, and must exceed the threshold: at 14, a
        // move of exactly 14 is still a press.
        if (!_isDragging && Vector2.Distance(Input.PointerPosition, _pressPosition) > DragThreshold)
        {
            _isDragging = true;
            // A separate pressed handler gets its OnPointerUp here and is forgotten, so it cannot
            // be clicked later. A component that handles both keeps its press, and may still be
            // clicked after the drag.
            if (_pressed != _dragged)
            {
                Live<IPointerHandler>(_pressed)?.OnPointerUp(Current);
                _pressed = null;
            }

            dragged.OnBeginDrag(Current);
        }

        if (_isDragging)
        {
            dragged.OnDrag(Current);
        }
    }

    private static void Release()
    {
        // The fields are cleared before any handler runs, so an exception in one leaves no
        // half-finished press behind.
        var (pressed, dragged) = (_pressed, _isDragging ? _dragged : null);
        (_pressed, _dragged, _isDragging) = (null, null, false);
        // Decided before OnPointerUp, which may move or hide what lies under the pointer.
        var isClick = pressed is not null && HandlerOf<IPointerHandler>(HitTest(Input.PointerPosition)) == pressed;

        Live<IPointerHandler>(pressed)?.OnPointerUp(Current);
        if (isClick)
        {
            Live<IPointerHandler>(pressed)?.OnPointerClick(Current);
        }

        Live<IDragHandler>(dragged)?.OnEndDrag(Current);
    }
}
