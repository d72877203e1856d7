/*
 * Measures the part as its sprite's rectangle, offset by the pivot and carried into world space,
 * or an empty one without a sprite.
 */
namespace Cobbleton.Game.Home;

/// <summary>A part that is one sprite.</summary>
public sealed class AreaObjectSpriteChildView : AreaObjectPictureChildView
{
    protected override Rect Shape => Node.FindInChildren<SpriteRenderer>() is { Sprite: { } sprite } renderer
        ? new Rect(-sprite.Pivot * sprite.WorldSize, sprite.WorldSize).Transform(renderer.Node.WorldMatrix)
        : default;
}
