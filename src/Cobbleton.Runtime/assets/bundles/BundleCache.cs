namespace Cobbleton.Runtime;

/// <summary>The downloaded bundles in the data folder: a folder for each, holding its one latest version.</summary>
public static class BundleCache
{
    private static string Folder => Path.Combine(World.Current.DataFolder, "bundles");

    public static bool Contains(BundleOptions bundle) =>
        new FileInfo(PathOf(bundle)) is { Exists: true } file && file.Length == bundle.Size;

    public static bool Remove(BundleOptions bundle) => TryDelete(() => File.Delete(PathOf(bundle)));

    public static bool Clear() => !Directory.Exists(Folder) || TryDelete(() => Directory.Delete(Folder, recursive: true));

    /// <summary>For tests and tools that show an island without a server: caches every bundle of the packed content.</summary>
    public static void InstallPackedBundles()
    {
        var packedFolder = Path.Combine(World.Current.ContentFolder, "..");
        foreach (var bundle in AssetCatalog.Parse(Resources.ReadBytes(AssetCatalog.BUILT_IN_PATH)).Bundles)
        {
            var files = Directory.EnumerateFiles(packedFolder, Path.GetFileName(bundle.Url), SearchOption.AllDirectories);
            Store(PathOf(bundle), File.ReadAllBytes(files.First()));
        }
    }

    internal static string PathOf(BundleOptions bundle) => Path.Combine(Folder, bundle.Name, $"{bundle.Hash}.bundle");

    /// <summary>Safe on any thread. The bundle appears whole or not at all, and only then do its older versions go.</summary>
    internal static void Store(string path, byte[] bytes)
    {
        var folder = Directory.CreateDirectory(Path.GetDirectoryName(path)!).FullName;
        var temporaryPath = Path.Combine(folder, $"{Guid.NewGuid():N}.part");
        try
        {
            File.WriteAllBytes(temporaryPath, bytes);
            File.Move(temporaryPath, path, overwrite: true);
        }
        finally
        {
            // On a full disk, half a bundle would take the room that the save needs.
            TryDelete(() => File.Delete(temporaryPath));
        }

        foreach (var older in Directory.GetFiles(folder, "*.bundle")
            .Where(file => Path.GetFileName(file) != Path.GetFileName(path)))
        {
            File.Delete(older);
        }
    }

    private static bool TryDelete(Action delete)
    {
        try
        {
            delete();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
