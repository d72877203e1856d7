namespace Cobbleton.Runtime;

/// <summary>Slides its content along one axis by drag and wheel, coasting and springing back from the ends.</summary>
public sealed class ScrollView : Component, IDragHandler, IWheelHandler
{
    private const float WHEEL_STEP = 110;
    private const float OVERDRAG_RESISTANCE = 0.35f;

    // Rates of decay, per second.
    private const float FRICTION = 3;
    private const float SPRING = 16;
    private const float RESTING_SPEED = 8;

    private float _velocity;
    private float _wheelTravel;
    private float _dragOrigin;
    private bool _isDragging;

    /// <summary>A child anchored and pivoted at the top, or at the left when <see cref="IsHorizontal"/>.</summary>
    public required RectTransform Content { get; init; }

    public bool IsHorizontal { get; init; }

    public RectTransform Viewport => field ??= Node.Rect;

    /// <summary>How far the content has been moved from its start, in design pixels.</summary>
    public float Offset
    {
        get => Along(Content.AnchoredPosition);
        set
        {
            StopMovement();
            Content.Rebuild();
            MoveTo(Math.Clamp(value, 0, MaxOffset));
        }
    }

    public float MaxOffset => MathF.Max(0, IsHorizontal ? Content.Width - Viewport.Width : Content.Height - Viewport.Height);

    /// <summary>0 at the bottom or left end, 1 at the top or right end.</summary>
    public float NormalizedPosition
    {
        get => MathF.Abs(MathUtility.InverseLerp(0, MaxOffset, Offset) - (IsHorizontal ? 0 : 1));
        set
        {
            Content.Rebuild();
            Offset = (IsHorizontal ? value : 1 - value) * MaxOffset;
        }
    }

    private Vector2 Axis => IsHorizontal ? -Vector2.UnitX : Vector2.UnitY;

    public void StopMovement() => (_velocity, _wheelTravel) = (0, 0);

    public void OnWheel(float notches) => (_velocity, _wheelTravel) = (0, _wheelTravel - notches * WHEEL_STEP);

    public void OnBeginDrag(PointerEvent pointer)
    {
        StopMovement();
        (_isDragging, _dragOrigin) = (true, Offset - PointerAlong(pointer));
    }

    public void OnDrag(PointerEvent pointer)
    {
        var wanted = _dragOrigin + PointerAlong(pointer);
        var offset = float.Lerp(Math.Clamp(wanted, 0, MaxOffset), wanted, OVERDRAG_RESISTANCE);
        _velocity = float.Lerp(_velocity, (offset - Offset) / Time.UnscaledDelta, 0.4f);
        MoveTo(offset);
    }

    public void OnEndDrag(PointerEvent pointer) => _isDragging = false;

    /// <summary>Makes up for content that has grown or shrunk before the visible part, so that nothing seems to move.</summary>
    internal void Shift(float distance)
    {
        _dragOrigin += distance;
        MoveTo(Offset + distance);
    }

    protected override void OnDisabled() => _isDragging = false;

    protected override void OnFrame()
    {
        if (_isDragging)
        {
            return;
        }

        var inside = Math.Clamp(Offset, 0, MaxOffset);
        if (inside != Offset)
        {
            StopMovement();
            MoveTo(MathF.Abs(Offset - inside) < 0.5f ? inside : inside + (Offset - inside) * Decay(SPRING));
        }
        else if (MathF.Abs(_wheelTravel) > 0.5f)
        {
            var step = _wheelTravel * (1 - Decay(SPRING));
            _wheelTravel -= step;
            MoveTo(Math.Clamp(Offset + step, 0, MaxOffset));
        }
        else if (MathF.Abs(_velocity) > RESTING_SPEED)
        {
            _velocity *= Decay(FRICTION);
            MoveTo(Offset + _velocity * Time.UnscaledDelta);
        }
    }

    private static float Decay(float rate) => MathF.Exp(-rate * Time.UnscaledDelta);

    private float Along(Vector2 vector) => Vector2.Dot(vector, Axis);

    private float PointerAlong(PointerEvent pointer) => Along(Node.ToLocal(pointer.WorldPosition));

    private void MoveTo(float offset) => Content.AnchoredPosition = Axis * offset;
}
