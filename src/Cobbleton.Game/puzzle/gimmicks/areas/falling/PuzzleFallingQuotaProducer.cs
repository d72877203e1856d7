/*
 * Picks board slots above the exits for new falling pieces and runs the flight that ends in each
 * slot. A caller takes ranked slots from FindProduceTargetSlots and passes them one by one to
 * Produce, which keeps the slot locked until the flight arrives. On arrival the lock is lifted, a
 * piece already in the slot is sent off or released, and the new piece is put in. A caller left
 * without a slot can send its piece straight to the goal instead.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>Chooses where hatched ducklings land on the board, and flies them there.</summary>
public static class PuzzleFallingQuotaProducer
{
    /// <summary>
    /// Bounds the random part of a priority, so it can only reorder slots whose other scores differ
    /// by less than this.
    /// </summary>
    private const int PRIORITY_JITTER = 1000;

    /// <summary>The best slots in the columns above the exits: high ones before low ones, and empty ones before both.</summary>
    public static List<PuzzleSlot> FindProduceTargetSlots(PuzzleStage stage, int maxTarget) =>
    [
        .. FindCandidates(stage).OrderByDescending(candidate => candidate.Priority)
            .Select(candidate => candidate.Slot)
            .Distinct()
            .Take(maxTarget),
    ];

    public static void Produce(PuzzleStage stage, Vector2 appearPosition, PuzzleSlot targetSlot)
    {
        var unlock = targetSlot.Lock(PuzzleSlotLockType.FallingQuotaProductionTarget);
        PuzzlePieceFlyer.FlySkeletonObject(new ToGoalSkeletonPieceProduction.Arg
        {
            PlayAnimation = false,
            StartPosition = appearPosition,
            EndPosition = targetSlot.Node.Position,
            GoalType = PuzzleGoalType.FallingQuotaPiece,
            PieceType = PuzzlePieceType.FallingQuotaPiece,
            OnArriveAt = () =>
            {
                unlock();
                OnTargetArrived(stage, targetSlot);
            },
        });
    }

    public static void FlyFallingPieceToGoalImmediately(Vector2 startPosition) =>
        PuzzlePieceFlyer.FlyToGoalSkeletonObject(PuzzleGoalType.FallingQuotaPiece, startPosition, null);

    private static IEnumerable<(PuzzleSlot Slot, int Priority)> FindCandidates(PuzzleStage stage)
    {
        var tuning = PuzzleAdjustValue.Instance;
        foreach (var exit in stage.Setting.SlotSetting.FallingQuotaPieceGoalPositionList)
        {
            // Height counts from the exit, not from the board's bottom row. A slot above two exits
            // is therefore listed twice with different scores, and Distinct, applied after the
            // sort, keeps the higher one.
            for (var height = 0; height < stage.SlotSet.PositionMax.Y; height++)
            {
                var slot = stage.SlotSet.GetSlot(exit + GridPoint.Up * height);
                // A null slot fails this pattern too, so gaps in the column are skipped and the
                // search goes on above them.
                if (slot is not { CanTouch: true, SlotType: PuzzleSlotType.Normal })
                {
                    continue;
                }

                var priority = height * tuning.FallingQuotaProductionTargetPriorityY
                    + RandomSource.Shared.Range(0, PRIORITY_JITTER);
                if (slot.Piece is null)
                {
                    yield return (slot, priority + tuning.FallingQuotaProductionTargetPriorityEmptySlot);
                }
                else if (slot.Piece.PieceType == PuzzlePieceType.BasicPiece)
                {
                    yield return (slot, priority);
                }
            }
        }
    }

    private static void OnTargetArrived(PuzzleStage stage, PuzzleSlot targetSlot)
    {
        if (targetSlot.Piece is null)
        {
            Place(targetSlot);
        }
        else if (!PuzzlePieceFlyer.FlyIfNeeded(targetSlot, null, Place))
        {
            stage.ReleasePiece(targetSlot, Place, false);
        }

        void Place(PuzzleSlot slot)
        {
            // The slot may itself be an exit, since heights start at 0, so the exit check has to
            // follow the placement at once.
            slot.ChangePiece(PuzzlePieceGenerator.Instance.GetPiece(new PuzzlePieceInfo(PuzzlePieceType.FallingQuotaPiece)));
            PuzzleFallingQuotaPiece.FinishFallIfNeeded(stage, slot);
            stage.StartFallingPieceDecision();
        }
    }
}
