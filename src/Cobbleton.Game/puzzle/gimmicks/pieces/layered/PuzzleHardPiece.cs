namespace Cobbleton.Game.Puzzle;

/// <summary>A coconut. Only a blast gets through its husk; after that a match next to it will do.</summary>
public sealed class PuzzleHardPiece : PuzzleLayeredPiece
{
    public const int INITIAL_ENDURANCE = 2;

    public override bool ShouldAffectedToAdjacentMatch => EnduranceValue == 1;

    public override Sprite GoalTargetSprite => SpriteList[0];

    protected override PuzzleParticleType HitParticle =>
        IsActive ? PuzzleParticleType.DamageHardPieceParticle : PuzzleParticleType.VanishHardPieceParticle;

    // It flies to its goal afterwards, so its last hit leaves it in sight.
    [Template(PieceTemplate.PATH + nameof(PuzzlePieceType.HardPiece))]
    private static Node Build() => GimmickArt.Build<PuzzleHardPiece>(
        "obstacles/coconut", coconut => coconut.Animator.State(AnimationKey.VANISH, PieceClips.Flinch));
}
