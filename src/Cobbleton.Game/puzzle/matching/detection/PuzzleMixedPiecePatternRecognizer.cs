namespace Cobbleton.Game.Puzzle;

/// <summary>Tells which special piece the shape of a match makes.</summary>
public static class PuzzleMixedPiecePatternRecognizer
{
    private static readonly (MixedPieceType Type, GridPoint[][] Patterns)[] StrongestFirst =
    [
        (MixedPieceType.Rainbow, Pattern.RAINBOW),
        (MixedPieceType.Bomb, Pattern.BOMB),
        (MixedPieceType.HorizontalRocket, Pattern.HORIZONTAL_ROCKET),
        (MixedPieceType.VerticalRocket, Pattern.VERTICAL_ROCKET),
        (MixedPieceType.Propeller, Pattern.PROPELLER),
    ];

    public static MixedPieceType FindPattern(IEnumerable<GridPoint> slotPositions)
    {
        List<GridPoint> cells = [.. slotPositions];
        return StrongestFirst.Where(group => IsMatch(cells, group.Patterns))
            .Select(group => group.Type)
            .FirstOrDefault(MixedPieceType.None);
    }

    private static bool IsMatch(List<GridPoint> cells, GridPoint[][] patterns) =>
        cells.Count > patterns[0].Length
        && cells.Any(origin => patterns.Any(offsets => offsets.All(offset => cells.Contains(origin + offset))));

    /// <summary>Shapes as offsets from one of their cells. A line of four fires across itself.</summary>
    private static class Pattern
    {
        public static readonly GridPoint[][] PROPELLER = [[new(1, 0), new(0, 1), new(1, 1)]];
        public static readonly GridPoint[][] HORIZONTAL_ROCKET = [[new(0, 1), new(0, 2), new(0, 3)]];
        public static readonly GridPoint[][] VERTICAL_ROCKET = [[new(1, 0), new(2, 0), new(3, 0)]];
        public static readonly GridPoint[][] BOMB = [.. CrossingLines()];

        public static readonly GridPoint[][] RAINBOW =
            [[new(1, 0), new(2, 0), new(3, 0), new(4, 0)], [new(0, 1), new(0, 2), new(0, 3), new(0, 4)]];

        /// <summary>The nine ways in which a row and a column of three share a cell: four Ls, four Ts and the plus.</summary>
        private static IEnumerable<GridPoint[]> CrossingLines()
        {
            int[][] arms = [[1, 2], [-1, 1], [-2, -1]];
            return from row in arms
                   from column in arms
                   select new GridPoint[] { new(row[0], 0), new(row[1], 0), new(0, column[0]), new(0, column[1]) };
        }
    }
}
