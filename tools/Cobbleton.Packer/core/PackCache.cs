using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Cobbleton.Packer;

/// <summary>Keeps the results of slow work under a hash of all that went into it. Several packers may share one folder.</summary>
public sealed class PackCache(string folder)
{
    private readonly ConcurrentBag<string> _used = [];
    private int _misses;

    /// <summary>How many results had to be made in this run.</summary>
    public int Misses => _misses;

    public static string Hash(params IEnumerable<string> parts) => Hash(Encoding.UTF8.GetBytes(string.Join('\0', parts)));

    public static string Hash(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes), 0, 16);

    /// <summary>
    /// A hash of one of the packer's source folders, so that a change there, and only there, renews its results.
    /// </summary>
    public static string CodeVersion(string sourceFolder)
    {
        var assembly = typeof(PackCache).Assembly;
        return Hash(assembly.GetManifestResourceNames()
            .Where(name => name.StartsWith(sourceFolder + "/", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .Select(name => new StreamReader(assembly.GetManifestResourceStream(name)!).ReadToEnd()));
    }

    public byte[] GetOrCreate(IEnumerable<string> key, Func<byte[]> create)
    {
        var name = Hash(key);
        var path = Path.Combine(folder, name);
        _used.Add(name);
        if (File.Exists(path))
        {
            return File.ReadAllBytes(path);
        }

        var bytes = create();
        Interlocked.Increment(ref _misses);
        OutputFolder.WriteAtomically(path, bytes);
        return bytes;
    }

    /// <summary>Deletes what this run did not ask for; only for a folder that no other checkout uses.</summary>
    public void DropUnused()
    {
        foreach (var name in OutputFolder.Files(folder).Except(_used))
        {
            File.Delete(Path.Combine(folder, name));
        }
    }
}
