/*
 * Takes a wave's arrival at a slot through its gate, its lock and its piece. A special piece that
 * is damaged fires; otherwise a PuzzleBlastShaker does the work and is kept so that a later wave
 * can stop it.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>Decides what a wave does to one slot, and whether it may take the slot from what is going on there.</summary>
public sealed class PuzzleBlastApplyer
{
    private PuzzleBlastShaker? _shaker;

    public void Apply(PuzzleSlot slot, PuzzleBlast blast, bool shouldDamage)
    {
        if (shouldDamage && slot is IReceiveBlastPuzzleSlot { ShouldReceiveBlast: true } gate)
        {
            gate.OnReceiveBlast(1);
        }

        if (slot.Piece is not { } piece)
        {
            return;
        }

        if (slot.IsLocked && !(shouldDamage && UnlockSlotIfNeeded(slot, piece)))
        {
            if (shouldDamage && piece is PuzzleInterferenceGoalBasicPiece interference)
            {
                interference.SetMultipleDamage();
            }

            return;
        }

        // The earlier shaker must give back its lock and piece position before the slot is fired
        // or held anew.
        Stop();
        if (!shouldDamage || !PuzzlePieceGimmickPlayer.PlayIfNeeded(blast.Stage, slot))
        {
            _shaker = new PuzzleBlastShaker(slot, piece, blast);
            _shaker.Play(shouldDamage);
        }
    }

    public void Stop()
    {
        _shaker?.Stop();
        _shaker = null;
    }

    /// <summary>
    /// The order matters: a shake's lock gives way to any damaging wave, while other locks protect
    /// a replaceable piece. CancelAffectIfNeeded comes last because it may act on the piece.
    /// </summary>
    private static bool UnlockSlotIfNeeded(PuzzleSlot slot, PuzzlePiece piece) => slot.CurrentLockType switch
    {
        PuzzleSlotLockType.NoDamageBlast => true,
        _ when piece.CanReplace => false,
        PuzzleSlotLockType.DamageBlast => piece is IReceiveDamagePuzzleObject { ShouldReceiveDamage: true },
        var reason => PuzzlePieceUtility.IsDamageLockType(reason)
            && piece is IAffectedToAdjacentMatchPuzzleObject affected && affected.CancelAffectIfNeeded(),
    };
}
