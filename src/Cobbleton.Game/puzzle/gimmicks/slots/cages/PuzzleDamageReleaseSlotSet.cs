/*
 * Adds mending to the conveyor step: unreleased cages decline first, then the base moves the slots
 * that have a next cell. A cage that starts closed is watched through Released; once it opens it
 * leaves the list, and a new falling decision starts.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>The turn-end step in which cages that were left alone mend, and all cages on a track move one cell on.</summary>
public sealed class PuzzleDamageReleaseSlotSet : PuzzleBeltConveyorMovingPlayer
{
    private readonly List<PuzzleDamageReleaseSlot> _targetSlotList;

    public PuzzleDamageReleaseSlotSet(PuzzleStage stage, PuzzleTurnEndProcessorPlayer.ExecutionOrder executionOrder)
        : base(stage, executionOrder, PuzzleSlotType.DamageReleaseSlot, PuzzleSlotType.TransparentDamageReleaseSlot)
    {
        var cages = stage.SlotSet.GetSlotList(PuzzleSlotType.DamageReleaseSlot).ConvertAll(slot => (PuzzleDamageReleaseSlot)slot);
        _targetSlotList = cages.FindAll(cage => !cage.IsReleased);
        _targetSlotList.ForEach(cage => cage.Released += OnReleaseSlot);
        // MovingSlots reads the movers that the base constructor has built; a cage without one
        // drops its cart.
        cages.FindAll(cage => !MovingSlots.Contains(cage)).ForEach(cage => cage.SetNotMove());
    }

    /// <summary>
    /// Closed cages keep the step alive even when no slot moves, since they may have to mend.
    /// </summary>
    public override bool ExistProcess() => base.ExistProcess() || _targetSlotList.Count > 0;

    protected override void PlayProcess()
    {
        _targetSlotList.ForEach(cage => cage.DeclineIfNeeded());
        base.PlayProcess();
    }

    private void OnReleaseSlot(PuzzleDamageReleaseSlot cage)
    {
        cage.Released -= OnReleaseSlot;
        _targetSlotList.Remove(cage);
        Stage.CollectFallingQuotaPieces([cage]);
        Stage.StartFallingPieceDecision();
    }
}
