using SkiaSharp;

namespace Cobbleton.Runtime;

/// <summary>A character's white picture. <paramref name="Bounds"/> is in font sizes from the pen, y up.</summary>
internal readonly record struct Glyph(Texture Texture, Rect Bounds, Vector2 UvBottomLeft, Vector2 UvTopRight);

/// <summary>The textures into which characters are drawn, once each, when they are first seen at a size.</summary>
public static class GlyphAtlas
{
    private const int PAGE_SIZE = 1024;
    private const int MAX_PAGES = 8;
    private const int MARGIN = 2;

    private static readonly Dictionary<(int CodePoint, FontWeight Weight, int Size, float Outline), Glyph?> _glyphs = [];
    private static Texture? _page;
    private static int _pageCount;
    private static (int X, int Y, int Height) _shelf;

    static GlyphAtlas() => Statics.OnReset(Clear);

    /// <summary>Rises whenever the glyphs are forgotten, so that labels let go of the old textures.</summary>
    internal static int Generation { get; private set; }

    public static void Clear()
    {
        _glyphs.Clear();
        (_page, _pageCount) = (null, 0);
        Generation++;
    }

    /// <summary>Null for a blank. The size and the outline's width are in texels.</summary>
    internal static Glyph? Get(int codePoint, FontWeight weight, int size, float outline)
    {
        var key = (codePoint, weight, size, outline);
        if (!_glyphs.TryGetValue(key, out var glyph))
        {
            using var shape = Typeface.Of(weight).Outline(codePoint, size);
            glyph = shape is { IsEmpty: false } ? Rasterise(shape, size, outline) : null;
            _glyphs[key] = glyph;
        }

        return glyph;
    }

    private static Glyph Rasterise(SKPath shape, int size, float outline)
    {
        var box = SKRectI.Ceiling(SKRect.Inflate(shape.Bounds, outline + MARGIN, outline + MARGIN), outwards: true);
        var (page, x, y) = Reserve(box.Width, box.Height);
        page.Paint(canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
            canvas.Translate(x - box.Left, y - box.Top);
            canvas.DrawPath(shape, paint);
            if (outline > 0)
            {
                (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, 2 * outline);
                canvas.DrawPath(shape, paint);
            }
        }, y, box.Height);

        var bounds = new Rect(new Vector2(box.Left, -box.Bottom) / size, new Vector2(box.Width, box.Height) / size);
        return new Glyph(page, bounds, new Vector2(x, y + box.Height) / PAGE_SIZE, new Vector2(x + box.Width, y) / PAGE_SIZE);
    }

    private static (Texture Page, int X, int Y) Reserve(int width, int height)
    {
        if (_shelf.X + width > PAGE_SIZE)
        {
            _shelf = (0, _shelf.Y + _shelf.Height, 0);
        }

        var page = _page is null || _shelf.Y + height > PAGE_SIZE ? StartPage() : _page;
        _shelf = (_shelf.X + width, _shelf.Y, Math.Max(_shelf.Height, height));
        return (page, _shelf.X - width, _shelf.Y);
    }

    private static Texture StartPage()
    {
        // Resizing the window leaves glyphs of every size on the way behind.
        if (_pageCount == MAX_PAGES)
        {
            Clear();
        }

        _pageCount++;
        _shelf = default;
        return _page = new Texture(PAGE_SIZE, PAGE_SIZE);
    }
}
