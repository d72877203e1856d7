namespace Cobbleton.Packer;

/// <summary>Writes packed files so that a game or another packer reading at the same time never sees half of one.</summary>
internal static class OutputFolder
{
    /// <summary>Makes the folder hold exactly the output's files, and returns how many had to be written.</summary>
    public static int Mirror(PackOutput output, string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var stale in Files(folder).Where(path => !output.Contains(path)))
        {
            File.Delete(Path.Combine(folder, stale));
        }

        var changed = output.Paths.Where(path => !Holds(Path.Combine(folder, path), output[path])).ToList();
        changed.ForEach(path => WriteAtomically(Path.Combine(folder, path), output[path]));
        return changed.Count;
    }

    /// <summary>The relative paths of all files below a folder, hidden ones excepted, in order.</summary>
    public static List<string> Files(string folder) => !Directory.Exists(folder) ? [] :
    [
        .. Directory.EnumerateFiles(folder, "*", new EnumerationOptions { RecurseSubdirectories = true })
            .Select(path => Path.GetRelativePath(folder, path).Replace('\\', '/'))
            .Order(StringComparer.Ordinal),
    ];

    public static void WriteAtomically(string path, byte[] bytes)
    {
        var folder = Directory.CreateDirectory(Path.GetDirectoryName(path)!).FullName;
        var temporaryPath = Path.Combine(folder, $".{Guid.NewGuid():N}");
        File.WriteAllBytes(temporaryPath, bytes);
        File.Move(temporaryPath, path, overwrite: true);
    }

    private static bool Holds(string path, byte[] bytes) =>
        File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes);
}
