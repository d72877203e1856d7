using System.Runtime.InteropServices;
using SkiaSharp;

namespace Cobbleton.Runtime;

/// <summary>
/// A picture as premultiplied RGBA bytes, top row first. The host copies it to the graphics card while it is being drawn
/// and drops that copy some time after, so a texture needs no disposing.
/// </summary>
public sealed class Texture
{
    public const int BYTES_PER_PIXEL = 4;

    private const int KEPT_CHANGES = 32;

    private readonly Func<byte[]>? _load;
    private readonly Func<byte[]>? _readFile;
    private byte[]? _pixels;

    // The latest changes that touched only some rows, oldest first, so that a copy need take only those rows.
    private readonly List<(int Version, int FirstRow, int EndRow)> _rowChanges = [];

    /// <summary>A transparent picture to paint into.</summary>
    public Texture(int width, int height) => (Width, Height) = (width, height);

    /// <summary>A picture whose pixels are produced only when somebody looks at them.</summary>
    public Texture(int width, int height, Func<byte[]> loadPixels)
        : this(width, height) => _load = loadPixels;

    private Texture(int width, int height, Func<byte[]> loadPixels, Func<byte[]> readFile)
        : this(width, height, loadPixels) => _readFile = readFile;

    public static Texture White { get; } = new(1, 1, () => [255, 255, 255, 255]);

    public int Width { get; }
    public int Height { get; }
    public Vector2 Size => new(Width, Height);

    /// <summary>After writing to them, call <see cref="MarkChanged"/>.</summary>
    public byte[] Pixels => _pixels ??= _load?.Invoke() ?? new byte[Width * Height * BYTES_PER_PIXEL];

    /// <summary>Rises with every change.</summary>
    public int Version { get; private set; }

    /// <summary>Its pixels come from a file, which any thread may read and decode.</summary>
    public bool IsEncoded => _readFile is not null;

    /// <summary>A PNG or JPEG of known size that is read and decoded on first use.</summary>
    public static Texture FromEncoded(int width, int height, Func<byte[]> readFile)
    {
        return new Texture(width, height, Load, readFile);

        byte[] Load()
        {
            var pixels = new byte[width * height * BYTES_PER_PIXEL];
            DecodeInto(readFile(), InfoOf(width, height), pixels);
            return pixels;
        }
    }

    /// <summary>Decodes a PNG or JPEG; null when the bytes are not a whole picture.</summary>
    public static Texture? Decode(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null)
        {
            return null;
        }

