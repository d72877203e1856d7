namespace Cobbleton.Runtime;

/// <summary>A set of packed files: the built-in folder or a downloaded bundle. Paths use forward slashes.</summary>
public interface IResourcePackage
{
    IEnumerable<string> Paths { get; }

    bool Contains(string path);

    Stream Open(string path);
}

public static class ResourcePackageExtensions
{
    public static byte[] ReadBytes(this IResourcePackage package, string path)
    {
        using var stream = package.Open(path);
        if (stream.CanSeek)
        {
            // Read in one go: a growing copy would leave several times the file behind for the collector.
            var bytes = new byte[stream.Length - stream.Position];
            stream.ReadExactly(bytes);
            return bytes;
        }

        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return copy.ToArray();
    }

    public static string ReadText(this IResourcePackage package, string path)
    {
        using var reader = new StreamReader(package.Open(path));
        return reader.ReadToEnd();
    }
}
