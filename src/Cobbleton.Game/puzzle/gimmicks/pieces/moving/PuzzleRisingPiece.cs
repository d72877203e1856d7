namespace Cobbleton.Game.Puzzle;

/// <summary>A balloon. It matches by colour and climbs a row at every turn end, until it leaves the board at the top.</summary>
public sealed class PuzzleRisingPiece : MatchingPuzzleGimmickPiece, IRisePiece, IPuzzleGoalPiece
{
    private static readonly AnimationClip Stretch = new AnimationClip(0.3f)
        .ScaleX(PieceClips.BODY, (0, 1), (0.1f, 0.86f), (0.22f, 1.08f), (0.3f, 1))
        .ScaleY(PieceClips.BODY, (0, 1), (0.1f, 1.16f), (0.22f, 0.94f), (0.3f, 1));

    public bool IsStopCeiling => false;

    public bool IsStopWhenFalled => false;

    public void PlayRiseAnimation() =>
        PlayAnimation(AnimationKey.RISE, FinishRiseAnimation, isEnabledAnimator: true, canStopAnimation: true);

    [Template(PieceTemplate.PATH + nameof(PuzzlePieceType.RisingPiece))]
    private static Node Build() => GimmickArt.Build<PuzzleRisingPiece>("critters/balloon", balloon => balloon.Animator
        .State(AnimationKey.IDLE, GimmickClips.Bob)
        .State(AnimationKey.RISE, Stretch));

    private void FinishRiseAnimation()
    {
        UpdateSortingOrder();
        PlayIdleAnimation();
    }
}
