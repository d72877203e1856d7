using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Cobbleton.Runtime;

/// <summary>
/// Reads the rows of an 8-bit RGBA PNG without interlacing, the kind that the packer writes, top first and
/// premultiplied, holding no more than two rows meanwhile. The general decoder hands out only whole pictures, and on
/// the way holds an unpremultiplied copy as well: twice a large page's size for each page while a scene arrives.
/// </summary>
internal sealed class PngRows : IDisposable
{
    private const int BYTES_PER_PIXEL = 4;
    private const int HEADER_BYTES = 13;
    private const byte COLOR_TYPE_RGBA = 6;

    private static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    private readonly ZLibStream _inflater;
    private byte[] _row;
    private byte[] _previous;

    private PngRows(byte[] file, int width, int height)
    {
        (Width, Height) = (width, height);
        _inflater = new ZLibStream(new ImageDataStream(file), CompressionMode.Decompress);
        _row = new byte[1 + (width * BYTES_PER_PIXEL)];
        _previous = new byte[_row.Length];
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>A reader for the file if it is of that kind and that size; null for any other picture.</summary>
    public static PngRows? TryOpen(byte[] file, int width, int height)
    {
        var header = file.AsSpan();
        if (header.Length < Signature.Length + 8 + HEADER_BYTES || !header.StartsWith(Signature)
            || BinaryPrimitives.ReadInt32BigEndian(header[8..]) != HEADER_BYTES || !header[12..16].SequenceEqual("IHDR"u8))
        {
            return null;
        }

        var fields = header.Slice(16, HEADER_BYTES);
        var (bitDepth, colorType, compression, filter, interlace) = (fields[8], fields[9], fields[10], fields[11], fields[12]);
        return BinaryPrimitives.ReadInt32BigEndian(fields) == width && BinaryPrimitives.ReadInt32BigEndian(fields[4..]) == height
            && bitDepth == 8 && colorType == COLOR_TYPE_RGBA && compression == 0 && filter == 0 && interlace == 0
                ? new PngRows(file, width, height)
                : null;
    }

    /// <summary>Fills <paramref name="target"/> with the next rows, as many as it holds.</summary>
    /// <exception cref="InvalidDataException">The file is damaged or cut short.</exception>
    public void Read(Span<byte> target)
    {
        var rowBytes = Width * BYTES_PER_PIXEL;
        for (var offset = 0; offset + rowBytes <= target.Length; offset += rowBytes)
        {
            (_row, _previous) = (_previous, _row);
            try
            {
                _inflater.ReadExactly(_row);
            }
            catch (Exception error) when (error is EndOfStreamException or IOException)
            {
                throw new InvalidDataException("A picture is damaged.", error);
            }

            Unfilter(_row[0], _row.AsSpan(1), _previous.AsSpan(1));
            Premultiply(_row.AsSpan(1), target.Slice(offset, rowBytes));
        }
    }

    public void Dispose() => _inflater.Dispose();

    // Undoes the filter that the encoder chose for the row, which predicts each byte from the pixel to its left,
    // the one above and the one above-left. The first pixel has none to its left.
    private static void Unfilter(byte filter, Span<byte> row, ReadOnlySpan<byte> above)
    {
        const int P = BYTES_PER_PIXEL;
        switch (filter)
        {
            case 0:
                break;
            case 1:
                UnfilterSub(MemoryMarshal.Cast<byte, uint>(row));
                break;
            case 2:
                for (var i = 0; i < row.Length; i++)
                {
                    row[i] += above[i];
                }

                break;
            case 3:
                for (var i = 0; i < P; i++)
                {
                    row[i] += (byte)(above[i] >> 1);
                }

                for (var i = P; i < row.Length; i++)
                {
                    row[i] += (byte)((row[i - P] + above[i]) >> 1);
                }

                break;
            case 4:
                for (var i = 0; i < P; i++)
                {
                    row[i] += above[i];
                }

                UnfilterPaeth(row, above);
                break;
            default:
                throw new InvalidDataException("A picture is damaged.");
        }
    }

    // What the packer's encoder chooses for every row. Each pixel adds the one to its left, four bytes at once, with no
    // carry from one byte into the next.
    private static void UnfilterSub(Span<uint> pixels)
    {
        const uint LOW_BITS = 0x7F7F7F7F;
        const uint HIGH_BITS = 0x80808080;
        var left = 0u;
        for (var i = 0; i < pixels.Length; i++)
        {
            var pixel = pixels[i];
            left = ((pixel & LOW_BITS) + (left & LOW_BITS)) ^ ((pixel ^ left) & HIGH_BITS);
            pixels[i] = left;
        }
    }

    // The costliest filter, so it reads without bounds checks: both rows are of the same length, and the loop starts
    // at the second pixel.
    private static void UnfilterPaeth(Span<byte> row, ReadOnlySpan<byte> above)
    {
        const int P = BYTES_PER_PIXEL;
        ref var current = ref MemoryMarshal.GetReference(row);
        ref var previous = ref MemoryMarshal.GetReference(above);
        for (var i = P; i < row.Length; i++)
        {
            int left = Unsafe.Add(ref current, i - P), up = Unsafe.Add(ref previous, i), upLeft = Unsafe.Add(ref previous, i - P);
            var (toLeft, toUp, toUpLeft) = (Math.Abs(up - upLeft), Math.Abs(left - upLeft), Math.Abs(left + up - upLeft - upLeft));
            Unsafe.Add(ref current, i) += (byte)(toLeft <= toUp && toLeft <= toUpLeft ? left : toUp <= toUpLeft ? up : upLeft);
        }
    }

    // Most of a drawn page is either wholly opaque or wholly clear, and those pixels need no arithmetic.
    private static void Premultiply(ReadOnlySpan<byte> straight, Span<byte> target)
    {
        ref var products = ref MemoryMarshal.GetArrayDataReference(_products.Value);
        var source = MemoryMarshal.Cast<byte, uint>(straight);
        var destination = MemoryMarshal.Cast<byte, uint>(target);
        for (var i = 0; i < source.Length; i++)
        {
            var pixel = source[i];
            var alpha = pixel >> 24;
            if (alpha == 255 || alpha == 0)
            {
                destination[i] = alpha == 0 ? 0 : pixel;
                continue;
            }

            ref var scaled = ref Unsafe.Add(ref products, alpha << 8);
            destination[i] = Unsafe.Add(ref scaled, pixel & 0xFF) | ((uint)Unsafe.Add(ref scaled, (pixel >> 8) & 0xFF) << 8)
                | ((uint)Unsafe.Add(ref scaled, (pixel >> 16) & 0xFF) << 16) | (alpha << 24);
        }
    }

    // Every channel times every alpha, rounded as the general decoder rounds, so that a picture comes out the same
    // whichever way it was read.
    private static readonly Lazy<byte[]> _products = new(() =>
    {
        var products = new byte[256 * 256];
        for (var alpha = 0; alpha < 256; alpha++)
        {
            for (var value = 0; value < 256; value++)
            {
                var product = (value * alpha) + 128;
                products[(alpha << 8) | value] = (byte)((product + (product >> 8)) >> 8);
            }
        }

        return products;
    });

    /// <summary>The compressed image data, which the file splits over chunks, as one stream without copying it.</summary>
    private sealed class ImageDataStream(byte[] file) : Stream
    {
        private int _next = Signature.Length;
        private int _position;
        private int _end;

        public override bool CanRead => true;
        public override bool CanSeek => false;
        public override bool CanWrite => false;
        public override long Length => throw new NotSupportedException();

        public override long Position
        {
            get => throw new NotSupportedException();
            set => throw new NotSupportedException();
        }

        public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

        public override int Read(Span<byte> buffer)
        {
            while (_position == _end)
            {
                if (!NextImageChunk())
                {
                    return 0;
                }
            }

            var length = Math.Min(buffer.Length, _end - _position);
            file.AsSpan(_position, length).CopyTo(buffer);
            _position += length;
            return length;
        }

        public override void Flush()
        {
        }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        // Skips to the next chunk of image data; false at the end of the image or of the file.
        private bool NextImageChunk()
        {
            const int FRAMING_BYTES = 12;
            if (_next > file.Length - FRAMING_BYTES)
            {
                return false;
            }

            var length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(_next));
            var type = file.AsSpan(_next + 4, 4);
            if (length < 0 || length > file.Length - _next - FRAMING_BYTES || type.SequenceEqual("IEND"u8))
            {
                return false;
            }

            (_position, _end, _next) = (_next + 8, _next + 8 + length, _next + FRAMING_BYTES + length);
            if (!type.SequenceEqual("IDAT"u8))
            {
                _end = _position;
            }

            return true;
        }
    }
}
