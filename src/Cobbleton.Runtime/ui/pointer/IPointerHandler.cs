namespace Cobbleton.Runtime;

/// <summary>Hears presses on the graphics of its node and below, unless a nearer handler does.</summary>
public interface IPointerHandler
{
    void OnPointerDown(PointerEvent pointer)
    {
    }

    /// <summary>The press has ended, or has turned into a drag of something else.</summary>
    void OnPointerUp(PointerEvent pointer)
    {
    }

    /// <summary>The press has ended on the node where it began.</summary>
    void OnPointerClick(PointerEvent pointer)
    {
    }
}
