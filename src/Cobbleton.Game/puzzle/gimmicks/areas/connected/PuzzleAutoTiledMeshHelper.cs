namespace Cobbleton.Game.Puzzle;

/// <summary>Builds the ground under a free-form group of cells from quarter tiles chosen by each cell's neighbours.</summary>
public static class PuzzleAutoTiledMeshHelper
{
    private const float HALF_CELL = PuzzleSizeConfig.SLOT / 2;

    private static readonly Vector2[] _corners = [new(0, 1), new(1, 1), new(0, 0), new(1, 0)];
    private static readonly int[] _quadIndices = [0, 1, 2, 2, 1, 3];

    private static readonly Quarter[] _quarters =
    [
        new(new(-1, 0), [(-1, 0), (-1, 1), (0, 1)], ["0110", "0111", "0110LT", "0111", "1110", "1111LT", "1110", "1111"]),
        new(new(0, 0), [(0, 1), (1, 1), (1, 0)], ["0011", "1011", "0011RT", "1011", "0111", "1111RT", "0111", "1111"]),
        new(new(-1, -1), [(0, -1), (-1, -1), (-1, 0)], ["1100", "1110", "1100LB", "1110", "1101", "1111LB", "1101", "1111"]),
        new(new(0, -1), [(1, 0), (1, -1), (0, -1)], ["1001", "1101", "1001RB", "1101", "1011", "1111RB", "1011", "1111"]),
    ];

    /// <summary>A renderer whose mesh lies in board units, with cell (0, 0) on its node.</summary>
    public static MeshRenderer GenerateMesh(IReadOnlyList<GridPoint> cells, PuzzleAutoTileSpriteAtlas atlas)
    {
        var group = cells.ToHashSet();
        MeshVertex[] vertices =
        [
            .. from cell in cells
               from quarter in _quarters
               let tile = atlas.Find(quarter.FindTileName(cell, @group))
               from corner in _corners
               let point = (cell.ToVector2() * 2 + quarter.Origin + corner) * HALF_CELL
               select new MeshVertex(point, Color.White, tile.UvAt(corner)),
        ];
        var triangles = Enumerable.Range(0, vertices.Length / _corners.Length)
            .SelectMany(quad => _quadIndices.Select(index => (ushort)(quad * _corners.Length + index)));
        return new MeshRenderer { Texture = atlas.Texture, Vertices = vertices, Triangles = [.. triangles] };
    }

    /// <param name="Origin">The quarter's bottom-left corner, in half cells from the cell's centre.</param>
    /// <param name="Neighbours">The three cells around the quarter's outer corner.</param>
    /// <param name="TileNames">By a mask with one bit for each of those neighbours that is in the group.</param>
    private sealed record Quarter(Vector2 Origin, GridPoint[] Neighbours, string[] TileNames)
    {
        public string FindTileName(GridPoint cell, HashSet<GridPoint> cells) =>
            TileNames[Neighbours.Select((offset, bit) => cells.Contains(cell + offset) ? 1 << bit : 0).Sum()];
    }
}
