/*
 * Drives each fall as a chain of legs. StartDecision gives every piece that can move now a
 * PuzzlePieceFaller, and OnFrame advances the fallers. When a leg ends, OnFinishedFall sends the
 * same faller on to its next target, or takes it out of _playingFallerList because the piece has
 * landed or matched. An ended leg also runs StartDecision again, so falls and spawns set each
 * other off until nothing more can move.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>Lets pieces fall into gaps, refills the board from its spawn positions and checks landings for matches.</summary>
public sealed class PuzzlePieceFallingPlayer
{
    /// <summary>Seconds between the pass animations of two cells that one leg crosses.</summary>
    private const float PASS_INTERVAL = 0.1f;

    private readonly PuzzleStage _stage;
    private readonly PuzzleAdjustValue _adjustValue = PuzzleAdjustValue.Instance;
    private readonly List<PuzzlePieceFaller> _playingFallerList = [];
    /// <summary>
    /// Working copy for AdvanceFall: OnFinishedFall removes fallers from _playingFallerList while
    /// the loop runs, and changing a list under its own foreach throws.
    /// </summary>
    private readonly List<PuzzlePieceFaller> _advancing = [];
    private readonly LandingMatchChecker _landings;
    private readonly Action<PuzzlePiece, FallTarget> _spawn;

    public PuzzlePieceFallingPlayer(PuzzleStage stage)
    {
        _stage = stage;
        _landings = new LandingMatchChecker(stage);
        _spawn = Spawn;
        Observable.EveryUpdate().Subscribe(_ => OnFrame()).AddTo(stage);
    }

    public bool IsFalling() => _playingFallerList.Count > 0;

    /// <summary>Starts every fall that is possible now, then spawns.</summary>
    public void StartDecision()
    {
        CreateFallerIfNeeded();
        _stage.PieceSpawner.SpawnIfNeeded(_stage, _spawn);
    }

    private void CreateFallerIfNeeded()
    {
        // A leg frees its start slot at once, so from the bottom up a whole column starts in one pass.
        var slotSet = _stage.SlotSet;
        for (var x = slotSet.PositionMax.X; x >= 0; x--)
        {
            for (var y = 0; y <= slotSet.PositionMax.Y; y++)
            {
                // A piece already in flight gets no second faller, since GetFallSlotIfneeded
                // returns null for a moving piece or a locked slot.
                if (slotSet.GetSlot(new GridPoint(x, y)) is { Piece: { } piece } slot
                    && PuzzlePieceFallingCalculator.GetFallSlotIfneeded(_stage, slot) is { } target)
                {
                    UpdateFaller(CreateFaller(piece, slot), slot, target);
                }
            }
        }
    }

    private void OnFrame()
    {
        if (IsFalling())
        {
            AdvanceFall(Time.Delta);
        }

        _landings.CountDown(Time.Delta);
    }

    private void AdvanceFall(float deltaTime)
    {
        _advancing.AddRange(_playingFallerList);
        // When two pieces of a column end a leg in the same frame, the lower one must leave its
        // slot before the upper one looks for its next target.
        _advancing.Sort(LowestThenRightmost);
        var hasLegEnded = false;
        foreach (var faller in _advancing)
        {
            if (faller.TargetPuzzleSlot.Piece != faller.TargetPiece)
            {
                // A gimmick has taken the piece in mid-air.
                _playingFallerList.Remove(faller);
            }
            else if (faller.AdvanceFall(deltaTime))
            {
                hasLegEnded = true;
                OnFinishedFall(faller);
            }
        }

        _advancing.Clear();

        // Refills the top and wakes the pieces that were waiting for these slots to settle.
        if (hasLegEnded)
        {
            StartDecision();
        }
    }

    private static int LowestThenRightmost(PuzzlePieceFaller a, PuzzlePieceFaller b)
    {
        var (first, second) = (a.TargetPuzzleSlot.Position, b.TargetPuzzleSlot.Position);
        // Y 2 goes before Y 5 (2 - 5 = -3); on equal Y, X 6 goes before X 4 (4 - 6 = -2).
        return first.Y != second.Y ? first.Y - second.Y : second.X - first.X;
    }

    private void Spawn(PuzzlePiece piece, FallTarget target)
    {
        var start = _stage.SlotSet.GetSlot(_stage.SlotSet.WorldPositionToSlotPosition(piece.Node.Position));
        var isOutside = start is null || !PuzzleSlotUtility.CanPutPiece(start);
        // No slot has to be emptied for a new piece, so this calls the overload without a start
        // slot. The slot given to CreateFaller only serves until the leg begins.
        UpdateFaller(CreateFaller(piece, target.Slot), target, isOutside);
    }

    private PuzzlePieceFaller CreateFaller(PuzzlePiece piece, PuzzleSlot slot)
    {
        var faller = new PuzzlePieceFaller(piece, slot, _adjustValue);
        _playingFallerList.Add(faller);
        return faller;
    }

    private void UpdateFaller(PuzzlePieceFaller faller, PuzzleSlot from, FallTarget target)
    {
        if (target.WarpEntrance is not null || from.Position.X == target.Slot.Position.X)
        {
            PassCells(from.Position, target.WarpEntrance ?? target.Slot.Position);
        }

        from.SetPiece(null, true);
        UpdateFaller(faller, target, isTransparent: false);
    }

    private void PassCells(GridPoint from, GridPoint to)
    {
        // From Y 7 to Y 4 this passes Y 6 at once and Y 5 after 0.1 seconds; a leg of one cell
        // passes nothing.
        for (var y = from.Y - 1; y > to.Y; y--)
        {
            var cell = _stage.SlotSet.GetSlot(new GridPoint(from.X, y)) as PuzzleDamageReleasePassThroughSlot;
            cell?.PassPiece((from.Y - 1 - y) * PASS_INTERVAL);
        }
    }

    private void UpdateFaller(PuzzlePieceFaller faller, FallTarget target, bool isTransparent)
    {
        // The slot takes the piece when the leg starts, not when it ends: AdvanceFall drops a
        // faller whose target slot does not hold its piece.
        target.Slot.SetPiece(faller.TargetPiece, false);
        target.Slot.Lock(PuzzleSlotLockType.Fall);
        if (target.WarpEntrance is { } entrance)
        {
            // Counted as the leg starts, so that CanPass in GetWarpTarget already knows of this
            // piece when the next one asks.
            _stage.TurnEndProcessorPlayer.GetWarpSlotPassingNumCounter().IncreaseCount(entrance);
            faller.BeginWarp(target.Slot);
        }
        else
        {
            faller.BeginFall(target.Slot, isTransparent);
        }
    }

    private void OnFinishedFall(PuzzlePieceFaller faller)
    {
        var slot = faller.TargetPuzzleSlot;
        // The lock has to go first: GetFallSlotIfneeded returns null for a locked slot, and the
        // piece would end its fall here.
        slot.UnlockIf(PuzzleSlotLockType.Fall);
        if (PuzzlePieceFallingCalculator.GetFallSlotIfneeded(_stage, slot) is not { } next)
        {
            FinishFall(faller, slot);
        }
        else if (next.Slot.Position != slot.Position + new GridPoint(0, -1) && _landings.CheckMatchAfterFalling(slot))
        {
            // A piece about to slide or leap stays where it is when it matches there.
            _playingFallerList.Remove(faller);
        }
        else
        {
            UpdateFaller(faller, slot, next);
        }
    }

    private void FinishFall(PuzzlePieceFaller faller, PuzzleSlot slot)
    {
        faller.TargetPiece.FinishFall();
        _playingFallerList.Remove(faller);
        // The match check is skipped once the quota piece has been dealt with, and Landed runs
        // only when both calls return false.
        if (!PuzzleFallingQuotaPiece.FinishFallIfNeeded(_stage, slot) && !_landings.CheckMatchAfterFalling(slot))
        {
            faller.Landed();
        }
    }
}
