/*
 * Adds to OneColorRun the exchange of pieces. Each arriving light makes its target vanish and puts
 * a new special piece there, and reports done only when that piece has appeared. After the last
 * one the changer's own cell is exchanged too, and then the pieces in _generatedPieces are
 * unlocked and fired.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>One running changer: turns every piece of a colour into a special piece, then fires them all.</summary>
public sealed class PuzzleOneColorChangerPlayer(
    PuzzleStage stage, List<PuzzleSlot> targetSlots, PuzzleSlot changerSlot, PuzzleOneColorChangerTargetType changeTarget)
    : OneColorRun(stage, targetSlots, changerSlot, PuzzleSlotLockType.OneColorChangerTarget)
{
    /// <summary>
    /// Slots that have received a special piece, including the changer's own; InvokeGeneratedPiece
    /// reads them.
    /// </summary>
    private readonly List<PuzzleSlot> _generatedPieces = [];
    private PuzzleOneColorChangerAnimation? _animation;

    protected override void OnBegin()
    {
        _animation = Templates.Instantiate<PuzzleOneColorChangerAnimation>(PuzzleOneColorChangerAnimation.TEMPLATE, Stage.Node);
        _animation.Node.Position = SourceSlot.Node.Position;
        _animation.PlayAppearAnimation();
    }

    protected override void OnLightArrived(PuzzleSlot target, Action done)
    {
        // A slot this run no longer holds counts as empty and goes to the default case, which
        // still calls done so that the run can go on.
        switch (Locks.Holds(target) ? target.Piece : null)
        {
            case PuzzleBlockPiece block:
                HitBlock(target, block);
                done();
                break;
            case { } piece and IPuzzleOneColorEraserTarget:
                PuzzleOneColorEraserPlayer.PlayVanishWithOneColorEraserAnimation(piece, () => Exchange(target, done));
                break;
            default:
                Locks.Unlock(target);
                done();
                break;
        }
    }

    protected override void Disappear(int damageSourceId, Action done)
    {
        _animation?.Node.Destroy();
        // The combined delegate runs in order: the pieces fire first, then done ends the run.
        ChangePieceToTarget(SourceSlot, InvokeGeneratedPiece + done);
    }

    private void Exchange(PuzzleSlot slot, Action done)
    {
        // The lock may have gone during the vanish animation; the slot is then left as it is and
        // only done is reported.
        if (!Locks.Unlock(slot))
        {
            done();
        }
        else if (!PuzzlePieceFlyer.FlyIfNeeded(slot, null, Change))
        {
            Stage.ReleasePiece(slot, Change, isAppearedBombSlot: true);
        }

        void Change(PuzzleSlot emptied) => ChangePieceToTarget(emptied, done);
    }

    private void ChangePieceToTarget(PuzzleSlot slot, Action callback)
    {
        var piece = CreatePiece();
        slot.ChangePiece(piece);
        // Holds the new piece until InvokeGeneratedPiece releases it.
        Locks.Lock(slot);
        _generatedPieces.Add(slot);
        piece.PlayAppearAnimation(callback);
    }

    private PuzzleSpecialPiece CreatePiece()
    {
        switch (changeTarget)
        {
            case PuzzleOneColorChangerTargetType.Propeller:
                Stage.Score.RecordCreatedPropeller();
                return PuzzlePieceGenerator.Instance.GetPropeller();
            case PuzzleOneColorChangerTargetType.Rocket:
                Stage.Score.RecordCreatedRocket();
                return PuzzlePieceGenerator.Instance.GetHorizontalOrVerticalRocket();
            default:
                Stage.Score.RecordCreatedBomb();
                return PuzzlePieceGenerator.Instance.GetBomb();
        }
    }

    private void InvokeGeneratedPiece()
    {
        // One id for the bombs of this run, so they count as one damage source.
        var sharedBombId = PuzzleGimmickDamageSourceId.GenerateBombId();
        // Fires from the highest Y down, and by rising X within a row.
        foreach (var slot in _generatedPieces.OrderByDescending(slot => slot.Position.Y).ThenBy(slot => slot.Position.X))
        {
            // Unlocks one slot at a time, just before its piece fires. A slot that is no longer
            // held is passed over.
            switch (Locks.Unlock(slot) ? slot.Piece : null)
            {
                case PuzzlePiecePropeller:
                    PuzzlePiecePropellerPlayer.Shot(
                        Stage, slot, PuzzlePiecePropeller.DEFAULT_BULLET_COUNT, PuzzlePropellerType.Default, false);
                    break;
                case PuzzlePieceRocket rocket:
                    PuzzlePieceRocketPlayer.Play(Stage, slot, rocket.Direction, null);
                    break;
                case PuzzleBomb:
                    PuzzleBombPlayer.PlayBomb(Stage, slot, sharedBombId);
                    break;
            }
        }
    }
}
