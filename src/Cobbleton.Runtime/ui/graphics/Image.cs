namespace Cobbleton.Runtime;

/// <summary>A sprite in a rectangle. Without a sprite it draws nothing, but can still take touches.</summary>
public class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    public SpriteDrawMode DrawMode { get; set; }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Scales the borders and tiles of a sliced or tiled sprite.</summary>
    public float BorderScale { get; set; } = 1;

    public ImageFill Fill { get; set; }

    /// <summary>The share that is drawn. A sliced sprite gets shorter and keeps its ends; any other is cut off.</summary>
    public float FillAmount { get; set => field = MathUtility.Clamp01(value); } = 1;

    public override Vector2 PreferredSize => Sprite?.Size ?? Vector2.Zero;

    public void SetNativeSize() => Rect.Size = PreferredSize;

    protected internal override void Draw(DrawList list, in DrawState state)
    {
        if (Sprite is not { } sprite || !(FillAmount > 0))
        {
            return;
        }

        var rect = PreserveAspect ? FitInside(Rect.Bounds, sprite.Size) : Rect.Bounds;
        var share = Fill == ImageFill.FromBottom ? new Vector2(1, FillAmount) : new Vector2(FillAmount, 1);
        if (FillAmount == 1 || DrawMode != SpriteDrawMode.Simple)
        {
            list.AddSprite(sprite, new Rect(rect.Min, rect.Size * share), DrawMode, BorderScale);
        }
        else if (Fill == ImageFill.Clockwise)
        {
            list.AddSpriteWedge(sprite, rect, FillAmount);
        }
        else
        {
            list.AddSpritePart(sprite, rect, new Rect(Vector2.Zero, share));
        }
    }

    private static Rect FitInside(Rect area, Vector2 size) =>
        Runtime.Rect.Around(area.Center, size * MathF.Min(area.Width / size.X, area.Height / size.Y));
}
