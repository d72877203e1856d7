/*
 * Adapts the layered piece to a chest that ignores matches beside it and stays in sight, opened,
 * after its last hit.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>A sunken chest. It stands still, and only special pieces and boosters break its padlocks.</summary>
public sealed class PuzzleBlastQuotaPiece : PuzzleLayeredPiece
{
    public override bool ShouldAffectedToAdjacentMatch => false;

    protected override PuzzleParticleType HitParticle =>
        IsActive ? PuzzleParticleType.DamageBlastQuotaPieceParticle : PuzzleParticleType.VanishBlastQuotaPieceParticle;

    /// <summary>
    /// Plays DAMAGE instead of VANISH so the open chest remains, and still ends in
    /// FinishDamageAnimation, which runs the stored callback.
    /// </summary>
    protected override void Break()
    {
        SpriteRenderer.Sprite = GimmickArt.Get("obstacles/chest_open");
        PlayAnimationAndParticle(AnimationKey.DAMAGE, HitParticle, FinishDamageAnimation);
    }

    [Template(PieceTemplate.PATH + nameof(PuzzlePieceType.BlastQuotaPiece))]
    private static Node Build() => GimmickArt.Build<PuzzleBlastQuotaPiece>("obstacles/chest");
}
