namespace Cobbleton.Game.Puzzle;

/// <summary>The turn-end step that counts every clock down and loses the stage when one reaches zero.</summary>
public sealed class PuzzleTimeLimitPieceSet(PuzzleStage stage, PuzzleTurnEndProcessorPlayer.ExecutionOrder executionOrder)
    : PuzzleTurnEndProcessor(stage, executionOrder)
{
    public IPuzzleFinishObserver? FinishObserver { get; set; }

    public override bool ExistProcess() => Stage.SlotSet.GetValidTimeLimitPieceSlotList().Count > 0;

    protected override void PlayProcess()
    {
        var hasExpired = false;
        foreach (var slot in Stage.SlotSet.GetValidTimeLimitPieceSlotList())
        {
            hasExpired |= slot.TakesPartInTurnEnd() && CountDown(slot);
        }

        if (hasExpired)
        {
            FinishObserver?.FailureIfNeeded(isIgnoreActionCount: true);
        }

        Finish();
    }

    /// <returns>Whether the slot's clock has run out.</returns>
    private static bool CountDown(PuzzleSlot slot)
    {
        var clock = (PuzzleTimeLimitPiece)PuzzleSlotUtility.GetPiece(slot, PuzzlePieceType.TimeLimitPiece, true)!;
        clock.DecrementTimeLimit();
        if (clock.TimeLimit > 0)
        {
            return false;
        }

        // A falling clock rings on its way, and the lock stays that of its fall.
        clock.PlayExpireAnimation(slot.IsLocked ? null : slot.Lock(PuzzleSlotLockType.TimeOverLimitPiece));
        return true;
    }
}
