namespace Cobbleton.Game.Puzzle;

/// <summary>
/// A piece that loses a layer at each hit. It frees its cell at once when it survives; only the last hit is waited for.
/// </summary>
public abstract class PuzzleLayeredPiece : PuzzleEnduranceDamageablePiece, IPuzzleGoalPiece
{
    /// <summary>The effect of a hit that has just been taken off the endurance.</summary>
    protected virtual PuzzleParticleType HitParticle => PuzzlePieceUtility.GetDamageParticleType(PieceType, EnduranceValue);

    protected sealed override void OnDamage(
        int damage, int damageSourceId, bool shouldPlayParticle, bool isReceivedExplosion, bool isAllPieceEraser,
        Action? callback)
    {
        if (!IsActive || CanSkipDamage(damageSourceId))
        {
            callback?.Invoke();
            return;
        }

        RecordDamageId(damageSourceId);
        EnduranceValue -= damage;
        IsActive = EnduranceValue > 0;
        if (IsActive)
        {
            Flinch(shouldPlayParticle);
            callback?.Invoke();
        }
        else
        {
            DamageAnimationCallback = callback;
            Break();
        }
    }

    /// <summary>Shows the last hit and ends with <see cref="PuzzleEnduranceDamageablePiece.FinishDamageAnimation"/>.</summary>
    protected virtual void Break() => PlayAnimationAndParticle(AnimationKey.VANISH, HitParticle, FinishDamageAnimation);

    private void Flinch(bool shouldPlayParticle)
    {
        InitRenderer();
        this.PlayThenIdle(AnimationKey.DAMAGE);
        if (shouldPlayParticle)
        {
            PlayParticle(HitParticle);
        }
    }
}
