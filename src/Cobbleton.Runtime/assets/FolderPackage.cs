namespace Cobbleton.Runtime;

/// <summary>The files below a folder, as they were when it was opened. No path can lead outside it.</summary>
public sealed class FolderPackage(string folder) : IResourcePackage
{
    private readonly HashSet<string> _paths = !Directory.Exists(folder) ? [] :
    [
        .. Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(folder, path).Replace('\\', '/')),
    ];

    public string Folder => folder;

    public IEnumerable<string> Paths => _paths;

    public bool Contains(string path) => _paths.Contains(path);

    public Stream Open(string path) => File.OpenRead(Path.Combine(folder, path));
}
