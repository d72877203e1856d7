/*
 * Gives a quota giver a look that depends on whether it is active and not on how many hits are
 * left.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>A hen. She lays an egg at every hit, and falls asleep when there are enough.</summary>
public sealed class PuzzleDurabilityQuotaPiece() : PuzzleQuotaGiverPiece("givers/egg"), IPuzzlePreventFloorGeneration
{
    public override void DeactivateDamage()
    {
        // Must be cleared before the redraw, because UpdateRenderer picks the sleeping picture
        // from it.
        IsActive = false;
        UpdateRenderer(SpriteRenderer, EnduranceValue);
        this.PlayThenIdle(AnimationKey.CLOSE);
    }

    /// <summary>
    /// The endurance value is not used: the hen looks the same at any count.
    /// </summary>
    protected override void UpdateRenderer(SpriteRenderer spriteRenderer, int enduranceValue) =>
        spriteRenderer.Sprite = GimmickArt.Get(IsActive ? "givers/hen" : "givers/hen_asleep");

    [Template(PieceTemplate.PATH + nameof(PuzzlePieceType.DurabilityQuotaPiece))]
    private static Node Build() => PieceTemplate.Build<PuzzleDurabilityQuotaPiece>(null, hen => hen.Animator
        .State(AnimationKey.IDLE, GimmickClips.Breathe)
        .State(AnimationKey.CLOSE, PieceClips.Flinch));
}
