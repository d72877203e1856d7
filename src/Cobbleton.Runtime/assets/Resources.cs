namespace Cobbleton.Runtime;

/// <summary>The packed files of the built-in content and of the loaded bundles, by path.</summary>
public static class Resources
{
    // Packed content does not change while the process runs, so what was read from it outlives a game.
    private static readonly Dictionary<string, ContentLibrary> _libraries = [];

    public static ContentLibrary Library
    {
        get
        {
            var folder = World.IsRunning ? World.Current.ContentFolder : PackedContent.BuiltInFolder;
            return _libraries.TryGetValue(folder, out var library)
                ? library
                : _libraries[folder] = new([new FolderPackage(folder)]);
        }
    }

    public static bool Exists(string path) => Library.Exists(path);

    public static byte[] ReadBytes(string path) => Library.ReadBytes(path);

    public static string ReadText(string path) => Library.ReadText(path);

    public static List<ContentLine> ReadLines(string path) => Library.ReadLines(path);

    /// <summary>The paths of the files in and below a folder, in order.</summary>
    public static IEnumerable<string> List(string folder) =>
        Library.Paths.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal));
}
