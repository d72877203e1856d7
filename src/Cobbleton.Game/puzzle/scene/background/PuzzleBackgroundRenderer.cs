namespace Cobbleton.Game.Puzzle;

/// <summary>A picture under the cells that follows their outline.</summary>
public abstract class PuzzleBackgroundRenderer : Component
{
    /// <summary>The edge of a cell, and of each part of a picture, in design pixels.</summary>
    protected const int SPRITE_SIZE = 80;

    public abstract void Init(PuzzleStage stage);

    /// <summary>
    /// Draws the frame around the cells of the given kinds on this node's <see cref="NineSliceSpriteRenderer"/>.
    /// </summary>
    protected void CreateNineSliceSprite(PuzzleStage stage, PuzzleSortingLayerType layer, params PuzzleSlotType[] slotTypes)
    {
        var slots = stage.SlotSet;
        var positions = slots.Slots.Where(slot => slotTypes.Contains(slot.SlotType)).Select(slot => slot.Position);
        Node.Get<NineSliceSpriteRenderer>().CreateNineSliceSprite(SPRITE_SIZE, slots.PositionMax, positions, (int)layer);
        Node.Position = slots.GetCenterPosition(GridPoint.Zero, slots.PositionMax);
    }
}
