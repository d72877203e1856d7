namespace Cobbleton.Game.Puzzle;

/// <summary>Chooses the part under each travelling cell by where its slot comes from and goes to.</summary>
public sealed class PuzzleBeltConveyorBackgroundSpriteSynthesizer(
    PuzzleBeltConveyorBackgroundSpriteInfo spriteInfo, IReadOnlyDictionary<GridPoint, PuzzleBeltConveyorSlot> enabledSlotDict)
    : NineSliceSpriteSynthesizer(additionalSize: 1)
{
    protected override Sprite? GetSprite(GridPoint slotPosition)
    {
        if (!enabledSlotDict.TryGetValue(slotPosition, out var centre)
            || enabledSlotDict.Values.FirstOrDefault(slot => slot.RelatedPosition == slotPosition) is not { } predecessor)
        {
            return null;
        }

        // Where the loop jumps, the belt simply runs straight off the cell.
        var to = DirectionTypeUtility.GetDirectionType(slotPosition, centre.RelatedPosition);
        var from = predecessor.IsJumpAhead
            ? DirectionTypeUtility.GetReverseDirectionType(to)
            : DirectionTypeUtility.GetDirectionType(slotPosition, predecessor.Position);
        return spriteInfo.GetSprite(from, centre.IsJumpAhead ? DirectionTypeUtility.GetReverseDirectionType(from) : to);
    }
}
