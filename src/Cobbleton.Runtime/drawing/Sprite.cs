namespace Cobbleton.Runtime;

/// <summary>A region of a texture with the size it has on the design screen.</summary>
/// <param name="Region">In texels from the texture's top-left corner.</param>
/// <param name="Size">In design pixels; smaller than the region for art rendered at a higher resolution.</param>
public sealed record Sprite(Texture Texture, Rect Region, Vector2 Size)
{
    /// <summary>The whole texture, one texel a design pixel.</summary>
    public Sprite(Texture texture)
        : this(texture, new Rect(Vector2.Zero, texture.Size), texture.Size)
    {
    }

    /// <summary>A plain square to tint and stretch.</summary>
    public static Sprite White { get; } = new(Texture.White) { Name = "white" };

    public string Name { get; init; } = "";

    /// <summary>The point that sits on the node, from (0, 0) bottom left to (1, 1) top right.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>The edges that keep their size in sliced and tiled drawing, in design pixels.</summary>
    public Insets Border { get; init; }

    /// <summary>
    /// A part, in design pixels from the bottom-left corner, in which every texel is wholly opaque; empty when there is
    /// none worth knowing. Whatever lies under it need not be drawn.
    /// </summary>
    public Rect Opaque { get; init; }

    public Vector2 WorldSize => Size / Screen.PIXELS_PER_UNIT;

    /// <summary>The texture coordinate of a point given from (0, 0) bottom left to (1, 1) top right.</summary>
    public Vector2 UvAt(Vector2 point) => (Region.Min + new Vector2(point.X, 1 - point.Y) * Region.Size) / Texture.Size;

    /// <summary>A part of this sprite, given in design pixels from its bottom-left corner.</summary>
    public Sprite Cut(Rect part)
    {
        var texels = Region.Size / Size;
        var region = new Rect(Region.Min + new Vector2(part.X, Size.Y - part.YMax) * texels, part.Size * texels);
        return new Sprite(Texture, region, part.Size) { Name = Name };
    }
}
