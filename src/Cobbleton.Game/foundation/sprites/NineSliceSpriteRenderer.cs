namespace Cobbleton.Game.Foundation;

/// <summary>Shows a frame that follows a board's outline on the sprite renderer beside it.</summary>
public sealed class NineSliceSpriteRenderer(DiagonallyNineSliceSpriteInfo spriteInfo) : Component
{
    public void CreateNineSliceSprite(int spriteSize, GridPoint size, IEnumerable<GridPoint> enabledPositionList, int layerNo)
    {
        var renderer = Node.Get<SpriteRenderer>();
        renderer.Sprite = new DiagonallyNineSliceSpriteSynthesizer(spriteInfo, enabledPositionList).Synthesis(spriteSize, size);
        renderer.MaskMode = MaskMode.VisibleOutside;
        OrderInLayerUpdater.Update(renderer, layerNo);
    }
}
