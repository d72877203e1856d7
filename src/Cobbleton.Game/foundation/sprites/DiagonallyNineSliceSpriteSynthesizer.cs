/*
 * Picks the frame part for each corner cell by combining flags for the board positions in use
 * around it. The base class walks the cells and paints the parts. It is given 2 extra cells
 * because positions 0 to 4 have corners 0 to 5: 4 + 2 = 6 cells.
 */
using static Cobbleton.Game.Foundation.DiagonallyNineSliceSpriteInfo;

namespace Cobbleton.Game.Foundation;

/// <summary>Centres each part on the corner where four board positions meet.</summary>
public sealed class DiagonallyNineSliceSpriteSynthesizer(
    DiagonallyNineSliceSpriteInfo spriteInfo, IEnumerable<GridPoint> enabledPositionList) : NineSliceSpriteSynthesizer(2)
{
    private readonly HashSet<GridPoint> _enabledPositions = [.. enabledPositionList];

    /// <summary>
    /// A lone position (0, 0) is RightTop for slot (0, 0) and LeftBottom for slot (1, 1).
    /// </summary>
    protected override Sprite? GetSprite(GridPoint slotPosition) => spriteInfo.GetSprite(
        IfInUse(slotPosition, FourDirections.RightTop)
        | IfInUse(slotPosition + GridPoint.Left, FourDirections.LeftTop)
        | IfInUse(slotPosition - GridPoint.One, FourDirections.LeftBottom)
        | IfInUse(slotPosition + GridPoint.Down, FourDirections.RightBottom));

    private FourDirections IfInUse(GridPoint position, FourDirections direction) =>
        _enabledPositions.Contains(position) ? direction : FourDirections.None;
}
