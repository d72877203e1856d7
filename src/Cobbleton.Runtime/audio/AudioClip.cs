using System.Buffers.Binary;

namespace Cobbleton.Runtime;

/// <summary>
/// A packed sound: a 16-bit WAV file with the plain 44-byte header. Only a host that plays it reads the samples.
/// </summary>
public sealed class AudioClip
{
    public const string EXTENSION = ".wav";
    public const int HEADER_SIZE = 44;

    private readonly IResourcePackage _package;
    private readonly string _path;

    internal AudioClip(IResourcePackage package, string path)
    {
        (_package, _path) = (package, path);
        Span<byte> header = stackalloc byte[HEADER_SIZE];
        using var stream = package.Open(path);
        stream.ReadExactly(header);
        Channels = BinaryPrimitives.ReadInt16LittleEndian(header[22..]);
        SampleRate = BinaryPrimitives.ReadInt32LittleEndian(header[24..]);
        Duration = (float)BinaryPrimitives.ReadInt32LittleEndian(header[40..]) / (Channels * sizeof(short) * SampleRate);
    }

    /// <summary>The bare name, without the "BGM/" or "SE/" of its address.</summary>
    public string Name => Path.GetFileNameWithoutExtension(_path);

    public int Channels { get; }

    public int SampleRate { get; }

    public float Duration { get; }

    /// <summary>Interleaved little-endian 16-bit samples.</summary>
    public byte[] ReadSamples()
    {
        using var stream = _package.Open(_path);
        var samples = new byte[stream.Length - HEADER_SIZE];
        stream.Position = HEADER_SIZE;
        stream.ReadExactly(samples);
        return samples;
    }
}
