namespace Cobbleton.Dev;

internal static class WholeContent
{
    /// <summary>The built-in content together with every island's bundle, without a download.</summary>
    public static ContentLibrary Library => field ??= new ContentLibrary(
    [
        new FolderPackage(PackedContent.BuiltInFolder),
        .. Directory.EnumerateFiles(PackedContent.ServedFolder, "*.bundle", SearchOption.AllDirectories)
            .Select(path => new BundlePackage(File.ReadAllBytes(path))),
    ]);
}
