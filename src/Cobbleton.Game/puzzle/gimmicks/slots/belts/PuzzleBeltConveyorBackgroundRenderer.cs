/*
 * Gathers the belt slots by position, has the synthesizer make a single sprite from them for the
 * whole board, and centres that sprite on the grid.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>Paints the stream under the rafts of a board.</summary>
public class PuzzleBeltConveyorBackgroundRenderer(PuzzleBeltConveyorBackgroundSpriteInfo spriteInfo) : PuzzleBackgroundRenderer
{
    public const string PARENT_NAME = "BeltConveyorBackground";

    public override void Init(PuzzleStage stage)
    {
        Node.Name = PARENT_NAME;
        // The cast throws if IsTargetSlot lets through a slot of another class, so an override may
        // accept only PuzzleBeltConveyorSlot.
        var slots = stage.SlotSet.Slots.Where(IsTargetSlot).Cast<PuzzleBeltConveyorSlot>().ToDictionary(slot => slot.Position);
        var synthesizer = new PuzzleBeltConveyorBackgroundSpriteSynthesizer(spriteInfo, slots);
        var picture = Node.Add(PieceTemplate.CreateRenderer(synthesizer.Synthesis(SPRITE_SIZE, stage.SlotSet.PositionMax)));
        // The middle of the full grid, not of the belts, because the sprite is made to the size of
        // PositionMax.
        Node.Position = stage.SlotSet.GetCenterPosition(GridPoint.Zero, stage.SlotSet.PositionMax);
        OrderInLayerUpdater.Update(picture, PuzzleSortingLayerType.BeltConveyorBackground);
    }

    protected virtual bool IsTargetSlot(PuzzleSlot slot) =>
        slot.SlotType is PuzzleSlotType.BeltConveyor or PuzzleSlotType.TransparentBeltConveyor;

    [Template("Prefab/Puzzle/PuzzleBeltConveyorBackgroundRenderer")]
    private static Node BuildStream() =>
        new Node().With(new PuzzleBeltConveyorBackgroundRenderer(new(GimmickArt.FOLDER + "slots/stream")));
}
