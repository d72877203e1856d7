namespace Cobbleton.Runtime;

/// <summary>
/// Converts between the names that code uses and the paths of content files. The rig "pieces/bomb" lies in
/// <c>rigs/pieces/bomb</c>, but an island keeps its own together: "islands/2/mill" lies in <c>islands/2/rigs/mill</c>.
/// </summary>
public static class AssetPaths
{
    /// <param name="kind">The folder of the asset's kind: "art", "rigs", "effects" or "audio".</param>
    public static string PathOf(string kind, string name) => name.Split('/') switch
    {
        ["islands", var island, .. var rest] => string.Join('/', ["islands", island, kind, .. rest]),
        _ => $"{kind}/{name}",
    };

    /// <summary>The reverse of <see cref="PathOf"/>; it also drops the extension.</summary>
    public static string NameOf(string path) => Path.ChangeExtension(path, null).Split('/') switch
    {
        ["islands", var island, _, .. var rest] => string.Join('/', ["islands", island, .. rest]),
        var folders => string.Join('/', folders[1..]),
    };

    public static string KindOf(string path) => path.Split('/') switch
    {
        ["islands", _, var kind, _, ..] => kind,
        var folders => folders[0],
    };

    public static bool IsBundled(string nameOrPath) => nameOrPath.StartsWith("islands/", StringComparison.Ordinal);

    /// <summary>The bundle that holds a file, or null for a built-in one.</summary>
    public static string? BundleOf(string path) => path.Split('/') switch
    {
        ["islands", var island, "audio", ..] => $"island_{island}_audio",
        ["islands", var island, _, ..] => $"island_{island}",
        _ => null,
    };
}
