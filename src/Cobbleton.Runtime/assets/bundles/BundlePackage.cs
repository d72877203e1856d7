using System.IO.Compression;

namespace Cobbleton.Runtime;

/// <summary>A bundle, which is a zip archive, held in memory so that clearing the cache cannot pull it away.</summary>
public sealed class BundlePackage(byte[] bytes) : IResourcePackage
{
    private readonly ZipArchive _archive = new(new MemoryStream(bytes, writable: false));

    public IEnumerable<string> Paths => _archive.Entries.Select(entry => entry.FullName);

    /// <summary>The same files always give the same bytes, and so the same hash.</summary>
    public static byte[] Create(IResourcePackage files)
    {
        using var output = new MemoryStream();
        using (var archive = new ZipArchive(output, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var path in files.Paths)
            {
                var isDense = Path.GetExtension(path) is ".png" or AudioClip.EXTENSION;
                var entry = archive.CreateEntry(path, isDense ? CompressionLevel.NoCompression : CompressionLevel.Optimal);
                entry.LastWriteTime = new DateTimeOffset(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);
                using var source = files.Open(path);
                using var target = entry.Open();
                source.CopyTo(target);
            }
        }

        return output.ToArray();
    }

    public bool Contains(string path) => _archive.GetEntry(path) is not null;

    /// <summary>Safe on any thread: the entries share one stream, so each is read out whole.</summary>
    public Stream Open(string path)
    {
        lock (_archive)
        {
            var entry = _archive.GetEntry(path)!;
            var content = new byte[entry.Length];
            using var source = entry.Open();
            source.ReadExactly(content);
            return new MemoryStream(content, writable: false);
        }
    }
}
