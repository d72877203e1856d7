namespace Cobbleton.Game.Puzzle;

/// <summary>Owns every area of one kind on a board and answers the board's questions about the cells they cover.</summary>
public interface IPuzzleAreaSet
{
    /// <summary>An area has earned that many units of its kind's goal.</summary>
    event Action<PuzzleGoalType, int>? Progressed;

    /// <summary>A live area covers the position and can still be hit there.</summary>
    bool CanTakeDamage(GridPoint position);

    bool TryGetEndurance(GridPoint position, out int endurance);

    /// <summary>A hit without a colour. False lets the sets after this one have it.</summary>
    bool OnDamage(GridPoint position, int damageSourceId);

    /// <summary>A piece was matched beside the position. False lets the slot's own object or piece have the hit.</summary>
    bool OnAdjacentMatch(GridPoint position, PuzzlePieceInfo pieceInfo, int damageSourceId);

    /// <summary>A booster may aim at the position.</summary>
    bool CanSubItemTarget(GridPoint position);

    /// <summary>Something is playing that the board must wait for.</summary>
    bool IsWorking();

    bool IsDeleted();

    /// <summary>What a propeller aiming at the position would hit.</summary>
    bool TryGetBulletTargetInfo(GridPoint position, out PuzzleAreaBulletTarget target);

    /// <summary>The hardest hit there is, which most kinds do not survive.</summary>
    void ForceDelete(GridPoint position, int damageSourceId);
}

/// <summary>An area set that is built from stage records of one type.</summary>
public interface IPuzzleAreaSet<in TInfo> : IPuzzleAreaSet
{
    void Init(PuzzleStage stage, IEnumerable<TInfo> records);
}
