/*
 * Animates the swap of two slots. Replace exchanges the pieces in the slots first, then slides
 * them into place, and on completion FinishReplacePiece sets off gimmicks, the match or a falling
 * decision. PlayNotMatchAciton leaves the slots alone and only moves the pieces there and back.
 * Both start with BeginSwap, which plays the effects, locks the cells and returns the action that
 * unlocks them; that action must run when the slide ends.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>Plays swaps: those that count, and those that slide back.</summary>
public sealed class PuzzlePieceReplacer(PuzzleStage stage)
{
    private const string SWAP_SOUND = "SE/SwapPieces";

    private readonly PuzzleAdjustValue _adjustValue = PuzzleAdjustValue.Instance;

    /// <summary>A committed swap is sliding.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Whether the swap sets off a special piece, and so counts even without a match.</summary>
    public static bool ShouldInvokeWhenReplace(PuzzleSlot slotA, PuzzleSlot slotB) =>
        Fires(slotA.Piece, slotB.Piece) || Fires(slotB.Piece, slotA.Piece);

    /// <summary>Adds to the sequence a slide of the slot's piece, if any, to the slot's centre.</summary>
    public static void JoinReplaceTweenIfNeeded(PuzzleSlot slot, Sequence sequence, float swapTime, Curve swapAnimationCurve)
    {
        if (slot.Piece is { } piece)
        {
            piece.StopLandingIfNeeded();
            // The target is the local origin, so the piece must already belong to this slot when
            // the tween is added.
            sequence.Join(piece.Node.TweenLocalPosition(Vector2.Zero, swapTime).Ease(swapAnimationCurve)
                .OnComplete(() => piece.UpdateSortingOrder()));
        }
    }

    /// <summary>
    /// The caller supplies the match result, which may be null; it is used only after the slide.
    /// The slots hold their new pieces as soon as this method returns, while the picture catches up
    /// during the slide.
    /// </summary>
    public void Replace(PuzzleSlot slotA, PuzzleSlot slotB, PuzzleMatchResult? result, bool shouldPlayGimmick, Action? callback)
    {
        IsPlaying = true;
        // Both pieces are read before either slot is written, otherwise the first SetPiece would
        // lose one of them.
        var (pieceA, pieceB) = (slotA.Piece, slotB.Piece);
        slotA.SetPiece(pieceB, false);
        slotB.SetPiece(pieceA, false);
        var unlock = BeginSwap(slotA, slotB);

        // Two special pieces meet on the second cell, so only the moved one slides.
        var slide = new Sequence(stage.Node);
        if (!(shouldPlayGimmick && PuzzleGimmickMixer.HasMix(slotA, slotB)))
        {
            JoinReplaceTweenIfNeeded(slotA, slide, _adjustValue.PieceSwapTime, _adjustValue.PieceSwapAnimationCurve);
        }

        JoinReplaceTweenIfNeeded(slotB, slide, _adjustValue.PieceSwapTime, _adjustValue.PieceSwapAnimationCurve);
        slide.OnComplete(() =>
        {
            // The swap is closed before anything follows from it: the callback sees IsPlaying as
            // false, and the match handling in FinishReplacePiece finds the swap locks gone and
            // can take its own.
            IsPlaying = false;
            unlock();
            callback?.Invoke();
            FinishReplacePiece(slotA, slotB, result, shouldPlayGimmick);
        });
    }

    /// <summary>Slides both pieces to the other cell and back; the slots keep their pieces.</summary>
    public void PlayNotMatchAciton(PuzzleSlot slotA, PuzzleSlot slotB, Action? callback)
    {
        // IsPlaying is left untouched, since this swap changes nothing on the board.
        var unlock = BeginSwap(slotA, slotB);
        // Joins the two stop actions into one delegate. An empty slot contributes null, which
        // delegate addition ignores, and two empty slots give null, hence the conditional call
        // below.
        var stopMoving = slotA.Piece?.StartMove() + slotB.Piece?.StartMove();
        var slide = new Sequence(stage.Node);
        JoinThereAndBack(slide, slotA, slotB);
        JoinThereAndBack(slide, slotB, slotA);
        slide.OnComplete(() =>
        {
            stopMoving?.Invoke();
            unlock();
            callback?.Invoke();
        });
    }

    /// <summary>
    /// An eraser needs a partner it can act on, so eraser and empty cell do not fire, while another
    /// special piece fires even beside an empty cell. ShouldInvokeWhenReplace asks in both
    /// directions, so an eraser that fails here can still be set off by a special partner.
    /// </summary>
    private static bool Fires(PuzzlePiece? piece, PuzzlePiece? partner) => piece is PuzzleOneColorEraser
        ? partner is PuzzleOneColorEraser or IPuzzleOneColorEraserTarget
        : piece is PuzzleSpecialPiece;

    private static Action BeginSwap(PuzzleSlot slotA, PuzzleSlot slotB)
    {
        SEManager.Instance.Play(SWAP_SOUND);
        PuzzleProductionGenerator.Instance.PlayReplacementParticle(slotA, slotB);
        return SlotLocks.LockFree(PuzzleSlotLockType.Replace, slotA, slotB);
    }

    private void JoinThereAndBack(Sequence sequence, PuzzleSlot from, PuzzleSlot to)
    {
        if (from.Piece is { } piece)
        {
            var (time, curve) = (_adjustValue.PieceSwapTime, _adjustValue.PieceSwapAnimationCurve);
            // The two legs run one after the other inside their own sequence, which is joined to
            // the outer one so that both pieces move together. The whole trip takes twice
            // PieceSwapTime. The way back can aim at the local origin because the piece never left
            // its slot.
            sequence.Join(new Sequence(stage.Node)
                .Append(piece.Node.TweenPosition(to.Node.Position, time).Ease(curve))
                .Append(piece.Node.TweenLocalPosition(Vector2.Zero, time).Ease(curve)));
        }
    }

    private void FinishReplacePiece(PuzzleSlot slotA, PuzzleSlot slotB, PuzzleMatchResult? result, bool shouldPlayGimmick)
    {
        var hasFinishedFall = PuzzleFallingQuotaPiece.FinishFallIfNeeded(stage, slotA)
            || PuzzleFallingQuotaPiece.FinishFallIfNeeded(stage, slotB);
        if (shouldPlayGimmick)
        {
            PuzzlePieceGimmickPlayer.PlayIfNeeded(stage, slotA, slotB);
        }

        // A match takes precedence over the falling decision, because clearing it leads to such a
        // decision anyway. Without a match, one is requested here only if a falling quota piece
        // has finished its fall.
        if (result is { IsMatch: true })
        {
            stage.OnMatch(result);
        }
        else if (hasFinishedFall)
        {
            stage.StartFallingPieceDecision();
        }
    }
}
