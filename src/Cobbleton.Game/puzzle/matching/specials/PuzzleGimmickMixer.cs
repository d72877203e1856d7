namespace Cobbleton.Game.Puzzle;

/// <summary>What happens when two special pieces are swapped into each other. Everything starts from the second cell.</summary>
public static class PuzzleGimmickMixer
{
    public static bool HasMix(PuzzleSlot slotA, PuzzleSlot slotB) =>
        slotA.Piece is PuzzleSpecialPiece && slotB.Piece is PuzzleSpecialPiece;

    public static bool MixIfNeeded(PuzzleStage stage, PuzzleSlot slotA, PuzzleSlot slotB)
    {
        if (slotA.Piece is not PuzzleSpecialPiece a || slotB.Piece is not PuzzleSpecialPiece b)
        {
            return false;
        }

        stage.Score.RecordMixedPiece(a.PieceType, b.PieceType);
        switch (a, b)
        {
            case (PuzzlePieceRocket, PuzzlePieceRocket):
                PuzzleMixedRocketPlayer.Play(stage, slotA, slotB);
                break;
            case (PuzzlePiecePropeller, PuzzlePiecePropeller):
                PuzzleMixedPropellerPlayer.Play(stage, slotA, slotB);
                break;
            default:
                stage.FlyOrReleasePiece(slotA, null, false);
                stage.FlyOrReleasePiece(slotB, null, false);
                MixReleasedPair(stage, slotA, slotB, a, b);
                break;
        }

        return true;
    }

    private static void MixReleasedPair(
        PuzzleStage stage, PuzzleSlot moved, PuzzleSlot center, PuzzleSpecialPiece a, PuzzleSpecialPiece b)
    {
        switch (a, b)
        {
            case (PuzzleOneColorEraser, PuzzleOneColorEraser):
                PuzzleOneColorEraserPlayerCreator.PlayDoubleOneColorEraser(
                    stage, moved, center, Hold(PuzzleSlotLockType.PlayOneColorEraserDouble));
                break;
            case (PuzzleOneColorEraser, _) or (_, PuzzleOneColorEraser):
                PuzzleOneColorChangerPlayerCreator.PlayOneColorChanger(
                    stage, center, ToChangeTarget(a is PuzzleOneColorEraser ? b : a));
                break;
            case (PuzzlePiecePropeller, _) or (_, PuzzlePiecePropeller):
                PuzzlePiecePropellerPlayer.Shot(
                    stage, center, PuzzlePiecePropeller.DEFAULT_BULLET_COUNT, ToCargo(a is PuzzlePiecePropeller ? b : a), true);
                break;
            case (PuzzleBomb, PuzzleBomb):
                PuzzleMixedBombPlayer.Play(stage, moved, center, Hold(PuzzleSlotLockType.PlayMixedBomb));
                break;
            default:
                PuzzlePieceRocketPlayer.Play3x3(stage, center, Hold(PuzzleSlotLockType.PlayMixedRocket));
                break;
        }

        Action Hold(PuzzleSlotLockType reason) => SlotLocks.LockFree(reason, moved, center) + stage.StartFallingPieceDecision;
    }

    private static PuzzleOneColorChangerTargetType ToChangeTarget(PuzzleSpecialPiece piece) => piece switch
    {
        PuzzlePieceRocket => PuzzleOneColorChangerTargetType.Rocket,
        PuzzlePiecePropeller => PuzzleOneColorChangerTargetType.Propeller,
        _ => PuzzleOneColorChangerTargetType.Bomb,
    };

    private static PuzzlePropellerType ToCargo(PuzzleSpecialPiece piece) => piece switch
    {
        PuzzlePieceRocket { Direction: PuzzlePieceRocket.RocketDirection.Vertical } => PuzzlePropellerType.RocketVertical,
        PuzzlePieceRocket => PuzzlePropellerType.RocketHorizontal,
        _ => PuzzlePropellerType.Bomb,
    };
}
