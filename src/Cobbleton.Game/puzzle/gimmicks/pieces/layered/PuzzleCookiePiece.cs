/*
 * Defines an endurance piece whose starting endurance is fixed by the class, not by the info it
 * receives.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>A cookie from an oven. It always takes two bites.</summary>
public sealed class PuzzleCookiePiece : PuzzleEnduranceDamageablePiece, IPuzzleGoalPiece
{
    public const int ENDURANCE_VALUE = 2;

    /// <summary>
    /// Swaps the incoming info for one with ENDURANCE_VALUE, so a requested 5 or 0 still gives 2.
    /// </summary>
    public override void ApplyInfo(PuzzlePieceInfo pieceInfo) =>
        base.ApplyInfo(new PuzzlePieceInfo(pieceInfo.PieceType, ENDURANCE_VALUE));

    protected override string GetDamageAnimationKey() => AnimationKey.DAMAGE;

    [Template(PieceTemplate.PATH + nameof(PuzzlePieceType.CookiePiece))]
    private static Node Build() => GimmickArt.Build<PuzzleCookiePiece>(
        "obstacles/cookie", cookie => cookie.Animator.State(AnimationKey.DAMAGE, PieceClips.Break));
}
