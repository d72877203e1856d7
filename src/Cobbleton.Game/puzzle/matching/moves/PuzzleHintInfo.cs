namespace Cobbleton.Game.Puzzle;

/// <summary>A move the player can make: a swap, or a tap on a special piece.</summary>
public sealed class PuzzleHintInfo
{
    /// <summary>A swap hint from the first set of a trial swap that matched.</summary>
    public PuzzleHintInfo(PuzzleMatchResult result)
    {
        var set = result.MatchSetList[0];
        var back = DirectionTypeUtility.GetReverseDirectionType(set.TriggerMoveDirectionType);
        IsSwap = true;
        TriggerPiecePosition = DirectionTypeUtility.GetAdvancedVector2Int(set.TriggerPiecePosition, back, 1);
        TriggerMoveDirectionType = set.TriggerMoveDirectionType;
        MatchSlotPositionList = [.. set.Positions.Where(position => position != set.TriggerPiecePosition)];
    }

    public PuzzleHintInfo(GridPoint position, DirectionType direction, IEnumerable<GridPoint> matchSlotPositions)
    {
        IsSwap = true;
        TriggerPiecePosition = position;
        TriggerMoveDirectionType = direction;
        MatchSlotPositionList = [.. matchSlotPositions];
    }

    public PuzzleHintInfo(GridPoint position, DirectionType direction)
        : this(position, direction, [position])
    {
    }

    /// <summary>A tap hint.</summary>
    public PuzzleHintInfo(GridPoint position)
    {
        TriggerPiecePosition = position;
        MatchSlotPositionList = [];
    }

    public bool IsSwap { get; }

    /// <summary>The piece to move or tap.</summary>
    public GridPoint TriggerPiecePosition { get; }

    public DirectionType TriggerMoveDirectionType { get; }

    /// <summary>The other pieces that take part in the match.</summary>
    public IReadOnlyList<GridPoint> MatchSlotPositionList { get; }

    public int MatchSlotNum => MatchSlotPositionList.Count;
}
