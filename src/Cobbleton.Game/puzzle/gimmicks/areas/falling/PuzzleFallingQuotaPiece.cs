namespace Cobbleton.Game.Puzzle;

/// <summary>The duckling, which leaves the board when it comes to rest above a pond.</summary>
public sealed class PuzzleFallingQuotaPiece : PuzzleSkeletonPiece, IFallPiece, IPuzzleGoalPiece
{
    private const string ANIMATION_WAIT = "wait";

    /// <summary>Sends a falling piece that rests on an exit to its goal. Called wherever a piece comes to rest.</summary>
    public static bool FinishFallIfNeeded(PuzzleStage stage, PuzzleSlot slot)
    {
        if (slot.Piece is not IFallPiece || !stage.Setting.SlotSetting.FallingQuotaPieceGoalPositionList.Contains(slot.Position))
        {
            return false;
        }

        PuzzlePieceFlyer.FlyToGoalSkeletonObject(slot.Piece.PieceType, slot.Piece.Node.Position, null);
        slot.ResetPiece();
        return true;
    }

    public override void ApplyInfo(PuzzlePieceInfo pieceInfo)
    {
        base.ApplyInfo(pieceInfo);
        PlayLoopAnimation(AnimationKey.IDLE);
        PlayLoopSkeletonAnimation(ANIMATION_WAIT, withoutBlend: true);
        UpdateSortingOrder(0);
    }

    [Template(PieceTemplate.PATH + nameof(PuzzlePieceType.FallingQuotaPiece))]
    private static Node Build() => PieceTemplate.Build<PuzzleFallingQuotaPiece>("areas/duckling");

    [Template(PuzzleProductionGenerator.TEMPLATE_FOLDER + "ToGoalFallingQuotaPieceProduction")]
    private static Node BuildFlight() =>
        ToGoalSkeletonPieceProduction.Build("areas/duckling", "flap", loop: true, delayToMove: 0.3f);
}
