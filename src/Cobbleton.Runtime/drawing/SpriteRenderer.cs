namespace Cobbleton.Runtime;

/// <summary>Draws a sprite with its pivot on the node.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Renderer
{
    public Sprite? Sprite { get; set; } = sprite;
    public SpriteDrawMode DrawMode { get; set; }

    /// <summary>In local units; without one the sprite has its own size.</summary>
    public Vector2? Size { get; set; }

    public bool FlipX { get; set; }

    protected internal override void Draw(DrawList list, in DrawState state)
    {
        if (Sprite is not { } sprite)
        {
            return;
        }

        if (FlipX)
        {
            list.Transform = Matrix3x2.CreateScale(-1, 1) * list.Transform;
        }

        var size = Size ?? sprite.Size * state.PixelSize;
        list.AddSprite(sprite, new Rect(-sprite.Pivot * size, size), DrawMode, state.PixelSize);
    }

    protected internal override Rect OpaqueArea(in DrawState state)
    {
        if (Sprite is not { Opaque.IsEmpty: false } sprite || DrawMode != SpriteDrawMode.Simple)
        {
            return default;
        }

        // A texel in from each edge, since filtering there mixes in the texels beside the opaque ones.
        var texel = sprite.Size / sprite.Region.Size;
        var opaque = new Rect(sprite.Opaque.Min + texel, sprite.Opaque.Size - 2 * texel);
        var size = Size ?? sprite.Size * state.PixelSize;
        var scale = size / sprite.Size;
        var area = new Rect(-sprite.Pivot * size + opaque.Min * scale, opaque.Size * scale);
        return FlipX ? area with { X = -area.XMax } : area;
    }
}
