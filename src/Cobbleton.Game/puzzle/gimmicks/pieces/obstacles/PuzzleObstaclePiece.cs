/*
 * Leaves the handling of hits to PuzzleOneHitPiece and adds a sprite and a VANISH clip.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>A starfish.</summary>
public sealed class PuzzleObstaclePiece : PuzzleOneHitPiece
{
    /// <summary>
    /// Both tracks end at 0.2, so the body has shrunk to nothing when the turn completes.
    /// </summary>
    private static readonly AnimationClip Cartwheel = new AnimationClip(0.2f)
        .Scale(PieceClips.BODY, (0, 1), (0.06f, 1.25f, Curve.OutQuad), (0.2f, 0, Curve.InQuad))
        .Rotate(PieceClips.BODY, (0, 0), (0.2f, -140, Curve.InQuad));

    [Template(PieceTemplate.PATH + nameof(PuzzlePieceType.ObstaclePiece))]
    private static Node Build() => GimmickArt.Build<PuzzleObstaclePiece>(
        "obstacles/starfish", starfish => starfish.Animator.State(AnimationKey.VANISH, Cartwheel));
}
