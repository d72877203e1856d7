/*
 * Loops a waiting animation and swaps it for a jump when PlayRiseAnimation is called, passing Idle
 * as the step that restores the loop afterwards. Since the piece is an IFallPiece,
 * PuzzleFallingQuotaPiece.FinishFallIfNeeded also sends it to the goal, under its own piece type,
 * when it rests on an exit.
 */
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

    [Template(PieceTemplate.PATH + nameof(PuzzlePieceType.FallingQuotaRisingPiece))]
    private static Node Build() => PieceTemplate.Build<PuzzleFallingQuotaRisingPiece>("areas/frog");

    [Template(PuzzleProductionGenerator.TEMPLATE_FOLDER + "ToGoalFallingQuotaRisingPieceProduction")]
    private static Node BuildFlight() => ToGoalSkeletonPieceProduction.Build("areas/frog", "jump", loop: true, delayToMove: 0.3f);

    /// <summary>
    /// Serves both as set-up and as the follow-up to a jump, so whatever is added here runs
    /// repeatedly.
    /// </summary>
    private void Idle()
    {
        PlayLoopSkeletonAnimation(ANIMATION_WAIT, withoutBlend: true);
        UpdateSortingOrder(0);
    }
}
