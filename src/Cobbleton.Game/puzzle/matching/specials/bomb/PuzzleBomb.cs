namespace Cobbleton.Game.Puzzle;

/// <summary>The special piece of a T, an L or a plus. It blasts the square around it.</summary>
public sealed class PuzzleBomb : PuzzleSpecialPiece
{
    public const int NORMAL_DAMAGE_RADIUS = 2;

    private const int MIXED_DAMAGE_RADIUS = 4;

    /// <summary>How many cells beyond its damage a wave still shakes the pieces.</summary>
    private const int SHAKE_MARGIN = 3;

    private const string EXPLODE_ANIMATION_KEY = "ExplodeMedium";

    private static readonly AnimationClip _explode = new AnimationClip(0.12f)
        .Scale(PieceClips.BODY, (0, 1.1f), (0.12f, 2.2f, Curve.OutQuad))
        .Fade(PieceClips.BODY, (0.02f, 1), (0.11f, 0));

    protected override string LoopAnimationName => "Bomb_Loop";

    protected override PuzzleParticleType? AppearParticle => PuzzleParticleType.AppearBombParticle;

    /// <summary>The square that a bomb damages, or with <paramref name="isDelete"/> false the one its wave crosses.</summary>
    public static List<GridPoint> GetExplosionRange(
        GridPoint center, PuzzleBombType bombType, bool isDelete, bool containsCenterSlot)
    {
        var damageRadius = bombType == PuzzleBombType.Mixed ? MIXED_DAMAGE_RADIUS : NORMAL_DAMAGE_RADIUS;
        return GetExplosionRange(center, isDelete ? damageRadius : damageRadius + SHAKE_MARGIN, containsCenterSlot);
    }

    public static List<GridPoint> GetExplosionRange(GridPoint center, int distance, bool containsCenterSlot)
    {
        var offsets = Enumerable.Range(-distance, (2 * distance) + 1);
        return
        [
            .. from x in offsets
               from y in offsets
               where containsCenterSlot || (x, y) != (0, 0)
               select center + new GridPoint(x, y),
        ];
    }

    /// <summary>Bursts, and stays invisible in its slot until its wave has passed.</summary>
    public void PlayExplodeAnimation()
    {
        CancelAppearAnimation();
        UpdateSortingOrder(PuzzleSortingLayerType.ExplodeBombAnimation, 0);
        PlayAnimationAndParticle(EXPLODE_ANIMATION_KEY, PuzzleParticleType.ExplodeMediumParticle);
    }

    [Template(PieceTemplate.PATH + "Bomb")]
    private static Node Build() =>
        PieceTemplate.Build<PuzzleBomb>("specials/bomb", bomb => bomb.Animator.State(EXPLODE_ANIMATION_KEY, _explode));
}
