namespace Cobbleton.Game.Puzzle;

/// <summary>A fixed piece that sends one unit to its goal at every hit and is never worn down.</summary>
public abstract class PuzzleQuotaGiverPiece(string productionArt) : PuzzleEnduranceDamageablePiece
{
    public override bool ShouldDeleteAtMatch => false;

    public override bool ShouldDeleteWhenDamage => false;

    public override void ApplyInfo(PuzzlePieceInfo pieceInfo) =>
        base.ApplyInfo(new PuzzlePieceInfo(pieceInfo.PieceType, enduranceValue: 1));

    public override int GetBulletTargetCapacity() => IsActive ? EnduranceValue : 0;

    /// <summary>Takes the piece out of play once its goal is met.</summary>
    public abstract void DeactivateDamage();

    protected internal override void Assemble(string? art)
    {
        base.Assemble(art);
        Animator.State(AnimationKey.DAMAGE, GimmickClips.Toss);
    }

    /// <summary>Every touch of a match or rocket counts; only a bomb counts once.</summary>
    protected override bool CanSkipDamage(int damageSourceId) =>
        PuzzleGimmickDamageSourceId.IsBomb(damageSourceId) && base.CanSkipDamage(damageSourceId);

    protected override void OnDamage(
        int damage, int damageSourceId, bool shouldPlayParticle, bool isReceivedExplosion, bool isAllPieceEraser,
        Action? callback)
    {
        if (IsActive && !CanSkipDamage(damageSourceId))
        {
            RecordDamageId(damageSourceId);
            PuzzlePieceFlyer.PlayPieceProduction(PieceType, Node.Position, GimmickArt.Get(productionArt));
            this.PlayThenIdle(AnimationKey.DAMAGE);
            if (shouldPlayParticle)
            {
                PlayParticle(PuzzlePieceUtility.GetDamageParticleType(PieceType, EnduranceValue));
            }
        }

        callback?.Invoke();
    }
}
