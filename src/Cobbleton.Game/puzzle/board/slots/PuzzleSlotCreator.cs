/*
 * Turns each entry of a stage's slot list into a cell and gathers the cells in a new PuzzleSlotSet
 * under the given parent. The slot type picks the template, and Init then fills the new instance
 * from its entry.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>Builds the grid of a stage definition.</summary>
public static class PuzzleSlotCreator
{
    public const string SLOT_SET_NAME = "SlotSet";

    public static PuzzleSlotSet Create(PuzzleStageSetting puzzleStageSetting, Node parent)
    {
        var slotSet = parent.AddChild(SLOT_SET_NAME, new PuzzleSlotSet());
        slotSet.Node.LocalPosition = PuzzleStageSetting.GetZeroPosition();
        foreach (var slotInfo in puzzleStageSetting.SlotSetting.InfoList)
        {
            // The cell must have been through Init by now, because AddSlot indexes it by Position
            // and RelatedPosition, which Init sets.
            slotSet.AddSlot(CreateSlot(slotSet.Node, slotInfo));
        }

        return slotSet;
    }

    private static PuzzleSlot CreateSlot(Node parent, PuzzleSlotInfo slotInfo)
    {
        var slot = Templates.Instantiate<PuzzleSlot>(GetTemplatePath(slotInfo.SlotType), parent);
        slot.Init(slotInfo);
        return slot;
    }

    /// <summary>
    /// Types without an arm of their own, Normal among them, get the plain slot.
    /// </summary>
    private static string GetTemplatePath(PuzzleSlotType slotType) => slotType switch
    {
        PuzzleSlotType.PassThrough => "Prefab/Puzzle/PuzzlePassThroughSlot",
        PuzzleSlotType.BeltConveyor or PuzzleSlotType.TransparentBeltConveyor => "Prefab/Puzzle/PuzzleBeltConveyorSlot",
        PuzzleSlotType.DamageReleaseSlot or PuzzleSlotType.TransparentDamageReleaseSlot =>
            "Prefab/Puzzle/PuzzleDamageReleaseSlot",
        PuzzleSlotType.DamageReleasePassThroughSlot => "Prefab/Puzzle/PuzzleDamageReleasePassThroughSlot",
        PuzzleSlotType.AutoMovePieceSlot => "Prefab/Puzzle/PuzzleAutoMovePieceSlot",
        _ => "Prefab/Puzzle/PuzzleSlot",
    };
}
