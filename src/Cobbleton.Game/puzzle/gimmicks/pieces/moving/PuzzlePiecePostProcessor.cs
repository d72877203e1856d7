namespace Cobbleton.Game.Puzzle;

/// <summary>The last turn-end step: gives each <see cref="IReceiveTurnEnd"/> piece its turn, without waiting for it.</summary>
public sealed class PuzzlePiecePostProcessor(PuzzleStage stage, PuzzleTurnEndProcessorPlayer.ExecutionOrder executionOrder)
    : PuzzleTurnEndProcessor(stage, executionOrder)
{
    public override bool ExistProcess() => Stage.SlotSet.Any(slot => slot.Piece is IReceiveTurnEnd);

    protected override void PlayProcess()
    {
        foreach (var slot in Stage.SlotSet.GetSlotsInBoardOrder())
        {
            (slot.Piece as IReceiveTurnEnd)?.OnReceive(slot);
        }

        Finish();
    }
}
