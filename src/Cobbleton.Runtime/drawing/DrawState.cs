namespace Cobbleton.Runtime;

/// <summary>What a node inherits from its ancestors when it is drawn.</summary>
public struct DrawState
{
    /// <summary>From the world to the view, which shows <see cref="Screen.WorldRect"/>.</summary>
    public Matrix3x2 View;

    public Color Tint;

    /// <summary>When set, it replaces the renderers' own layers.</summary>
    public SortingLayer? Layer;

    /// <summary>Added to the renderers' own orders.</summary>
    public int BaseOrder;

    /// <summary>The visible part of the view.</summary>
    public Rect Clip;

    /// <summary>Masks affect the renderers that share their scope; null is the whole scene.</summary>
    public Node? MaskScope;

    /// <summary>The mode of renderers that set none of their own.</summary>
    public MaskMode MaskMode;

    /// <summary>Local units per design pixel: 0.01 in the world, 1 in the interface.</summary>
    public float PixelSize;

    public static DrawState Default => new()
    {
        View = Matrix3x2.Identity,
        Tint = Color.White,
        Clip = Screen.WorldRect,
        PixelSize = 1 / Screen.PIXELS_PER_UNIT,
    };
}
