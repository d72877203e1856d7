/*
 * Moves the rising pieces at turn end. PlayProcess changes the board first: CheckRisingPieceSlot
 * swaps each riser with the piece above or sends it off the top, then CheckNewRisingPieceSlot puts
 * new ones in at the spawn positions. Both record their changes in _targetSlotList and
 * _leavingPieces, which PlayMoves then animates in one sequence. Finish releases the pieces that
 * left, empties both lists and ends the step.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>The turn-end step in which rising pieces climb a row, leave at the top, and new ones come up from below.</summary>
public sealed class PuzzleRisingPieceSet(
    PuzzleStage stage, PuzzlePieceSpawnSetting spawnSetting, PuzzleTurnEndProcessorPlayer.ExecutionOrder executionOrder)
    : PuzzleTurnEndProcessor(stage, executionOrder)
{
    private readonly List<PuzzleSlot> _targetSlotList = [];
    /// <summary>
    /// Pieces already out of their slots but still drawn; Rows is the way they drift, 1 for up and
    /// -1 for down.
    /// </summary>
    private readonly List<(PuzzlePiece Piece, int Rows)> _leavingPieces = [];

    private IEnumerable<PuzzleSlot> RisingPieceSlots => Stage.SlotSet.Slots.Where(slot => slot.Piece is IRisePiece);

    /// <summary>
    /// Evaluated anew at each use, so it reflects the swaps made so far. Positions without a slot
    /// are dropped.
    /// </summary>
    private IEnumerable<PuzzleSlot> SpawnSlots =>
        spawnSetting.RisingPieceSpawnPositionList.Select(Stage.SlotSet.GetSlot).OfType<PuzzleSlot>().Where(CanAppearPosition);

    /// <summary>
    /// The smaller of the allowance and the usable positions: with 3 allowed and 2 usable, 2
    /// appear.
    /// </summary>
    public int GetAppearNewRisingPieceNum()
    {
        var caps = spawnSetting.MaxPopNumSetting;
        var allowed = PuzzlePieceSpawnRatioSetting.GetMaxSpawnNum(
            Stage, GoalPresenter, caps, caps.RisingPieceMaxNum, PuzzlePieceType.RisingPiece);
        return Math.Min(allowed, SpawnSlots.Count());
    }

    public override bool ExistProcess() => RisingPieceSlots.Any() || (SpawnSlots.Any() && GetAppearNewRisingPieceNum() > 0);

    protected override void PlayProcess()
    {
        // The highest go first, so that a stack of them climbs together.
        RisingPieceSlots.OrderByDescending(slot => slot.Position.Y).ToList().ForEach(CheckRisingPieceSlot);
        // Runs after the climb, because a riser that stood on a spawn position blocks it until it
        // has moved up.
        CheckNewRisingPieceSlot();

        if (_targetSlotList.Count == 0 && _leavingPieces.Count == 0)
        {
            Finish();
        }
        else
        {
            PlayMoves();
        }
    }

    /// <summary>
    /// The fade left Alpha at 0, so it is restored for the piece's next use. The quota check needs
    /// the slots before the list is cleared, and the lists must be empty before the next turn end.
    /// </summary>
    protected override void Finish()
    {
        foreach (var (piece, _) in _leavingPieces)
        {
            piece.Release();
            piece.Node.Alpha = 1;
        }

        Stage.CollectFallingQuotaPieces(_targetSlotList);
        _targetSlotList.Clear();
        _leavingPieces.Clear();
        base.Finish();
    }

    private static bool CanAppearPosition(PuzzleSlot slot) =>
        !slot.IsLocked && PuzzleSlotUtility.CanPutPiece(slot) && CanPushOut(slot.Piece);

    // Ice that is pushed out is never counted, which would leave its goal out of reach.
    private static bool CanPushOut(PuzzlePiece? piece) => piece is PuzzleSealedPiece seal
        ? !PuzzlePieceFlyer.ExistGoal(seal) && CanPushOut(seal.UnderPiece)
        : piece is null or { PieceType: PuzzlePieceType.BasicPiece or PuzzlePieceType.ObstaclePiece };

    /// <summary>
    /// The listed kinds are decided here whatever their CanReplace says. A riser never passes
    /// another one, so a lower one waits for the upper to move: with risers in rows 2 and 3 and a
    /// plain piece in row 4, the upper swaps first, then the lower, and the plain piece ends in row
    /// 2.
    /// </summary>
    private static bool CanPass(PuzzlePiece piece) => piece.PieceType switch
    {
        PuzzlePieceType.BreedingSourcePiece or PuzzlePieceType.RisingPiece => false,
        PuzzlePieceType.SealedPiece or PuzzlePieceType.WeakPiece or PuzzlePieceType.WeakQuotaPiece => true,
        _ => piece.CanReplace,
    };

    private static void CreateVanishTween(PuzzlePiece piece, int rows, Sequence sequence, PuzzleAdjustValue tuning)
    {
        piece.StopAnimation();
        var y = piece.Node.Position.Y + rows * PuzzleSizeConfig.SLOT;
        sequence.Join(piece.Node.TweenY(y, tuning.PieceSwapTime).Ease(tuning.PieceSwapAnimationCurve));
        sequence.Join(piece.Node.TweenAlpha(0, tuning.PieceSwapTime).Ease(tuning.PieceSwapAnimationCurve));
    }

    /// <summary>
    /// A locked slot or a moat on the upper edge keeps the piece in place. Under a spawner it
    /// leaves, unless IsStopCeiling holds it; elsewhere it swaps with the piece above, which must
    /// exist, be unlocked and be passable.
    /// </summary>
    private void CheckRisingPieceSlot(PuzzleSlot slot)
    {
        var above = slot.Position + GridPoint.Up;
        if (slot.IsLocked || slot.Piece is not { } piece || piece is not IRisePiece riser
            || Stage.Setting.MoatSetting.ExistMoat(slot.Position, above))
        {
            return;
        }

        if (Stage.PieceSpawner.ExistSpawn(above))
        {
            if (!riser.IsStopCeiling)
            {
                SendAway(slot, rows: 1);
            }
        }
        else if (!(riser.IsStopWhenFalled && piece.IsFalled)
            && Stage.SlotSet.GetSlot(above) is { IsLocked: false, Piece: { } other } upper
            && CanPass(other))
        {
            other.StopLandingIfNeeded();
            slot.SetPiece(other, shouldResetPosition: false);
            upper.SetPiece(piece, shouldResetPosition: false);
            _targetSlotList.AddRange(slot, upper);
        }
    }

    /// <summary>
    /// The count is capped by the same slots that are listed here, and each pick removes its slot,
    /// so no position is used twice.
    /// </summary>
    private void CheckNewRisingPieceSlot()
    {
        var slots = SpawnSlots.ToList();
        for (var remaining = GetAppearNewRisingPieceNum(); remaining > 0; remaining--)
        {
            CreateNewRisingPiece(slots.GetAndRemoveAtRandom());
        }
    }

    /// <summary>
    /// The former occupant sinks out of view while the new piece rises. LocalPosition is set after
    /// SetPiece, which would otherwise reset it, so the piece starts one row below its slot.
    /// </summary>
    private void CreateNewRisingPiece(PuzzleSlot slot)
    {
        SendAway(slot, rows: -1);
        var info = new PuzzlePieceInfo(PuzzlePieceType.RisingPiece, spawnSetting.DrawColor());
        var piece = PuzzlePieceGenerator.Instance.GetPiece(info)!;
        slot.SetPiece(piece, shouldResetPosition: true);
        piece.Node.LocalPosition = PuzzleSizeConfig.ToLocalPosition(GridPoint.Down);
        _targetSlotList.Add(slot);
    }

    /// <summary>
    /// Empties the slot at once but keeps the piece for the animation; Finish releases it. An empty
    /// slot adds nothing.
    /// </summary>
    private void SendAway(PuzzleSlot slot, int rows)
    {
        if (slot.Piece is { } piece)
        {
            _leavingPieces.Add((piece, rows));
            slot.SetPiece(null, false);
        }
    }

    private void PlayMoves()
    {
        var tuning = PuzzleAdjustValue.Instance;
        var sequence = new Sequence(Stage.Node);
        // A slot can be recorded twice when a stack climbs: the swaps 3 with 4 and 2 with 3 both
        // list row 3, and it must be animated once.
        foreach (var slot in _targetSlotList.Distinct())
        {
            (slot.Piece as IRisePiece)?.PlayRiseAnimation();
            PuzzlePieceReplacer.JoinReplaceTweenIfNeeded(
                slot, sequence, tuning.RisingPieceSwapTime, tuning.RisingPieceSwapAnimationCurve);
        }

        foreach (var (piece, rows) in _leavingPieces)
        {
            CreateVanishTween(piece, rows, sequence, tuning);
        }

        // Climbing and leaving pieces share the sequence, so Finish runs once, after the longest
        // of the moves.
        sequence.OnComplete(Finish);
    }
}
