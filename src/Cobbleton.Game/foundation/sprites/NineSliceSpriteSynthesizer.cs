namespace Cobbleton.Game.Foundation;

/// <summary>Paints a grid of square parts into one sprite, so that an irregular frame costs a single draw.</summary>
/// <param name="additionalSize">Cells added to each side count of the grid.</param>
public abstract class NineSliceSpriteSynthesizer(int additionalSize)
{
    /// <param name="spriteSize">The edge of one cell, and of every part, in design pixels.</param>
    /// <param name="size">The highest board position.</param>
    public Sprite Synthesis(int spriteSize, GridPoint size)
    {
        var cells = size + GridPoint.One * additionalSize;
        var parts = new List<(GridPoint Cell, Sprite Part)>();
        for (var x = 0; x < cells.X; x++)
        {
            for (var y = 0; y < cells.Y; y++)
            {
                if (GetSprite(new GridPoint(x, y)) is { } part)
                {
                    parts.Add((new GridPoint(x, y), part));
                }
            }
        }

        // The picture keeps the resolution that its parts were rendered at.
        var cellTexels = parts.Count > 0 ? (int)parts[0].Part.Region.Width : spriteSize;
        var texels = cells * cellTexels;
        var texture = new Texture(texels.X, texels.Y, () => Paint(parts, texels, cellTexels));
        return new Sprite(texture) { Size = cells.ToVector2() * spriteSize, Opaque = Scale(OpaqueCells(parts, cells), spriteSize) };
    }

    /// <summary>The part for a cell, counted from the bottom left; null leaves it transparent.</summary>
    protected abstract Sprite? GetSprite(GridPoint slotPosition);

    /// <summary>The largest rectangle of cells whose parts are wholly opaque, in cells from the bottom left.</summary>
    private static Rect OpaqueCells(List<(GridPoint Cell, Sprite Part)> parts, GridPoint cells)
    {
        var opaque = parts.Where(placed => IsOpaque(placed.Part)).Select(placed => placed.Cell).ToHashSet();
        return LargestRectangle.Find(cells.X, cells.Y, (x, y) => opaque.Contains(new GridPoint(x, y)));
    }

    private static Rect Scale(Rect cells, int spriteSize) => new(cells.Min * spriteSize, cells.Size * spriteSize);

    private static bool IsOpaque(Sprite part) =>
        part.Opaque is { X: <= 0, Y: <= 0 } area && area.Width >= part.Size.X && area.Height >= part.Size.Y;

    private static byte[] Paint(List<(GridPoint Cell, Sprite Part)> parts, GridPoint texels, int cellTexels)
    {
        var pixels = new byte[texels.X * texels.Y * Texture.BYTES_PER_PIXEL];
        foreach (var page in parts.GroupBy(entry => entry.Part.Texture))
        {
            _ = page.Key.Lend(source =>
            {
                foreach (var (cell, part) in page)
                {
                    var top = texels.Y - (cell.Y + 1) * cellTexels;
                    for (var row = 0; row < cellTexels; row++)
                    {
                        var from = ((int)part.Region.Y + row) * part.Texture.Width + (int)part.Region.X;
                        var to = (top + row) * texels.X + cell.X * cellTexels;
                        source.AsSpan(from * Texture.BYTES_PER_PIXEL, cellTexels * Texture.BYTES_PER_PIXEL)
                            .CopyTo(pixels.AsSpan(to * Texture.BYTES_PER_PIXEL));
                    }
                }

                return true;
            });
        }

        return pixels;
    }
}
