namespace Cobbleton.Game.Foundation;

/// <summary>The parts of a frame, one for each way that the four board positions around a corner can be in use.</summary>
public sealed class DiagonallyNineSliceSpriteInfo(Func<DiagonallyNineSliceSpriteInfo.FourDirections, Sprite?> partFor)
{
    [Flags]
    public enum FourDirections
    {
        None = 0,
        RightTop = 1,
        LeftTop = 2,
        RightBottom = 4,
        LeftBottom = 8,
    }

    public Sprite? GetSprite(FourDirections inUse) => inUse == FourDirections.None ? null : partFor(inUse);
}
