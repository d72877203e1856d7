/*
 * Delivers a hit to one cell. DamageSlot decides what takes it, and for a free cell with a piece
 * it locks the cell and hands over to Erase. Erase first gives a special piece the chance to go
 * off, then lets a piece that can be damaged react, and finishes in a callback once that reaction
 * reports back. The unlock action travels along this path, so that the step that ends the hit can
 * open the cell.
 */
namespace Cobbleton.Game.Puzzle;

// The two common ways of hitting a cell.
public static partial class PuzzleSlotUtility
{
    /// <summary>Plays an effect on the cell and erases its piece, floor included.</summary>
    public static void Erase(
        PuzzleStage stage, PuzzleSlot slot, int damage, int damageSourceId, PuzzleParticleType vanishParticleType,
        Action? unlockSlotAction, Action? callback)
    {
        PuzzleProductionGenerator.Instance.PlayParticle(vanishParticleType, slot.Node.Position);
        Erase(stage, slot, damage, damageSourceId, shouldPlayParticle: true, shouldDamageSlot: true, unlockSlotAction, callback);
    }

    /// <summary>Sets off the cell's special piece, or hits its piece and removes it when that breaks it.</summary>
    public static void Erase(
        PuzzleStage stage, PuzzleSlot slot, int damage, int damageSourceId, bool shouldPlayParticle, bool shouldDamageSlot,
        Action? unlockSlotAction, Action? callback)
    {
        // The unlock action passes to the gimmick player here, so this branch does not run it; the
        // callback runs as soon as the call returns.
        if (PuzzlePieceGimmickPlayer.PlayIfNeeded(stage, slot, unlockSlotAction))
        {
            callback?.Invoke();
        }
        else if (GetActiveIReceiveDamageObject(slot) is { } receiver)
        {
            receiver.OnReceiveEtcDamage(slot, damage, damageSourceId, shouldPlayParticle, () => FinishHit(receiver));
        }
        else
        {
            unlockSlotAction?.Invoke();
            callback?.Invoke();
        }

        void FinishHit(IReceiveDamagePuzzleObject receiver)
        {
            unlockSlotAction?.Invoke();
            // Combining delegates skips a null callback, so finish holds at least the falling
            // decision and can be called without a check.
            var finish = callback + stage.StartFallingPieceDecision;
            if (receiver.ShouldDeleteWhenDamage)
            {
                stage.DeletePiece(slot, shouldDamageSlot, finish);
            }
            else
            {
                finish();
            }
        }
    }

    /// <summary>
    /// One hit of a rocket, propeller or booster. It goes to the first of: the cell's cage, an area, piece, floor.
    /// </summary>
    public static void DamageSlot(
        PuzzleStage stage, PuzzleSlot targetSlot, PuzzleParticleType particleType, int damageSourceId, Action? unlockSlotAction)
    {
        if (targetSlot is IReceiveBlastPuzzleSlot { ShouldReceiveBlast: true } cage)
        {
            cage.OnReceiveBlast(1);
            unlockSlotAction?.Invoke();
            stage.StartFallingPieceDecision();
        }
        else if (stage.AreaGimmick.ExistDamageableArea(targetSlot.Position))
        {
            stage.AreaGimmick.ApplyDamageToArea(targetSlot.Position, damageSourceId);
            unlockSlotAction?.Invoke();
        }
        else if (targetSlot.Piece is null)
        {
            // Runs before the floor test, because a lock that this action releases could otherwise
            // keep the hit from the floor.
            unlockSlotAction?.Invoke();
            if (IsFloorReaching(targetSlot))
            {
                stage.DamageFloor(targetSlot.Position, 1, damageSourceId, forceDamage: false);
            }
        }
        else if (targetSlot.IsLocked)
        {
            // A piece in a locked cell takes no hit.
            unlockSlotAction?.Invoke();
        }
        else
        {
            Erase(stage, targetSlot, 1, damageSourceId, particleType, targetSlot.Lock(PuzzleSlotLockType.DamageSlot), null);
        }
    }

    /// <summary>
    /// A locked cell still lets a hit through to its floor while its lock is one of these three
    /// types.
    /// </summary>
    private static bool IsFloorReaching(PuzzleSlot slot) =>
        !slot.IsLocked || slot.CurrentLockType
            is PuzzleSlotLockType.Fall or PuzzleSlotLockType.Match or PuzzleSlotLockType.VanishOfGoalAnimation;
}
