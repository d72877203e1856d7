namespace Cobbleton.Game.Puzzle;

/// <summary>An oyster. It opens a little at each hit, and the last one frees its pearl.</summary>
public sealed class PuzzleDurabilityObstaclePiece : PuzzleLayeredPiece
{
    public const int INITIAL_ENDURANCE = 3;

    public override Sprite GoalTargetSprite => GimmickArt.Get("obstacles/pearl");

    protected override void Break()
    {
        PlayParticle(HitParticle);
        SpriteRenderer.Sprite = GoalTargetSprite;
        FinishDamageAnimation();
    }

    [Template(PieceTemplate.PATH + nameof(PuzzlePieceType.DurabilityObstaclePiece))]
    private static Node Build() => GimmickArt.Build<PuzzleDurabilityObstaclePiece>("obstacles/oyster");
}
