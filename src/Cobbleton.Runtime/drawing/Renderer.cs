namespace Cobbleton.Runtime;

/// <summary>A component that draws. Drawing only reads: nothing the game depends on may happen in it.</summary>
public abstract class Renderer : Component
{
    public SortingLayer Layer { get; set; }
    public int SortingOrder { get; set; }
    public Color Color { get; set; } = Color.White;
    public MaskMode MaskMode { get; set; }

    /// <summary>Adds its light to what lies behind instead of covering it.</summary>
    public bool IsAdditive { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>
    /// A rectangle in the node's own space that this renderer covers with opaque pixels when drawn at full strength,
    /// or empty. What lies under it is not drawn.
    /// </summary>
    protected internal virtual Rect OpaqueArea(in DrawState state) => default;

    /// <summary>Adds triangles in the node's own space; the list already carries this renderer's pose, colour and blending.</summary>
    protected internal abstract void Draw(DrawList list, in DrawState state);
}
