namespace Cobbleton.Game.Puzzle;

/// <summary>A rectangle of board cells, both corners included.</summary>
public readonly record struct GridRect(GridPoint Min, GridPoint Max)
{
    public int Columns => Max.X - Min.X + 1;

    public int Rows => Max.Y - Min.Y + 1;

    public static GridRect Between(GridPoint a, GridPoint b) =>
        new(new GridPoint(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y)), new GridPoint(Math.Max(a.X, b.X), Math.Max(a.Y, b.Y)));

    public bool Contains(GridPoint position) =>
        position.X >= Min.X && position.X <= Max.X && position.Y >= Min.Y && position.Y <= Max.Y;

    /// <summary>The cells column by column, each column from the bottom up.</summary>
    public List<GridPoint> ToList()
    {
        List<GridPoint> cells = [];
        for (var x = Min.X; x <= Max.X; x++)
        {
            for (var y = Min.Y; y <= Max.Y; y++)
            {
                cells.Add(new GridPoint(x, y));
            }
        }

        return cells;
    }
}
