namespace Cobbleton.Runtime;

/// <summary>Finds the packer's output: the folder "packed" beside the program or above it.</summary>
public static class PackedContent
{
    private const string FOLDER_NAME = "packed";

    public static string Folder { get; } = Locate();

    /// <summary>What ships inside the game.</summary>
    public static string BuiltInFolder => Path.Combine(Folder, "builtin");

    /// <summary>What the content server hands out.</summary>
    public static string ServedFolder => Path.Combine(Folder, "served");

    private static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, FOLDER_NAME);
            if (Directory.Exists(candidate))
            {
                return candidate;
            }
        }

        return Path.Combine(AppContext.BaseDirectory, FOLDER_NAME);
    }
}
