/*
 * Plays the invoke state and, once its length has passed, shoots the bullets it was handed, which
 * must already have been through Prepare.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>A songbird. It matches by colour and counts for its goal; handed prepared bullets, it throws them.</summary>
public sealed class PuzzleSniperPiece : MatchingPuzzleGimmickPiece, IPuzzleGoalPiece
{
    public override bool ShouldMoveWhenGeneratingBomb => false;

    public void PlayInvokeAnimation(IReadOnlyList<PuzzleSniperPieceBullet> bulletList, Action? callback)
    {
        this.PlayThenIdle(AnimationKey.INVOKE);
        // Timed by the state's length, not its end, so bullets holding slot locks still leave if
        // the animation is cut short. The callback follows the last Shot, not the landings.
        this.AfterState(AnimationKey.INVOKE, (() => Shot(bulletList)) + callback);
    }

    [Template(PieceTemplate.PATH + nameof(PuzzlePieceType.SniperPiece))]
    private static Node Build() => GimmickArt.Build<PuzzleSniperPiece>("critters/bird", bird => bird.Animator
        .State(AnimationKey.IDLE, GimmickClips.Breathe)
        .State(AnimationKey.INVOKE, GimmickClips.Toss));

    private void Shot(IReadOnlyList<PuzzleSniperPieceBullet> bulletList)
    {
        if (bulletList.Count > 0)
        {
            this.PlayParticle(PuzzleParticleType.VanishSniperPieceParticle, MatchingPieceType);
        }

        foreach (var bullet in bulletList)
        {
            bullet.Shot();
        }
    }
}
