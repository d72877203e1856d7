/*
 * Covers the screen with shade, leaves a set of cells open and rims their outline. Open moves the
 * node to the middle of cell (0, 0) and stores the cells; Draw works from that point in steps of
 * CELL, first around the board, then cell by cell. A closed cell becomes a shaded square, an open
 * one four quarter tiles chosen by its neighbours.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>Darkens the screen but for some cells of the board, which get a rounded rim. It takes no touches.</summary>
public sealed class PuzzleStageMask : Graphic
{
    private const float CELL = PuzzleSizeConfig.SLOT * Screen.PIXELS_PER_UNIT;
    private const float REACH = 2000;

    private static readonly GridPoint[] _corners = [new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)];

    /// <summary>One opening, three half cells wide and high: its corners, edges and middle make up any shape.</summary>
    private readonly Sprite _opening = Sprites.Get("puzzle/mask_opening");

    private HashSet<GridPoint> _holes = [];

    public IReadOnlySet<GridPoint> Holes => _holes;

    public override Vector2 PreferredSize => Vector2.Zero;

    public static PuzzleStageMask Create() => Kit.Box(0, 0).Named("StageMask").As(new PuzzleStageMask());

    /// <param name="origin">The middle of cell (0, 0) in the world.</param>
    public void Open(Vector2 origin, IEnumerable<GridPoint> holes)
    {
        Node.Position = origin;
        // Cells off the board are dropped, so an open cell at the board's edge has no open
        // neighbour beyond it and gets its rim there.
        _holes = [.. holes.Where(PuzzleSizeConfig.Contains)];
    }

    protected override void Draw(DrawList list, in DrawState state)
    {
        ShadeSurroundings(list);
        for (var x = 0; x < PuzzleSizeConfig.STAGE_SIZE_X; x++)
        {
            for (var y = 0; y < PuzzleSizeConfig.STAGE_SIZE_Y; y++)
            {
                DrawCell(list, new GridPoint(x, y));
            }
        }
    }

    private static void ShadeSurroundings(DrawList list)
    {
        // The origin is the middle of a cell, so the board begins half a cell before it. The last
        // two bands span just the board's rows, which keeps the four from overlapping.
        var min = new Vector2(-CELL / 2);
        var max = min + new Vector2(PuzzleSizeConfig.STAGE_SIZE_X, PuzzleSizeConfig.STAGE_SIZE_Y) * CELL;
        Shade(list, new(-REACH), new(REACH, min.Y));
        Shade(list, new(-REACH, max.Y), new(REACH));
        Shade(list, new(-REACH, min.Y), new(min.X, max.Y));
        Shade(list, new(max.X, min.Y), new(REACH, max.Y));
    }

    private static void Shade(DrawList list, Vector2 min, Vector2 max) =>
        list.AddSprite(Sprite.White, Runtime.Rect.Between(min, max), Styles.Shade);

    private void DrawCell(DrawList list, GridPoint cell)
    {
        var center = new Vector2(cell.X, cell.Y) * CELL;
        if (!_holes.Contains(cell))
        {
            Shade(list, center - new Vector2(CELL / 2), center + new Vector2(CELL / 2));
            return;
        }

        foreach (var corner in _corners)
        {
            // On each axis an open neighbour picks the middle tile (1), a closed one the outer
            // tile (0 or 2). For corner (1, 1) with only the X neighbour open, the tile is (1, 2),
            // an edge that runs on into that neighbour.
            var tile = new Vector2(
                _holes.Contains(cell + new GridPoint(corner.X, 0)) ? 1 : 1 + corner.X,
                _holes.Contains(cell + new GridPoint(0, corner.Y)) ? 1 : 1 + corner.Y);
            var quarter = Runtime.Rect.Around(center + new Vector2(corner.X, corner.Y) * CELL / 4, new Vector2(CELL / 2));
            list.AddQuad(
                _opening.Texture, quarter, _opening.UvAt(tile / 3), _opening.UvAt((tile + Vector2.One) / 3), Color.White);
        }
    }
}
