/*
 * Reuses the conveyor background renderer with the track artwork and narrows its slots to the two
 * cage types, so open and closed cages count alike.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>Paints the track under the cages that travel.</summary>
public sealed class PuzzleDamageReleaseSlotBackgroundRenderer()
    : PuzzleBeltConveyorBackgroundRenderer(new(GimmickArt.FOLDER + "slots/track"))
{
    protected override bool IsTargetSlot(PuzzleSlot slot) =>
        slot.SlotType is PuzzleSlotType.DamageReleaseSlot or PuzzleSlotType.TransparentDamageReleaseSlot;

    [Template("Prefab/Puzzle/PuzzleDamageReleaseSlotBackgroundRenderer")]
    private static Node BuildTrack() => new Node().With(new PuzzleDamageReleaseSlotBackgroundRenderer());
}
