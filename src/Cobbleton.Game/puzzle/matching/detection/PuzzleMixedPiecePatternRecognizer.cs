namespace Cobbleton.Game.Puzzle;

/// <summary>Tells which special piece the shape of a match makes.</summary>
public static class PuzzleMixedPiecePatternRecognizer
{
    /// <summary>Offsets from any cell of the set, strongest piece first. A line of four fires across itself.</summary>
    private static readonly (MixedPieceType Type, GridPoint[] Offsets)[] Patterns =
    [
        (MixedPieceType.Rainbow, [new(1, 0), new(2, 0), new(3, 0), new(4, 0)]),
        (MixedPieceType.Rainbow, [new(0, 1), new(0, 2), new(0, 3), new(0, 4)]),
        .. CrossingLines().Select(offsets => (MixedPieceType.Bomb, offsets)),
        (MixedPieceType.HorizontalRocket, [new(0, 1), new(0, 2), new(0, 3)]),
        (MixedPieceType.VerticalRocket, [new(1, 0), new(2, 0), new(3, 0)]),
        (MixedPieceType.Propeller, [new(1, 0), new(0, 1), new(1, 1)]),
    ];

    public static MixedPieceType FindPattern(IEnumerable<GridPoint> slotPositions)
    {
        List<GridPoint> cells = [.. slotPositions];
        foreach (var (type, offsets) in Patterns)
        {
            if (cells.Count > offsets.Length && cells.Any(origin => offsets.All(offset => cells.Contains(origin + offset))))
            {
                return type;
            }
        }

        return MixedPieceType.None;
    }

    /// <summary>The nine ways in which a row and a column of three share a cell: four Ls, four Ts and the plus.</summary>
    private static IEnumerable<GridPoint[]> CrossingLines()
    {
        int[][] arms = [[1, 2], [-1, 1], [-2, -1]];
        return from row in arms
               from column in arms
               select new GridPoint[] { new(row[0], 0), new(row[1], 0), new(0, column[0]), new(0, column[1]) };
    }
}
