namespace Cobbleton.Game.Puzzle;

/// <summary>The frog: a falling piece that hops one cell up after every move in which it did not fall.</summary>
public sealed class PuzzleFallingQuotaRisingPiece : PuzzleSkeletonPiece, IRisePiece, IFallPiece, IPuzzleGoalPiece
{
    private const string ANIMATION_WAIT = "wait";
    private const string ANIMATION_JUMP = "jump";

    public bool IsStopCeiling => true;

    public bool IsStopWhenFalled => true;

    public override void ApplyInfo(PuzzlePieceInfo pieceInfo)
    {
        base.ApplyInfo(pieceInfo);
        Idle();
    }

    public void PlayRiseAnimation() =>
        StartRoutine(PlaySkeletonAnimationRoutine(PlaySkeletonAnimation(ANIMATION_JUMP, withoutBlend: false), Idle));

    private void Idle()
    {
        PlayLoopSkeletonAnimation(ANIMATION_WAIT, withoutBlend: true);
        UpdateSortingOrder(0);
    }
}
