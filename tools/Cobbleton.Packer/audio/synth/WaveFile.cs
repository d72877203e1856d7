/*
 * Builds a complete WAV file in memory: a RIFF header, then each frame's X and Y as interleaved
 * 16-bit samples.
 */
using Cobbleton.Runtime;

namespace Cobbleton.Packer;

/// <summary>Writes the 16-bit stereo files that <see cref="AudioClip"/> reads.</summary>
internal static class WaveFile
{
    private const short CHANNELS = 2;
    private const short FRAME_SIZE = CHANNELS * sizeof(short);
    private const short PCM_FORMAT = 1;
    private const int FORMAT_CHUNK_SIZE = 16;

    public static byte[] Encode(Vector2[] frames)
    {
        // The stream over this array cannot grow, so the size must match what is written: 44 bytes
        // of header, then 4 for each frame.
        var file = new byte[AudioClip.HEADER_SIZE + frames.Length * FRAME_SIZE];
        using var writer = new BinaryWriter(new MemoryStream(file));
        writer.Write("RIFF"u8);
        writer.Write(file.Length - 8);
        writer.Write("WAVEfmt "u8);
        writer.Write(FORMAT_CHUNK_SIZE);
        writer.Write(PCM_FORMAT);
        writer.Write(CHANNELS);
        writer.Write(Mixer.SAMPLE_RATE);
        writer.Write(Mixer.SAMPLE_RATE * FRAME_SIZE);
        writer.Write(FRAME_SIZE);
        writer.Write((short)(8 * sizeof(short)));
        writer.Write("data"u8);
        writer.Write(frames.Length * FRAME_SIZE);
        foreach (var frame in frames)
        {
            // Samples are expected from -1 to 1, which become -32767 to 32767.
            writer.Write((short)MathF.Round(frame.X * short.MaxValue));
            writer.Write((short)MathF.Round(frame.Y * short.MaxValue));
        }

        return file;
    }
}
