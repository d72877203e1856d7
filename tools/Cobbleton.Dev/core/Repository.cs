namespace Cobbleton.Dev;

public static class Repository
{
    /// <summary>The checkout that this program was built in.</summary>
    public static string Root { get; } = Path.GetFullPath(Path.Combine(PackedContent.Folder, "..", ".."));
}
