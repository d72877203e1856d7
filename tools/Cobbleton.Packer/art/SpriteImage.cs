using System.Runtime.InteropServices;
using Cobbleton.Runtime;
using SkiaSharp;
using Svg.Skia;

namespace Cobbleton.Packer;

/// <summary>The rendered pixels of a sprite.</summary>
/// <param name="Bounds">The area of the full canvas that the picture covers, in texture pixels.</param>
/// <param name="Opaque">
/// Within the picture, the largest rectangle of wholly opaque pixels, or empty when that is too small to hide much of
/// what lies behind.
/// </param>
internal sealed record SpriteImage(SpriteSource Source, SKRectI Bounds, SKRectI Opaque, byte[] Png)
{
    private const int HEADER_SIZE = 2 * 4 * sizeof(int);

    /// <summary>Of the picture's area, the least share that an opaque rectangle must cover to be worth recording.</summary>
    private const float LEAST_OPAQUE_SHARE = 0.25f;

    public static SpriteImage Load(SpriteSource source, PackCache cache, string codeVersion)
    {
        var bytes = cache.GetOrCreate([codeVersion, source.Hash], () => Render(source));
        var header = MemoryMarshal.Cast<byte, SKRectI>(bytes.AsSpan(0, HEADER_SIZE));
        return new SpriteImage(source, header[0], header[1], bytes[HEADER_SIZE..]);
    }

    public static SKSizeI CanvasSize(SpriteSource source) =>
        new((int)MathF.Ceiling(source.Size.X * source.Scale), (int)MathF.Ceiling(source.Size.Y * source.Scale));

    public static byte[] Encode(SKBitmap bitmap)
    {
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        return png.ToArray();
    }

    private static byte[] Render(SpriteSource source)
    {
        var size = CanvasSize(source);
        using var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        using (var svg = new SKSvg())
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(size.Width / source.Size.X, size.Height / source.Size.Y);
            canvas.DrawPicture(Parse(svg, source));
        }

        var bounds = source.IsPart ? VisibleBounds(bitmap) : SKRectI.Create(size);
        using var visible = new SKBitmap();
        bitmap.ExtractSubset(visible, bounds);
        using var picture = visible.Copy();
        return [.. MemoryMarshal.AsBytes([bounds, OpaqueRectangle(picture)]), .. Encode(visible)];
    }

    private static SKRectI OpaqueRectangle(SKBitmap bitmap)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ToArray();
        var opaque = LargestRectangle.Find(bitmap.Width, bitmap.Height, (x, y) => pixels[y * bitmap.Width + x] >> 24 == byte.MaxValue);
        return opaque.Width * opaque.Height >= (float)bitmap.Width * bitmap.Height * LEAST_OPAQUE_SHARE
            ? SKRectI.Create((int)opaque.X, (int)opaque.Y, (int)opaque.Width, (int)opaque.Height)
            : SKRectI.Empty;
    }

    private static SKPicture Parse(SKSvg svg, SpriteSource source)
    {
        try
        {
            svg.FromSvg(source.Svg);
            FilterRepair.Apply(svg.Model);
            return svg.RebuildFromModel() ?? throw new InvalidDataException("there is nothing to draw");
        }
        catch (Exception error)
        {
            throw source.File.Error(0, $"cannot draw '{source.Name}': {error.Message}");
        }
    }

    /// <summary>Includes one clear pixel all round, so that the edges of a turned part stay smooth.</summary>
    private static SKRectI VisibleBounds(SKBitmap bitmap)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var bounds = SKRectI.Empty;
        for (var y = 0; y < bitmap.Height; y++)
        {
            var row = pixels.Slice(y * bitmap.Width, bitmap.Width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var first)
            {
                var span = new SKRectI(first - 1, y - 1, row.LastIndexOfAnyExcept(0u) + 2, y + 2);
                bounds = bounds.IsEmpty ? span : SKRectI.Union(bounds, span);
            }
        }

        return bounds.IsEmpty ? SKRectI.Create(1, 1) : SKRectI.Intersect(bounds, bitmap.Info.Rect);
    }
}
