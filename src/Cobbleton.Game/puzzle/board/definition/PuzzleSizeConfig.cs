namespace Cobbleton.Game.Puzzle;

/// <summary>The measures of the grid. Columns count from the left, rows from the bottom.</summary>
public static class PuzzleSizeConfig
{
    public const int STAGE_SIZE_X = 9;
    public const int STAGE_SIZE_Y = 12;

    /// <summary>The distance between two cells in world units.</summary>
    public const float SLOT = 0.8f;

    /// <summary>Every position of the grid, column by column.</summary>
    public static IEnumerable<GridPoint> AllPositions =>
        from x in Enumerable.Range(0, STAGE_SIZE_X)
        from y in Enumerable.Range(0, STAGE_SIZE_Y)
        select new GridPoint(x, y);

    public static bool Contains(GridPoint position) => position is { X: >= 0 and < STAGE_SIZE_X, Y: >= 0 and < STAGE_SIZE_Y };

    /// <summary>Where a cell lies inside the slot set.</summary>
    public static Vector2 ToLocalPosition(GridPoint position) => new Vector2(position.X, position.Y) * SLOT;
}
