using System.Buffers.Binary;
using System.IO.Compression;

namespace Cobbleton.Game.Foundation;

/// <summary>Gzip streams held in memory.</summary>
public static class GZipUtility
{
    private const int HEADER_SIZE = 10;
    private const int TRAILER_SIZE = 8;

    public static byte[] Compress(ReadOnlySpan<byte> data)
    {
        using var output = new MemoryStream();
        using (var gzip = new GZipStream(output, CompressionLevel.Optimal))
        {
            gzip.Write(data);
        }

        return output.ToArray();
    }

    /// <exception cref="InvalidDataException">The stream is damaged or cut off.</exception>
    public static byte[] Decompress(byte[] compressed)
    {
        using var output = new MemoryStream();
        using (var gzip = new GZipStream(new MemoryStream(compressed), CompressionMode.Decompress))
        {
            gzip.CopyTo(output);
        }

        // GZipStream takes the end of a cut-off stream for the end of the data.
        var data = output.ToArray();
        return EndsWithTrailerOf(compressed, data) ? data : throw new InvalidDataException("The gzip stream is incomplete.");
    }

    private static bool EndsWithTrailerOf(ReadOnlySpan<byte> compressed, byte[] data) =>
        compressed.Length >= HEADER_SIZE + TRAILER_SIZE
        && BinaryPrimitives.ReadUInt32LittleEndian(compressed[^TRAILER_SIZE..]) == ZipUtility.Checksum(data)
        && BinaryPrimitives.ReadInt32LittleEndian(compressed[^sizeof(int)..]) == data.Length;
}
