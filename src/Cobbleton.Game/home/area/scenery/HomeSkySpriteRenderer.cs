namespace Cobbleton.Game.Home;

/// <summary>Draws a picture whose edge colours are stretched out beyond the screen.</summary>
public sealed class HomeSkySpriteRenderer(Sprite sprite, Vector2 innerHalfSize) : Component
{
    private const int GRID = 4;

    public Vector2 ExpandSize { get; init; } = Vector2.One;

    public void Initialize(Camera worldCamera) => Node.Add(GenerateMesh(CalcOuterHalfSize(worldCamera)));

    public Vector2 CalcOuterHalfSize(Camera worldCamera)
    {
        // The picture need not be in the middle of the screen, so the mesh reaches for the farthest corner.
        var reach = worldCamera.VisibleRect.Size / 2 + Vector2.Abs(Node.Position - worldCamera.Node.Position) + ExpandSize;
        var fallback = innerHalfSize + ExpandSize;
        return new Vector2(reach.X < innerHalfSize.X ? fallback.X : reach.X, reach.Y < innerHalfSize.Y ? fallback.Y : reach.Y);
    }

    private MeshRenderer GenerateMesh(Vector2 outer)
    {
        float[] columns = [-outer.X, -innerHalfSize.X, innerHalfSize.X, outer.X];
        float[] rows = [outer.Y, innerHalfSize.Y, -innerHalfSize.Y, -outer.Y];

        // One texel inside, or the stretched edge would blend with what lies beside the sprite in its texture.
        var inset = Vector2.One / sprite.Region.Size;
        Vector2 UvOf(float x, float y) => sprite.UvAt(new Vector2(x < 0 ? inset.X : 1 - inset.X, y < 0 ? inset.Y : 1 - inset.Y));

        return new MeshRenderer
        {
            Texture = sprite.Texture,
            Vertices = [.. from y in rows from x in columns select new MeshVertex(new Vector2(x, y), Color.White, UvOf(x, y))],
            Triangles =
            [
                .. from row in Enumerable.Range(0, GRID - 1)
                   from column in Enumerable.Range(0, GRID - 1)
                   from corner in (int[])[0, 1, GRID, 1, GRID + 1, GRID]
                   select (ushort)(row * GRID + column + corner),
            ],
        };
    }
}
