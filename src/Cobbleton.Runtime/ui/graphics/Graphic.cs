namespace Cobbleton.Runtime;

/// <summary>A renderer that fills its node's rectangle.</summary>
public abstract class Graphic : Renderer
{
    public RectTransform Rect => field ??= Node.Rect;

    /// <summary>Whether touches stop at the rectangle, visible or not, and go to the handlers on or above this node.</summary>
    public bool RaycastTarget { get; set; }

    /// <summary>The size of what it shows.</summary>
    public abstract Vector2 PreferredSize { get; }
}
