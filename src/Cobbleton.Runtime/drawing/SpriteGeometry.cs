namespace Cobbleton.Runtime;

/// <summary>The ways of fitting a sprite into a rectangle, for the world and the interface alike.</summary>
public static class SpriteGeometry
{
    /// <param name="pixelSize">The size of one of the sprite's design pixels in the units of <paramref name="rect"/>.</param>
    public static void AddSprite(this DrawList list, Sprite sprite, Rect rect, SpriteDrawMode mode, float pixelSize)
    {
        if (mode == SpriteDrawMode.Simple)
        {
            list.AddSprite(sprite, rect, Color.White);
            return;
        }

        var border = sprite.Border;
        var isTiled = mode == SpriteDrawMode.Tiled;
        var columns = new Axis(rect.X, rect.Width, sprite.Size.X, border.Left, border.Right, pixelSize, isTiled);
        var rows = new Axis(rect.Y, rect.Height, sprite.Size.Y, border.Bottom, border.Top, pixelSize, isTiled);
        for (var y = 0; y < rows.Count; y++)
        {
            for (var x = 0; x < columns.Count; x++)
            {
                Strip column = columns[x], row = rows[y];
                if (column.Length > 0 && row.Length > 0)
                {
                    list.AddQuad(sprite.Texture, new Rect(column.Start, row.Start, column.Length, row.Length),
                        sprite.UvAt(new(column.From, row.From)), sprite.UvAt(new(column.To, row.To)), Color.White);
                }
            }
        }
    }

    /// <summary>Adds only a part of the stretched sprite, given from (0, 0) bottom left to (1, 1) top right.</summary>
    public static void AddSpritePart(this DrawList list, Sprite sprite, Rect rect, Rect part) => list.AddQuad(
        sprite.Texture, new Rect(rect.Min + part.Min * rect.Size, part.Size * rect.Size),
        sprite.UvAt(part.Min), sprite.UvAt(part.Max), Color.White);

    /// <summary>Adds the wedge of the stretched sprite that a clock's hand sweeps from twelve in that share of a turn.</summary>
    public static void AddSpriteWedge(this DrawList list, Sprite sprite, Rect rect, float amount)
    {
        const int EIGHTHS = 8;
        var swept = MathUtility.Clamp01(amount) * EIGHTHS;
        for (var eighth = 0; eighth < swept; eighth++)
        {
            list.AddMesh(sprite.Texture, [At(new(0.5f)), OnEdge(eighth), OnEdge(MathF.Min(eighth + 1, swept))], [0, 1, 2]);
        }

        MeshVertex At(Vector2 point) => new(rect.Min + point * rect.Size, Color.White, sprite.UvAt(point));

        MeshVertex OnEdge(float eighths)
        {
            var hand = MathUtility.Direction(90 - eighths * 360 / EIGHTHS);
            return At(new Vector2(0.5f) + hand / (2 * MathF.Max(MathF.Abs(hand.X), MathF.Abs(hand.Y))));
        }
    }

    /// <summary>A stretch of the target and the share of the sprite that fills it.</summary>
    private readonly record struct Strip(float Start, float Length, float From, float To);

    /// <summary>Divides one direction of the target into the near border, the middle strips and the far border.</summary>
    private readonly struct Axis
    {
        private readonly Strip _near;
        private readonly Strip _far;
        private readonly float _tileLength;

        public Axis(float start, float length, float spriteLength, float near, float far, float pixelSize, bool isTiled)
        {
            var borderScale = near + far > 0 ? MathF.Min(pixelSize, length / (near + far)) : 0;
            _near = new Strip(start, near * borderScale, 0, near / spriteLength);
            _far = new Strip(start + length - far * borderScale, far * borderScale, 1 - far / spriteLength, 1);
            var middle = length - _near.Length - _far.Length;
            _tileLength = isTiled && spriteLength > near + far ? (spriteLength - near - far) * pixelSize : middle;
            Count = 2 + (middle > 0 ? (int)MathF.Ceiling(middle / _tileLength - 1e-4f) : 0);
        }

        public int Count { get; }

        public Strip this[int index] => index == 0 ? _near : index == Count - 1 ? _far : Tile(index - 1);

        private Strip Tile(int index)
        {
            var start = _near.Start + _near.Length + index * _tileLength;
            var length = MathF.Min(_tileLength, _far.Start - start);
            return new Strip(start, length, _near.To, float.Lerp(_near.To, _far.From, length / _tileLength));
        }
    }
}
