namespace Cobbleton.Runtime;

/// <summary>A value from 0 to 1 that is set by pressing or dragging along a track.</summary>
public sealed class Slider : Selectable, IDragHandler
{
    private float _value;

    public event Action<float>? ValueChanged;

    /// <summary>Travels along the width of its parent, which is the track.</summary>
    public required RectTransform Handle { get; init; }

    public Image? Fill { get; init; }

    public float Value
    {
        get => _value;
        set
        {
            var previous = _value;
            SetValueWithoutNotify(value);
            if (_value != previous)
            {
                ValueChanged?.Invoke(_value);
            }
        }
    }

    public void SetValueWithoutNotify(float value)
    {
        _value = MathUtility.Clamp01(value);
        Handle.SetAnchor(new Vector2(_value, 0.5f));
        Fill?.FillAmount = _value;
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsInteractable)
        {
            var track = Handle.Node.Parent!.Rect.WorldBounds;
            Value = MathUtility.InverseLerp(track.X, track.XMax, pointer.WorldPosition.X);
        }
    }

    protected override void OnCreated() => SetValueWithoutNotify(_value);
}
