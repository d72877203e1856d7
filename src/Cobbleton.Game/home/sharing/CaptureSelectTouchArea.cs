/*
 * Gives each press an allowance of 0.5 cm, takes every drag step off it, and reports a click on
 * release only if something is left.
 */
namespace Cobbleton.Game.Home;

/// <summary>Tells a click from a drag by how far the pointer has travelled.</summary>
public sealed class CaptureSelectTouchArea : Component, IPointerHandler, IDragHandler
{
    private const float CLICK_THRESHOLD_CENTIMETER = 0.5f;

    private float _remainClickPossibility;

    public Action<PointerEvent>? OnClicked { get; set; }

    public void OnPointerDown(PointerEvent pointer) => _remainClickPossibility = CLICK_THRESHOLD_CENTIMETER;

    /// <summary>
    /// Steps add up whatever their direction: 0.3 cm out and 0.3 cm back leave -0.1, so no click.
    /// </summary>
    public void OnDrag(PointerEvent pointer) => _remainClickPossibility -= InputUtility.CalcDeltaCentimeter(pointer.Delta);

    public void OnPointerUp(PointerEvent pointer)
    {
        if (_remainClickPossibility > 0)
        {
            OnClicked?.Invoke(pointer);
        }
    }
}
