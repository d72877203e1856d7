/*
 * A press clears the drag flag, a drag sets it, and a click reaches OnClicked by passing both that
 * flag and the time check.
 */
namespace Cobbleton.Game.UI;

/// <summary>A tap area that ignores drags and a second tap in quick succession.</summary>
public sealed class TouchBlocker : Component, IPointerHandler, IDragHandler
{
    private const float MIN_CLICK_INTERVAL = 0.2f;

    private float _lastClickedAt;
    private bool _isDragged;

    public Action? OnClicked { get; set; }

    public void OnPointerDown(PointerEvent pointer) => _isDragged = false;

    public void OnBeginDrag(PointerEvent pointer) => _isDragged = true;

    public void OnPointerClick(PointerEvent pointer)
    {
        // Ignored taps leave _lastClickedAt alone: after a tap at 1.0, one at 1.15 is dropped and
        // one at 1.25 passes.
        if (_isDragged || Time.UnscaledNow - _lastClickedAt < MIN_CLICK_INTERVAL)
        {
            return;
        }

        _lastClickedAt = Time.UnscaledNow;
        OnClicked?.Invoke();
    }
}
