/*
 * Holds packed files in memory by path, so that parallel steps can add to it and later readers can
 * list and open the result.
 */
using System.Collections.Concurrent;
using System.Text;
using Cobbleton.Runtime;

namespace Cobbleton.Packer;

/// <summary>The files bound for one place: the game's built-in folder, the server's folder or a bundle.</summary>
public sealed class PackOutput : IResourcePackage
{
    private readonly ConcurrentDictionary<string, byte[]> _files = [];

    public IEnumerable<string> Paths => _files.Keys.Order(StringComparer.Ordinal);

    public byte[] this[string path] => _files[path];

    public void Add(string path, string text) => Add(path, Encoding.UTF8.GetBytes(text));

    public void Add(string path, byte[] bytes)
    {
        // The check and the insertion are one atomic act, so of two steps adding the same path at
        // once, one gets the exception.
        if (!_files.TryAdd(path, bytes))
        {
            throw new ContentException(path, 0, "two sources are packed to this one name");
        }
    }

    public bool Contains(string path) => _files.ContainsKey(path);

    public Stream Open(string path) => new MemoryStream(_files[path], writable: false);
}
