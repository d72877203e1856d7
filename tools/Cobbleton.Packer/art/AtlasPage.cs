/*
 * Packs sprites into textures. Arrange takes them tallest first, gives each large one a page of
 * its own, and puts the others on the open page until one no longer fits, which opens the next
 * page. A page records where each picture goes and grows only as far as it is used; the pixels are
 * drawn later, when ToPng asks for them.
 */
using SkiaSharp;

namespace Cobbleton.Packer;

/// <summary>One texture of an atlas, filled shelf by shelf.</summary>
internal sealed class AtlasPage
{
    private const int SIDE = 2048;
    private const int PADDING = 2;
    private const int LARGE_AREA = 640 * 640;

    private readonly List<(SpriteImage Image, SKPointI Place)> _entries = [];
    private SKPointI _cursor;
    private bool _isSinglePicture;

    public IReadOnlyList<(SpriteImage Image, SKPointI Place)> Entries => _entries;

    public int Width { get; private set; }

    public int Height { get; private set; }

    public static List<AtlasPage> Arrange(IEnumerable<SpriteImage> images)
    {
        var pages = new List<AtlasPage>();
        AtlasPage? open = null;
        // Descending height keeps the shelves sound: nothing placed later on a shelf is taller
        // than its first picture. Names settle ties.
        foreach (var image in images.OrderByDescending(image => image.Bounds.Height).ThenBy(image => image.Source.Name))
        {
            if (IsLarge(image.Bounds.Size))
            {
                pages.Add(SinglePicture(image));
            }
            else if (open?.TryAdd(image) != true)
            {
                pages.Add(open = new AtlasPage());
                // An empty page cannot refuse: a picture that is not large has sides of at most
                // 2044, which is 2048 with its padding.
                open.TryAdd(image);
            }
        }

        return pages;
    }

    /// <summary>
    /// Places follow from the order and sizes of the pictures, so their hashes in order are enough
    /// to identify the page.
    /// </summary>
    public byte[] ToPng(PackCache cache, string codeVersion) => _isSinglePicture
        ? _entries[0].Image.Png
        : cache.GetOrCreate([codeVersion, "page", .. _entries.Select(entry => entry.Image.Source.Hash)], Compose);

    /// <summary>
    /// The area limit is 409600 pixels: 1000 x 400 shares a page, 700 x 600 gets its own.
    /// </summary>
    private static bool IsLarge(SKSizeI size) =>
        size.Width * size.Height > LARGE_AREA || Math.Max(size.Width, size.Height) > SIDE - 2 * PADDING;

    private static AtlasPage SinglePicture(SpriteImage image)
    {
        var page = new AtlasPage { _isSinglePicture = true, Width = image.Bounds.Width, Height = image.Bounds.Height };
        page._entries.Add((image, SKPointI.Empty));
        return page;
    }

    private bool TryAdd(SpriteImage image)
    {
        var width = image.Bounds.Width + 2 * PADDING;
        var height = image.Bounds.Height + 2 * PADDING;
        // With the cursor at x 1900, a padded width of 200 would reach 2100, so a new shelf starts
        // at x 0, just below everything placed so far.
        var corner = _cursor.X + width <= SIDE ? _cursor : new SKPointI(0, Height);
        if (corner.Y + height > SIDE)
        {
            return false;
        }

        _entries.Add((image, new SKPointI(corner.X + PADDING, corner.Y + PADDING)));
        _cursor = new SKPointI(corner.X + width, corner.Y);
        Width = Math.Max(Width, _cursor.X);
        Height = Math.Max(Height, corner.Y + height);
        return true;
    }

    private byte[] Compose()
    {
        using var page = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(page);
        canvas.Clear(SKColors.Transparent);
        foreach (var (image, place) in _entries)
        {
            // Edge pixels are repeated into the padding, so that tiles meet without seams.
            using var bitmap = SKBitmap.Decode(image.Png);
            var placement = SKMatrix.CreateTranslation(place.X, place.Y);
            using var shader = SKShader.CreateBitmap(bitmap, SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, placement);
            using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Src };
            canvas.DrawRect(SKRect.Inflate(SKRect.Create(place, image.Bounds.Size), PADDING, PADDING), paint);
        }

        return SpriteImage.Encode(page);
    }
}
