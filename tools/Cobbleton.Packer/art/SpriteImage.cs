using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;

namespace Cobbleton.Packer;

/// <summary>The rendered pixels of a sprite.</summary>
/// <param name="Bounds">The area of the full canvas that the picture covers, in texture pixels.</param>
internal sealed record SpriteImage(SpriteSource Source, SKRectI Bounds, byte[] Png)
{
    private const int HEADER_SIZE = 4 * sizeof(int);

    public static SpriteImage Load(SpriteSource source, PackCache cache, string codeVersion)
    {
        var bytes = cache.GetOrCreate([codeVersion, source.Hash], () => Render(source));
        return new SpriteImage(source, MemoryMarshal.Read<SKRectI>(bytes), bytes[HEADER_SIZE..]);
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
        return [.. MemoryMarshal.AsBytes([bounds]), .. Encode(visible)];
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
