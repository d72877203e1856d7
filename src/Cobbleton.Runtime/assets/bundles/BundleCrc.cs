/*
 * Computes the checksum byte by byte with a table built once, which spares eight single-bit steps
 * per byte.
 */
namespace Cobbleton.Runtime;

/// <summary>The checksum of a bundle: the common CRC-32.</summary>
public static class BundleCrc
{
    private const uint POLYNOMIAL = 0xEDB88320;

    private static readonly uint[] _table = [.. Enumerable.Range(0, 256).Select(value => Divide((uint)value))];

    public static uint Of(ReadOnlySpan<byte> bytes)
    {
        var crc = uint.MaxValue;
        foreach (var value in bytes)
        {
            crc = _table[(byte)(crc ^ value)] ^ (crc >> 8);
        }

        return ~crc;
    }

    private static uint Divide(uint remainder)
    {
        for (var bit = 0; bit < 8; bit++)
        {
            // The multiplication applies the polynomial only when the low bit is set: 2 becomes 1,
            // 1 becomes 0xEDB88320.
            remainder = (remainder >> 1) ^ (POLYNOMIAL * (remainder & 1));
        }

        return remainder;
    }
}
