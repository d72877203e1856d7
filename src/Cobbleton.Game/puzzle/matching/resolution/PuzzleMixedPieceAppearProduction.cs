/*
 * Turns a match into a special piece on the trigger cell. The constructor locks the cells, and
 * Play clears those that cannot gather and slides the rest to the trigger.
 * ReleasePiecesAfterAppearMixedPiece then sends the gathered pieces off, and once the flying ones
 * have left, OnRelasePieces places the special piece and starts its animation. OnAppeared finally
 * opens the trigger cell and runs the caller's callback. Two lock sets cover this: one for the
 * gathering cells, given up cell by cell, and one that keeps the trigger closed until the end.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>Slides the pieces of a match together, takes them off the board and puts the special piece in their place.</summary>
internal sealed class PuzzleMixedPieceAppearProduction
{
    private readonly PuzzleStage _stage;
    private readonly MixedPieceType _mixedPieceType;
    private readonly PuzzleSlot _triggerSlot;
    private readonly List<PuzzleSlot> _slotList;
    private readonly SlotLocks _gatherLocks = new(PuzzleSlotLockType.AppearBomb);
    private readonly SlotLocks _triggerLock = new(PuzzleSlotLockType.BombAppearTrigger);
    private Action? _callback;
    /// <summary>
    /// Set once the special piece is in place; from then on HoldTrigger does nothing, so a late
    /// release report cannot close the cell again.
    /// </summary>
    private bool _isPlaced;

    public PuzzleMixedPieceAppearProduction(
        PuzzleStage stage, MixedPieceType mixedPieceType, IEnumerable<PuzzleSlot> slots, PuzzleSlot triggerSlot)
    {
        _stage = stage;
        _mixedPieceType = mixedPieceType;
        _triggerSlot = triggerSlot;
        _slotList = [.. slots];
        _slotList.ForEach(_gatherLocks.Lock);
        // Takes effect only for a trigger outside the match. A trigger among the slots was locked
        // just above, so HoldTrigger passes over it and gets its chance when that piece is
        // released.
        HoldTrigger(triggerSlot);
    }

    /// <param name="callback">Runs when the special piece has appeared.</param>
    public void Play(Action callback)
    {
        _callback = callback;
        // FindAll returns a new list, so removing from _slotList inside the loop is allowed. The
        // trigger stays in the list even if its piece cannot gather: of five cells with a block on
        // one that is not the trigger, four remain.
        foreach (var slot in _slotList.FindAll(slot => slot != _triggerSlot && !Gathers(slot)))
        {
            _slotList.Remove(slot);
            ClearInPlace(slot);
        }

        var gathering = new Sequence(_stage.Node);
        _slotList.ForEach(slot => JoinToTriggerTweenIfNeeded(gathering, slot, PuzzleAdjustValue.Instance));
        gathering.OnComplete(ReleasePiecesAfterAppearMixedPiece);
    }

    private static bool Gathers(PuzzleSlot slot) => slot.Piece is MatchingPuzzlePiece { ShouldMoveWhenGeneratingBomb: true };

    /// <summary>
    /// A matchable piece vanishes with a particle. A block takes the hit through ReleasePiece,
    /// while the piece under it only plays an animation. An empty slot just loses its lock.
    /// </summary>
    private void ClearInPlace(PuzzleSlot slot)
    {
        _gatherLocks.Unlock(slot);
        if (slot.Piece is MatchingPuzzlePiece piece)
        {
            PuzzleProductionGenerator.Instance.PlayVanishPieceParticle(piece, PuzzleProductionGenerator.VanishType.Match);
            _stage.DeletePiece(slot, false, null);
        }
        else if (slot.Piece is PuzzleBlockPiece block)
        {
            PuzzleSlotUtility.GetMatchingPieceIfNeeded(slot)?.PlayMatchUnderBlockAnimation(block.PieceType, null);
            _stage.ReleasePiece(slot, null, false);
        }
    }

    private void JoinToTriggerTweenIfNeeded(Sequence gathering, PuzzleSlot slot, PuzzleAdjustValue adjustValue)
    {
        // The trigger's own piece is already at the destination, so only the others get a tween.
        // They are joined, not appended, and so arrive together.
        if (slot != _triggerSlot && slot.Piece is { } piece)
        {
            piece.StopLandingIfNeeded();
            gathering.Join(piece.Node.TweenPosition(_triggerSlot.Node.Position, adjustValue.BombCombineTime)
                .Ease(adjustValue.BombCombineAnimationCurve));
            PuzzleProductionGenerator.Instance.PlayReplacementParticle(slot, _triggerSlot);
        }
    }

    private void ReleasePiecesAfterAppearMixedPiece()
    {
        var departures = new CallbackSet(OnRelasePieces);
        // Held until the loop is done, so that an early arrival cannot complete the set, and so
        // that OnRelasePieces still runs when no piece flies.
        var allStarted = departures.GetCallback();

        // Snipers go last, so that they aim at the board as this match leaves it.
        foreach (var slot in _slotList.OrderBy(slot => slot.Piece?.PieceType == PuzzlePieceType.SniperPiece).ToList())
        {
            _gatherLocks.Unlock(slot);
            var isTrigger = slot == _triggerSlot;
            // Unlocking has just opened the trigger cell, so HoldTrigger is passed along to close
            // it again after the release, before the refill can use it.
            Action<PuzzleSlot>? afterRelease = isTrigger ? HoldTrigger : null;
            if (slot.Piece is not null && PuzzlePieceFlyer.ShouldFlyPiece(slot))
            {
                // Only flying pieces take a callback from the set, so the special piece waits for
                // them and not for plain releases.
                PuzzlePieceFlyer.FlyIfNeeded(slot, departures.GetCallback(), afterRelease);
            }
            else
            {
                _stage.ReleasePiece(slot, afterRelease, isTrigger);
            }
        }

        allStarted();
    }

    /// <summary>
    /// Keeps the trigger cell closed while the other cells refill. A block reports its hit late, hence the flag.
    /// </summary>
    private void HoldTrigger(PuzzleSlot slot)
    {
        if (!_isPlaced && !slot.IsLocked)
        {
            _triggerLock.Lock(slot);
        }
    }

    private void OnRelasePieces()
    {
        var special = CreateMixedPiece();
        var block = _triggerSlot.Piece as PuzzleBlockPiece;
        if (block is null)
        {
            // A trigger outside the match can still hold a piece here. It is read before SetPiece
            // overwrites it and dismissed afterwards.
            var replaced = _triggerSlot.Piece;
            _triggerSlot.SetPiece(special.Piece, true);
            Dismiss(replaced);
            // Must come before _isPlaced is set, because HoldTrigger ignores later calls. It
            // covers a trigger cell that is not locked yet.
            HoldTrigger(_triggerSlot);
        }
        else
        {
            PutUnder(block, special.Piece);
            // Under a block the cell need not stay closed for the animation, so the lock goes now
            // and not in OnAppeared.
            _triggerLock.UnlockAll();
        }

        _isPlaced = true;
        special.PlayAppearAnimation(OnAppeared, shouldPlayParticle: true, isUnderPiece: block is not null);
        // Lets the other cells refill while the special piece is still appearing; the caller's
        // callback follows only after the animation.
        _stage.StartFallingPieceDecision();
    }

    private static void PutUnder(PuzzleBlockPiece block, PuzzlePiece piece)
    {
        // Walks down to the lowest block, since blocks can be stacked. With a block over a block
        // over a piece, the special piece takes the place of that last piece.
        while (block.UnderPiece is PuzzleBlockPiece lower)
        {
            block = lower;
        }

        var replaced = block.ReleaseUnderPiece();
        block.SetUnderPiece(piece);
        Dismiss(replaced);
    }

    private static void Dismiss(PuzzlePiece? piece)
    {
        // The flight to the goal is started first, because it needs the piece before Release gives
        // it up.
        if (piece is not null && PuzzlePieceFlyer.ExistGoal(piece))
        {
            PuzzlePieceFlyer.PlayToGoalPieceProduction(piece);
        }

        piece?.Release();
    }

    private void OnAppeared()
    {
        // Unlocked before the callback, so that a falling decision started there finds the trigger
        // cell open.
        _triggerLock.UnlockAll();
        _callback?.Invoke();
    }

    /// <summary>
    /// Also records the creation in the score, so it must run once per special piece.
    /// MixedPieceType.None would end up in the default case; PuzzleMatchProcessor filters it out
    /// beforehand.
    /// </summary>
    private IPuzzleMixedPieceAppear CreateMixedPiece()
    {
        var generator = PuzzlePieceGenerator.Instance;
        switch (_mixedPieceType)
        {
            case MixedPieceType.Propeller:
                _stage.Score.RecordCreatedPropeller();
                return generator.GetPropeller();
            case MixedPieceType.HorizontalRocket:
                _stage.Score.RecordCreatedRocket();
                return generator.GetHorizontalRocket();
            case MixedPieceType.VerticalRocket:
                _stage.Score.RecordCreatedRocket();
                return generator.GetVerticalRocket();
            case MixedPieceType.Bomb:
                _stage.Score.RecordCreatedBomb();
                return generator.GetBomb();
            default:
                _stage.Score.RecordCreatedOneColorEraser();
                return generator.GetOneColorEraser();
        }
    }
}