        var texture = new Texture(codec.Info.Width, codec.Info.Height);
        return codec.GetPixels(texture.Info, texture.Pixels) == SKCodecResult.Success ? texture : null;
    }

    internal SKImageInfo Info => InfoOf(Width, Height);

    public void MarkChanged()
    {
        Version++;
        _rowChanges.Clear();
    }

    /// <summary>After writing to some rows only.</summary>
    public void MarkChanged(int firstRow, int rowCount)
    {
        Version++;
        if (_rowChanges.Count == KEPT_CHANGES)
        {
            _rowChanges.RemoveAt(0);
        }

        _rowChanges.Add((Version, Math.Max(firstRow, 0), Math.Min(firstRow + rowCount, Height)));
    }

    /// <summary>
    /// The rows that hold every change made after that version, from the first to the one past the last; null when
    /// that is no longer known and the whole picture must be taken as changed.
    /// </summary>
    public (int FirstRow, int EndRow)? RowsChangedSince(int version)
    {
        var oldest = Version - _rowChanges.Count;
        if (version < oldest || version >= Version)
        {
            return version >= Version ? (0, 0) : null;
        }

        var (first, end) = (Height, 0);
        foreach (var change in _rowChanges)
        {
            if (change.Version > version)
            {
                (first, end) = (Math.Min(first, change.FirstRow), Math.Max(end, change.EndRow));
            }
        }

        return (first, Math.Max(first, end));
    }

    /// <summary>
    /// Hands the pixels out in bands of rows, top first, without keeping them, for a host that copies them on. An encoded
    /// picture whose pixels are not held already is decoded band by band if it is a packed page, and otherwise into
    /// memory of its own that goes as soon as the last band is out. Any thread may do this for an encoded picture.
    /// </summary>
    /// <param name="rent">A buffer of at least <paramref name="bandRows"/> rows, which then belongs to the band.</param>
    /// <param name="deliver">Takes a band and its buffer: the first row, the number of rows and the pixels.</param>
    public void ReadBands(int bandRows, Func<byte[]> rent, Action<int, int, byte[]> deliver)
    {
        if (_pixels is null && _readFile is not null)
        {
            DecodeBands(_readFile(), bandRows, rent, deliver);
        }
        else
        {
            DeliverBands(_pixels ?? _load?.Invoke() ?? Pixels, bandRows, rent, deliver);
        }
    }

    private void DeliverBands(ReadOnlySpan<byte> pixels, int bandRows, Func<byte[]> rent, Action<int, int, byte[]> deliver)
    {
        var rowBytes = Width * BYTES_PER_PIXEL;
        for (var top = 0; top < Height; top += bandRows)
        {
            var (rows, band) = (Math.Min(bandRows, Height - top), rent());
            pixels.Slice(top * rowBytes, rows * rowBytes).CopyTo(band);
            deliver(top, rows, band);
        }
    }

    // Row by row, straight into the bands, so that a picture being decoded never takes more than a band of memory.
    // Any picture but the packer's own kind is decoded whole first.
    private void DecodeBands(byte[] file, int bandRows, Func<byte[]> rent, Action<int, int, byte[]> deliver)
    {
        using var rows = PngRows.TryOpen(file, Width, Height);
        if (rows is null)
        {
            using var bitmap = new SKBitmap(Info);
            DecodeInto(file, Info, bitmap.GetPixels());
            DeliverBands(bitmap.GetPixelSpan(), bandRows, rent, deliver);
            return;
        }

        for (var top = 0; top < Height; top += bandRows)
        {
            var (count, band) = (Math.Min(bandRows, Height - top), rent());
            rows.Read(band.AsSpan(0, count * Width * BYTES_PER_PIXEL));
            deliver(top, count, band);
        }
    }

    /// <summary>Frees the pixels if they can be loaded again.</summary>
    public void Trim()
    {
        if (_load is not null && Version == 0)
        {
            _pixels = null;
        }
    }

    /// <summary>Draws into the picture; the canvas's origin is the top-left corner.</summary>
    public void Paint(Action<SKCanvas> draw) => Paint(draw, 0, Height);

    /// <summary>Draws into the picture where <paramref name="draw"/> keeps to those rows.</summary>
    public void Paint(Action<SKCanvas> draw, int firstRow, int rowCount)
    {
        var pin = GCHandle.Alloc(Pixels, GCHandleType.Pinned);
        try
        {
            using var surface = SKSurface.Create(Info, pin.AddrOfPinnedObject());
            draw(surface.Canvas);
        }
        finally
        {
            pin.Free();
        }

        if (firstRow == 0 && rowCount >= Height)
        {
            MarkChanged();
        }
        else
        {
            MarkChanged(firstRow, rowCount);
        }
    }

    /// <param name="radius">The blur's standard deviation in this picture's pixels.</param>
    public Texture Blurred(float radius)
    {
        using var image = ToImage();
        using var filter = SKImageFilter.CreateBlur(radius, radius, SKShaderTileMode.Clamp, null, SKRect.Create(Width, Height));
        using var paint = new SKPaint { ImageFilter = filter };
        var blurred = new Texture(Width, Height);
        blurred.Paint(canvas => canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, paint));
        return blurred;
    }

    public byte[] EncodePng() => Encode(SKEncodedImageFormat.Png, 100);

    public byte[] EncodeJpeg(int quality = 90) => Encode(SKEncodedImageFormat.Jpeg, quality);

    /// <summary>
    /// A copy for drawing with the CPU. Pixels decoded only for it are freed again: a snapshot of a scene would
    /// otherwise leave every large picture in it decoded, beside its copy on the graphics card.
    /// </summary>
    public SKImage ToImage()
    {
        if (_pixels is null && _readFile is not null)
        {
            // Decoded straight into the image's own memory, which goes with it, rather than into pixels for the collector.
            using var bitmap = new SKBitmap(Info);
            DecodeInto(_readFile(), Info, bitmap.GetPixels());
            bitmap.SetImmutable();
            return SKImage.FromBitmap(bitmap);
        }

        return Lend(pixels => SKImage.FromPixelCopy(Info, pixels));
    }

    /// <summary>
    /// Lets <paramref name="read"/> read the pixels, and frees them again if they were loaded only for it: a copy of part
    /// of a large picture would otherwise leave all of it decoded, beside its copy on the graphics card.
    /// </summary>
    public T Lend<T>(Func<byte[], T> read)
    {
        var wasLoaded = _pixels is not null;
        try
        {
            return read(Pixels);
        }
        finally
        {
            if (!wasLoaded)
            {
                Trim();
            }
        }
    }

    private static SKImageInfo InfoOf(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    private static void DecodeInto(byte[] file, SKImageInfo info, byte[] target)
    {
        var pin = GCHandle.Alloc(target, GCHandleType.Pinned);
        try
        {
            DecodeInto(file, info, pin.AddrOfPinnedObject());
        }
        finally
        {
            pin.Free();
        }
    }

    private static void DecodeInto(byte[] file, SKImageInfo info, IntPtr target)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec?.GetPixels(info, target) != SKCodecResult.Success)
        {
            throw new InvalidDataException("A picture is damaged.");
        }
    }

    private byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var image = ToImage();
        using var data = image.Encode(format, quality);
        return data.ToArray();
    }
}
