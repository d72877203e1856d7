namespace Cobbleton.Game.Foundation;

/// <summary>Passes on the presses on its node and below that no nearer control takes.</summary>
public sealed class OnPointerDownTransitter : Component, IPointerHandler
{
    public Action<PointerEvent>? PointerDownEvent { get; set; }

    public void OnPointerDown(PointerEvent pointer) => PointerDownEvent?.Invoke(pointer);
}
