/*
 * Adds to OneColorRun the erasing of pieces. An arriving light only sets its target waiting, so
 * nothing is removed until the last light has landed. Disappear then takes away the eraser and
 * goes through the targets still held: pieces wanted by a goal are sent off and announced through
 * DeletedPiece, the others vanish in place. The run ends when the last vanish animation has
 * finished.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>One running eraser: marks every piece of a colour, then erases them all at once.</summary>
public sealed class PuzzleOneColorEraserPlayer(PuzzleStage stage, List<PuzzleSlot> targetSlots, PuzzleSlot eraserSlot)
    : OneColorRun(stage, targetSlots, eraserSlot, PuzzleSlotLockType.OneColorEraserTarget)
{
    /// <summary>A target has left for a goal or an area: its cell, the damage source id and what it was.</summary>
    public event Action<GridPoint, int, PuzzlePieceInfo>? DeletedPiece;

    /// <summary>How any piece looks when an eraser or a whole-board blast takes it.</summary>
    public static void PlayVanishWithOneColorEraserAnimation(PuzzlePiece piece, Action? callback)
    {
        PuzzleProductionGenerator.Instance.PlayVanishPieceParticle(piece, PuzzleProductionGenerator.VanishType.OneColorEraser);
        piece.PlayAnimation(AnimationKey.VANISH_WITH_ONE_COLOR_ERASER, callback, false, false);
    }

    protected override void OnBegin()
    {
        Stage.Score.RecordUsedOneColorEraserPosition(SourceSlot.Node.Position);
        (SourceSlot.Piece as PuzzleOneColorEraser)?.PlayWaitInvokeAnimation();
    }

    protected override void OnLightArrived(PuzzleSlot target, Action done)
    {
        if (Locks.Holds(target))
        {
            PuzzleSlotUtility.GetOneColorEraserTargetPieceIfNeeded(target)
                ?.PlayLoopAnimation(AnimationKey.WAIT_INVOKE_ONE_COLOR_ERASER);
        }

        // Reports even for a target that is no longer held, as the run waits for each light.
        done();
    }

    protected override void Disappear(int damageSourceId, Action done)
    {
        if (Locks.Unlock(SourceSlot) && !PuzzlePieceFlyer.FlyIfNeeded(SourceSlot, null, null))
        {
            Stage.DeletePiece(SourceSlot, true, null);
        }

        var vanishing = new CallbackSet(done);
        // Keeps the set open while the loop adds callbacks, and lets done run even when no piece
        // has a vanish animation to wait for.
        var allStarted = vanishing.GetCallback();
        // The filter is evaluated lazily, so each slot is checked at its turn, after the effects
        // of the earlier ones.
        foreach (var slot in TargetSlots.Where(Locks.Holds))
        {
            if (PuzzlePieceFlyer.ShouldFlyPiece(slot))
            {
                SendToGoal(slot, slot.Piece!, damageSourceId);
            }
            else
            {
                VanishPiece(slot, damageSourceId, vanishing);
            }
        }

        allStarted();
    }

    private void SendToGoal(PuzzleSlot slot, PuzzlePiece piece, int damageSourceId)
    {
        // Taken while the piece is still in the slot, because DeletedPiece is raised after the
        // deletion.
        var info = new PuzzlePieceInfo(piece);
        PuzzleProductionGenerator.Instance.PlayVanishPieceParticle(piece, PuzzleParticleType.VanishPieceOfGoalParticle);
        PuzzleProductionGenerator.Instance.PlayVanishPieceParticle(piece, PuzzleProductionGenerator.VanishType.OneColorEraser);
        Locks.Unlock(slot);
        Stage.DeletePiece(slot, true, null);
        DeletedPiece?.Invoke(slot.Position, damageSourceId, info);
    }

    private void VanishPiece(PuzzleSlot slot, int damageSourceId, CallbackSet vanishing)
    {
        AffectedToAdjacentMatchProcessor.OnDeleteByOneColorEraser(slot, damageSourceId);
        Stage.DamageFloor(slot.Position, 1, damageSourceId, false);
        switch (slot.Piece)
        {
            case PuzzleBlockPiece block:
                // Releases the slot at once and adds no callback, so the run does not wait for
                // blocks.
                HitBlock(slot, block);
                break;
            case { } piece and IPuzzleOneColorEraserTarget:
                // Releases the piece before reporting to the set, so the run cannot end with this
                // piece still in its slot.
                PlayVanishWithOneColorEraserAnimation(piece, (() => ReleasePiece(slot)) + vanishing.GetCallback());
                break;
            default:
                Locks.Unlock(slot);
                break;
        }
    }
}
