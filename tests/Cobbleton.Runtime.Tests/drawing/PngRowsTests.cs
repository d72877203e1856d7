/*
 * Checks PngRows, which decodes a PNG a few rows at a time, against Texture, which decodes the
 * whole picture. The pictures are built here: Pixels makes the raw bytes, Encode filters and
 * deflates them, and Chunk frames each piece with a checksum from Crc. Patched then spoils single
 * bytes at known offsets. A file that does not fit is refused by TryOpen with null, while damage
 * behind the header shows only in Read, as InvalidDataException.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Cobbleton.Runtime.Tests;

public sealed class PngRowsTests
{
    private const int WIDTH = 33;
    private const int HEIGHT = 21;

    [Fact]
    public void Every_row_filter_is_undone_and_the_colours_come_out_as_the_general_decoder_gives_them()
    {
        var straight = Pixels();
        // Over 21 rows, row % 5 uses each of the PNG filters 0 to 4 at least four times.
        var file = Encode(straight, filterOfRow: row => (byte)(row % 5));

        var rows = new byte[WIDTH * HEIGHT * Texture.BYTES_PER_PIXEL];
        using (var reader = PngRows.TryOpen(file, WIDTH, HEIGHT))
        {
            Assert.NotNull(reader);
            reader.Read(rows.AsSpan(0, 3 * WIDTH * Texture.BYTES_PER_PIXEL));
            // Row 3 is filtered against row 2, so the reader has to carry the last row of one call
            // over into the next.
            reader.Read(rows.AsSpan(3 * WIDTH * Texture.BYTES_PER_PIXEL));
        }

        Assert.Equal(Texture.FromEncoded(WIDTH, HEIGHT, () => Encode(straight, _ => 0)).Pixels, rows);
        Assert.Equal(Texture.FromEncoded(WIDTH, HEIGHT, () => file).Pixels, rows);
    }

    [Fact]
    public void Only_the_packers_kind_of_picture_of_the_expected_size_is_read_row_by_row()
    {
        var file = Encode(Pixels(), _ => 0);

        Assert.NotNull(PngRows.TryOpen(file, WIDTH, HEIGHT));
        Assert.Null(PngRows.TryOpen(file, WIDTH + 1, HEIGHT));
        // Twenty bytes end right after the width: 8 of signature, 8 of chunk length and type, 4 of
        // width.
        Assert.Null(PngRows.TryOpen(file[..20], WIDTH, HEIGHT));
        // Header data starts at 16, so offset 25 is its byte 9, the colour type, changed from RGBA
        // (6) to RGB (2). Offset 28 in the next check is byte 12, the interlace flag.
        Assert.Null(PngRows.TryOpen(Patched(file, 25, 2), WIDTH, HEIGHT));
        Assert.Null(PngRows.TryOpen(Patched(file, 28, 1), WIDTH, HEIGHT));
        Assert.Null(PngRows.TryOpen(new Texture(WIDTH, HEIGHT).EncodeJpeg(), WIDTH, HEIGHT));
    }

    [Theory]
    [InlineData("cut")]
    [InlineData("filter")]
    [InlineData("length")]
    public void A_damaged_picture_fails_as_damaged(string damage)
    {
        var file = Encode(Pixels(), _ => 0);
        // The cut removes IEND (12 bytes), a CRC (4) and the last 14 bytes of the compressed
        // stream. Filter 9 is outside PNG's 0 to 4. Offset 33 follows the signature (8) and the
        // IHDR chunk (25), so 0x7F there makes the first IDAT claim over two billion bytes.
        file = damage switch
        {
            "cut" => file[..(file.Length - 30)],
            "filter" => Encode(Pixels(), row => row == 3 ? (byte)9 : (byte)0),
            _ => Patched(file, 33, 0x7F),
        };

        using var reader = PngRows.TryOpen(file, WIDTH, HEIGHT)!;
        Assert.Throws<InvalidDataException>(() => reader.Read(new byte[WIDTH * HEIGHT * Texture.BYTES_PER_PIXEL]));
    }

    // Gradients with a little noise, as in drawn art: every filter predicts something, and the predictions often tie.
    private static byte[] Pixels()
    {
        // The fixed seed makes every call return the same picture, so separately encoded files can
        // be compared.
        var noise = new Random(7);
        var pixels = new byte[WIDTH * HEIGHT * 4];
        for (var i = 0; i < pixels.Length; i++)
        {
            var (x, y, channel) = (i / 4 % WIDTH, i / 4 / WIDTH, i % 4);
            // The sum wraps at 256: the largest, 192 + 100 + 23 = 315, is stored as 59.
            pixels[i] = (byte)((x * (channel + 3)) + (y * 5) + noise.Next(24));
        }

        return pixels;
    }

    private static byte[] Patched(byte[] file, int offset, byte value)
    {
        var patched = file.ToArray();
        patched[offset] = value;
        return patched;
    }

    // An 8-bit RGBA PNG whose rows are filtered as told, as an encoder that tries every filter might leave them.
    private static byte[] Encode(byte[] straight, Func<int, byte> filterOfRow)
    {
        const int ROW = WIDTH * 4;
        var filtered = new MemoryStream();
        using (var deflater = new ZLibStream(filtered, CompressionLevel.Optimal, leaveOpen: true))
        {
            for (var y = 0; y < HEIGHT; y++)
            {
                var filter = filterOfRow(y);
                var line = new byte[ROW + 1];
                line[0] = filter;
                for (var x = 0; x < ROW; x++)
                {
                    // Neighbours are unfiltered bytes of the same channel, four bytes back for
                    // left; outside the picture they count as 0.
                    int value = straight[(y * ROW) + x], left = x >= 4 ? straight[(y * ROW) + x - 4] : 0;
                    int up = y > 0 ? straight[((y - 1) * ROW) + x] : 0, upLeft = x >= 4 && y > 0 ? straight[((y - 1) * ROW) + x - 4] : 0;
                    // Differences are kept modulo 256: value 3 with left 5 gives -2, stored as
                    // 254, and 254 + 5 wraps back to 3.
                    line[x + 1] = (byte)(filter switch
                    {
                        1 => value - left,
                        2 => value - up,
                        3 => value - ((left + up) >> 1),
                        4 => value - Paeth(left, up, upLeft),
                        _ => value,
                    });
                }

                deflater.Write(line);
            }
        }

        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, WIDTH);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), HEIGHT);
        (header[8], header[9]) = (8, 6);
        var file = new MemoryStream();
        file.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        Chunk(file, "IHDR", header);
        // The deflater has to be disposed before this, since that writes the last block and the
        // zlib checksum.
        var data = filtered.ToArray();
        Chunk(file, "IDAT", data[..(data.Length / 2)]);
        // The halves split the stream without regard to rows, so a reader must join the data of
        // successive IDAT chunks.
        Chunk(file, "IDAT", data[(data.Length / 2)..]);
        Chunk(file, "IEND", []);
        return file.ToArray();

        static int Paeth(int a, int b, int c)
        {
            var p = a + b - c;
            var (pa, pb, pc) = (Math.Abs(p - a), Math.Abs(p - b), Math.Abs(p - c));
            // Ties go to a, then b, then c, as PNG demands: a=0, b=15, c=10 gives p=5 with
            // distances 5, 10, 5, so a wins.
            return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
        }
    }

    private static void Chunk(Stream file, string type, byte[] data)
    {
        var framed = new byte[8 + data.Length];
        BinaryPrimitives.WriteInt32BigEndian(framed, data.Length);
        System.Text.Encoding.ASCII.GetBytes(type, framed.AsSpan(4));
        data.CopyTo(framed, 8);
        file.Write(framed);
        var crc = new byte[4];
        // The CRC covers type and data but not the length, hence the offset of 4.
        BinaryPrimitives.WriteUInt32BigEndian(crc, Crc(framed.AsSpan(4)));
        file.Write(crc);
    }

    private static uint Crc(ReadOnlySpan<byte> bytes)
    {
        var crc = uint.MaxValue;
        foreach (var value in bytes)
        {
            crc ^= value;
            for (var bit = 0; bit < 8; bit++)
            {
                crc = (crc & 1) != 0 ? (crc >> 1) ^ 0xEDB88320 : crc >> 1;
            }
        }

        return ~crc;
    }
}
