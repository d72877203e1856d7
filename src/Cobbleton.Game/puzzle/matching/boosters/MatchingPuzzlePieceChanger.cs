namespace Cobbleton.Game.Puzzle;

/// <summary>Turns plain pieces into special ones outside of matches: benefits before play, leftover moves after it.</summary>
public static class MatchingPuzzlePieceChanger
{
    public static void SetBenefitsPieces(PuzzleStage stage, IEnumerable<PuzzleBenefitsPieceType> benefitsTypes)
    {
        foreach (var benefitsType in benefitsTypes)
        {
            SetBenefitsPiece(stage, benefitsType, stage.Setting.PieceSpawnSetting.UnableAppearOneColorEraserPositionList);
        }
    }

    /// <summary>Puts a benefit piece on a random plain piece; false when no cell qualifies.</summary>
    public static bool SetBenefitsPiece(
        PuzzleStage stage, PuzzleBenefitsPieceType benefitsType, IReadOnlyCollection<GridPoint> ignorePositionList)
    {
        var candidates = stage.SlotSet.GetSlotList(PuzzlePieceType.BasicPiece, false, false).FindAll(slot =>
            !slot.IsLocked
            && !stage.Setting.IgnoreBenefitPieceSetting.Contains(slot.Position)
            && !ignorePositionList.Contains(slot.Position)
            && !stage.SlotSet.IsMatchIgnoredSlot(slot.Position));
        if (candidates.Count == 0)
        {
            return false;
        }

        PutBenefitsPiece(candidates.GetAtRandom(), benefitsType);
        return true;
    }

    /// <summary>Puts a special piece into the cell. A piece there that a goal counts flies off first.</summary>
    public static void PutBenefitsPiece(PuzzleSlot slot, PuzzleBenefitsPieceType benefitsType)
    {
        if (!PuzzlePieceFlyer.FlyIfNeeded(slot, null, emptied => ChangeToBenefit(emptied, benefitsType)))
        {
            ChangeToBenefit(slot, benefitsType);
        }
    }

    /// <summary>Turns the piece of a cell into the bomb or rocket that a leftover move has earned.</summary>
    public static void ActionCountToBonusPiece(
        PuzzleStage stage, GridPoint slotPosition, PuzzlePieceType pieceType, Action? callback)
    {
        var piece = Create(pieceType == PuzzlePieceType.Bomb ? PuzzleBenefitsPieceType.Bomb : PuzzleBenefitsPieceType.Rocket);
        piece.PlayAppearAnimation(ChangePiece(stage.SlotSet.GetSlot(slotPosition)!, piece) + callback);
    }

    private static void ChangeToBenefit(PuzzleSlot slot, PuzzleBenefitsPieceType benefitsType)
    {
        var piece = Create(benefitsType);
        var unlock = ChangePiece(slot, piece);
        if (piece is PuzzleOneColorEraser eraser)
        {
            eraser.PlayAppearAnimationWhenUsingSubItem(unlock);
        }
        else
        {
            piece.PlayAppearAnimation(unlock);
        }
    }

    private static PuzzleSpecialPiece Create(PuzzleBenefitsPieceType type) => type switch
    {
        PuzzleBenefitsPieceType.Bomb => PuzzlePieceGenerator.Instance.GetBomb(),
        PuzzleBenefitsPieceType.OneColorEraser => PuzzlePieceGenerator.Instance.GetOneColorEraser(),
        PuzzleBenefitsPieceType.Propeller => PuzzlePieceGenerator.Instance.GetPropeller(),
        _ => PuzzlePieceGenerator.Instance.GetHorizontalOrVerticalRocket(),
    };

    /// <summary>Returns the unlock for the end of the new piece's appearance.</summary>
    private static Action ChangePiece(PuzzleSlot slot, PuzzlePiece piece)
    {
        slot.ChangePiece(piece);
        return SlotLocks.LockFree(PuzzleSlotLockType.ChangePiece, slot);
    }
}
