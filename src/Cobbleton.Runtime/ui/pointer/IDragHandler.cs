namespace Cobbleton.Runtime;

/// <summary>Hears drags that begin on the graphics of its node and below, unless a nearer handler does.</summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer)
    {
    }

    /// <summary>Every frame of the drag, also while the pointer rests.</summary>
    void OnDrag(PointerEvent pointer)
    {
    }

    void OnEndDrag(PointerEvent pointer)
    {
    }
}
