namespace Cobbleton.Game.Puzzle;

/// <summary>One group of matched pieces of one colour, cut down to the shape that decides its special piece.</summary>
public sealed class PuzzleMatchSet
{
    public PuzzleMatchSet(
        MatchingPieceInfoSet infoSet, IEnumerable<GridPoint> positions, GridPoint triggerPosition, DirectionType triggerDirection)
    {
        TriggerPiecePosition = triggerPosition;
        TriggerMoveDirectionType = triggerDirection;
        AppearPosition = triggerPosition;

        List<GridPoint> group = [.. positions.Where(infoSet.Contains)];
        OwnPositions = group.Count > PuzzleMatchChecker.PIECE_MATCH_COUNT ? Shape(group, triggerPosition) : group;
        MatchingPieceInfoList = infoSet.GetMatchingPieceInfoList(OwnPositions).ConvertAll(info => info.Clone());
    }

    public List<MatchingPieceInfo> MatchingPieceInfoList { get; }

    /// <summary>The cell from which the set was found. Shaping may have cut it out of the set.</summary>
    public GridPoint TriggerPiecePosition { get; }

    /// <summary>The way the trigger piece moved; <see cref="DirectionType.Top"/> when it did not.</summary>
    public DirectionType TriggerMoveDirectionType { get; }

    /// <summary>The cells this set clears: all of its cells but those an earlier set of the same result holds.</summary>
    public List<GridPoint> OwnPositions { get; }

    /// <summary>Where the set's special piece is made: the trigger cell, unless another set needs that.</summary>
    public GridPoint AppearPosition { get; internal set; }

    public GridPoint NearestOwnPosition => OwnPositions.MinBy(position =>
        Math.Abs(position.X - TriggerPiecePosition.X) + Math.Abs(position.Y - TriggerPiecePosition.Y));

    public IEnumerable<GridPoint> Positions => MatchingPieceInfoList.Select(info => info.Position);

    public MatchingPuzzlePieceType MatchingPieceType => MatchingPieceInfoList[0].MatchingPieceType;

    public bool IsMatchPosition(GridPoint position)
    {
        foreach (var info in MatchingPieceInfoList)
        {
            if (info.Position == position)
            {
                return true;
            }
        }

        return false;
    }

    public override string ToString() =>
        $"{MatchingPieceType} : {TriggerPiecePosition} : {TriggerMoveDirectionType}\n"
        + string.Concat(MatchingPieceInfoList.Select(info => $"{info.Position}({info.PieceType}), "));

    private static List<GridPoint> Shape(List<GridPoint> group, GridPoint trigger)
    {
        var row = group.FindAll(cell => cell.Y == trigger.Y);
        var column = group.FindAll(cell => cell.X == trigger.X);
        var line = row.Count > column.Count ? row : column;
        var cross = group.Select(center => GetCrossInfoList(group, center)).MaxBy(cells => cells.Count)!;
        var best = cross.Count > line.Count ? cross : line;
        return best.Count > PuzzleMatchChecker.PIECE_MATCH_COUNT ? best : FindSquare(group) ?? best;
    }

    private static List<GridPoint> GetCrossInfoList(List<GridPoint> group, GridPoint center)
    {
        var row = group.FindAll(cell => cell.Y == center.Y && cell != center);
        var column = group.FindAll(cell => cell.X == center.X && cell != center);
        return row.Count >= 2 && column.Count >= 2 ? [center, .. row, .. column] : [center];
    }

    private static List<GridPoint>? FindSquare(List<GridPoint> group)
    {
        foreach (var corner in group)
        {
            if (TryGetSquareInfoList(group, corner, out var square))
            {
                return square;
            }
        }

        return null;
    }

    /// <summary>The square on a bottom-left corner, followed by the cells of the group that touch its edges.</summary>
    private static bool TryGetSquareInfoList(List<GridPoint> group, GridPoint corner, out List<GridPoint> square)
    {
        var others = Array.ConvertAll(PuzzleMatchChecker.SquareOffsets, offset => corner + offset);
        var border = PuzzleSlotUtility.SQUARE_MATCH_ADDITIONAL_OFFSET.Select(offset => corner + offset);
        square = [corner, .. others, .. border.Where(group.Contains)];
        return others.All(group.Contains);
    }
}
