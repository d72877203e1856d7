namespace Cobbleton.Game.Puzzle;

/// <summary>Owns every area of one kind on a board and answers the board's questions about the cells they cover.</summary>
public interface IPuzzleAreaSet
{
    /// <summary>A live area covers the position and can still be hit there.</summary>
    bool CanTakeDamage(PuzzleStage stage, GridPoint position);

    bool TryGetEndurance(PuzzleStage stage, GridPoint position, out int endurance);

    /// <summary>A hit without a colour. False lets the sets after this one have it.</summary>
    bool OnDamage(PuzzleStage stage, GridPoint position, int damageSourceId);

    /// <summary>A piece was matched beside the position. False lets the slot's own object or piece have the hit.</summary>
    bool OnAdjacentMatch(PuzzleStage stage, GridPoint position, PuzzlePieceInfo pieceInfo, int damageSourceId);

    /// <summary>A booster may aim at the position.</summary>
    bool CanSubItemTarget(PuzzleStage stage, GridPoint position);

    /// <summary>Something is playing that the board must wait for.</summary>
    bool IsWorking();

    bool IsDeleted();

    /// <summary>What a propeller aiming at the position would hit, and how many more of them that target is worth.</summary>
    bool TryGetBulletTargetInfo(
        PuzzleStage stage,
        GridPoint position,
        out int targetId,
        out int bulletTargetCapacity,
        out PuzzleGoalType goalType,
        out PuzzleEtcGimmickType gimmickType);

    /// <summary>The hardest hit there is, which most kinds do not survive.</summary>
    void ForceDelete(PuzzleStage stage, GridPoint position, int damageSourceId);
}
