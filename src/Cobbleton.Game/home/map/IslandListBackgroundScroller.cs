/*
 * Turns pointer, drag and wheel input into moves of the camera's node, which pass through
 * Centering and so stay within the chart. OnPointerDown resets the tap allowance, OnDrag spends it
 * and keeps the last step, OnEndDrag turns that step into a velocity, and OnFrame plays the
 * velocity out. A glide begun by StartCentering takes precedence: while it plays, Move does
 * nothing.
 */
namespace Cobbleton.Game.Home;

/// <summary>Moves the chart's camera by dragging, with inertia and within the chart, and tells a tap from a drag.</summary>
/// <param name="bounds">The chart in world units.</param>
public sealed class IslandListBackgroundScroller(Camera camera, Rect bounds)
    : Component, IPointerHandler, IDragHandler, IWheelHandler
{
    private const float DECELERATION_RATE = 0.875f;
    private const float STOP_SPEED = 0.001f;
    private const float CLICK_THRESHOLD_CENTIMETER = 0.5f;
    private const float SPEED_OF_WHEEL_NOTCH = 10;

    private Vector2 _velocity;
    private Vector2 _lastPointer;
    private Vector2 _lastMove;
    /// <summary>
    /// Centimeters the pointer may still travel before the touch stops counting as a tap; at 0 or
    /// below, OnPointerUp reports nothing.
    /// </summary>
    private float _remainClickPossibility;
    private Tween? _glide;

    /// <summary>Gets the screen position of a tap.</summary>
    public Action<Vector2>? OnClicked { get; set; }

    public bool IsAnimating => _glide is { IsPlaying: true };

    /// <summary>As nearly as the chart's edges allow.</summary>
    public void Centering(Vector2 target) => camera.Node.Position = ApplyConstraint(target);

    public void StartCentering(Vector2 target, float duration)
    {
        StopInertialScroll();
        // A glide in progress is ended first, so that two tweens do not pull the camera at once.
        _glide?.Kill();
        _glide = Tween.To(Node, () => camera.Node.Position, Centering, target, duration, Vector2.Lerp).Ease(Curve.OutCubic);
    }

    public void StopInertialScroll() => _velocity = Vector2.Zero;

    public void OnPointerDown(PointerEvent pointer)
    {
        StopInertialScroll();
        (_lastPointer, _remainClickPossibility) = (pointer.Position, CLICK_THRESHOLD_CENTIMETER);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (_remainClickPossibility > 0)
        {
            OnClicked?.Invoke(pointer.Position);
        }
    }

    public void OnDrag(PointerEvent pointer)
    {
        _remainClickPossibility -= InputUtility.CalcDeltaCentimeter(pointer.Position - _lastPointer);
        // Old minus new, so the camera moves against the finger and the chart follows it. Both
        // points are converted before Move shifts the camera.
        _lastMove = camera.ScreenToWorld(_lastPointer) - camera.ScreenToWorld(pointer.Position);
        _lastPointer = pointer.Position;
        Move(_lastMove);
    }

    /// <summary>
    /// The small addend keeps the division finite when Time.Delta is 0.
    /// </summary>
    public void OnEndDrag(PointerEvent pointer) => _velocity = _lastMove / (Time.Delta + 0.0001f);

    public void OnWheel(float notches) => _velocity.Y += notches * SPEED_OF_WHEEL_NOTCH;

    protected override void OnFrame()
    {
        if (Math.Abs(_velocity.X) > STOP_SPEED || Math.Abs(_velocity.Y) > STOP_SPEED)
        {
            Move(_velocity * Time.Delta);
            // Applied once per frame, whatever its length: a speed of 1 falls below STOP_SPEED
            // after 52 frames.
            _velocity *= DECELERATION_RATE;
        }
    }

    private Vector2 ApplyConstraint(Vector2 position)
    {
        var half = camera.VisibleRect.Size / 2;
        // The camera's middle stays half a view from each edge: bounds from 0 to 20 and a view of
        // 10 allow 5 to 15.
        return Vector2.Clamp(position, bounds.Min + half, bounds.Max - half);
    }

    private void Move(Vector2 distance)
    {
        if (!IsAnimating)
        {
            Centering(camera.Node.Position + distance);
        }
    }
}
