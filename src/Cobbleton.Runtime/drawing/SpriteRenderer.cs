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
}
