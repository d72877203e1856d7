/*
 * Packs each bundle into a file named after its hash, then lists the addresses of sounds, islands
 * and built-in pictures in one catalog. Seal adds the bundle to the served output and returns the
 * options that the catalog stores for it. Entries name the bundles they need, and an empty list
 * means that the asset comes with the game.
 */
using Cobbleton.Game.Network;
using Cobbleton.Runtime;

namespace Cobbleton.Packer;

/// <summary>Seals the bundles and writes the catalog of addresses, once for the server and once into the game.</summary>
internal sealed class AssetCatalogStep : IPackStep
{
    private const string SERVED_FOLDER = "assets/android";

    public PackPhase Phase => PackPhase.Publish;

    public void Pack(PackContext context)
    {
        var library = context.OpenLibrary();
        // AsOrdered keeps the key order although the sealing runs in parallel, so the catalog's
        // text, and the hash in its file name, do not depend on which bundle is finished first.
        // The query is lazy and runs when the catalog below spreads it.
        var bundles = context.Bundles.OrderBy(bundle => bundle.Key).AsParallel().AsOrdered()
            .Select(bundle => Seal(bundle.Key, bundle.Value, context.Served));
        var catalog = new AssetCatalog([.. bundles], [.. Sounds(library), .. Islands(library), .. BuiltInPictures(library)])
            .ToJson();
        context.Builtin.Add(AssetCatalog.BUILT_IN_PATH, catalog);
        context.Served.Add($"{SERVED_FOLDER}/catalog_{PackCache.Hash(catalog)}.json", catalog);
    }

    private static BundleOptions Seal(string name, PackOutput files, PackOutput served)
    {
        var bytes = BundlePackage.Create(files);
        var hash = PackCache.Hash(bytes);
        var fileName = $"{name}_{hash}.bundle";
        served.Add($"{SERVED_FOLDER}/{fileName}", bytes);
        // The triple braces write the property name inside literal braces, which leaves a
        // placeholder for the remote URL in the address instead of a fixed server.
        return new BundleOptions(
            name, hash, $"{{{AssetAddressUtility.ASSET_PROPERTY_REMOTE_URL}}}/{fileName}", BundleCrc.Of(bytes), bytes.Length);
    }

    internal static bool IsSound(string path) => path.EndsWith(AudioClip.EXTENSION, StringComparison.Ordinal);

    /// <summary>
    /// Keeps what follows the first "audio/" and drops the extension, so "audio/SE/Match" plus
    /// extension becomes "SE/Match". A path without "audio/" has no second part and would throw.
    /// </summary>
    internal static string SoundAddressOf(string path) => path.Split("audio/", 2)[1][..^AudioClip.EXTENSION.Length];

    private static IEnumerable<AssetCatalogEntry> Sounds(ContentLibrary library) =>
        from path in library.Paths
        where IsSound(path)
        select new AssetCatalogEntry(SoundAddressOf(path), path, AssetPaths.BundleOf(path) is { } bundle ? [bundle] : []);

    private static IEnumerable<AssetCatalogEntry> Islands(ContentLibrary library)
    {
        var files = library.Paths.Where(path => AssetPaths.IsBundled(path) && AssetPaths.KindOf(path) != "audio");
        // One path stands for its whole bundle, as only the island's id is taken from it:
        // "islands/3/..." gives "3" and the addresses of "area_3". Sounds are left out because
        // they get their own entries.
        foreach (var path in files.DistinctBy(AssetPaths.BundleOf))
        {
            var id = path.Split('/')[1];
            string[] bundles = [AssetPaths.BundleOf(path)!];
            var template = AssetAddressUtility.AreaTemplateAssetAddress($"area_{id}");
            yield return new(template, template, bundles);
            yield return new(AssetAddressUtility.AreaAtlasAddress($"area_{id}"), $"islands/{id}", bundles);
            yield return new(AssetAddressUtility.AreaIconAtlasAddress($"area_{id}"), $"islands/{id}/icons", bundles);
        }
    }

    private static IEnumerable<AssetCatalogEntry> BuiltInPictures(ContentLibrary library)
    {
        foreach (var sprite in library.FindAtlas("tutorial")?.Sprites ?? [])
        {
            yield return new(AssetAddressUtility.TutorialImageNameToAddress(Path.GetFileName(sprite.Name)), sprite.Name, []);
        }

        foreach (var rig in library.RigNames.Select(name => name.Split('/')))
        {
            // Only names of exactly two segments under these folders get an address; any other rig
            // gives null and is skipped.
            var template = rig switch
            {
                ["story", var name] => AssetAddressUtility.StoryTemplateAssetAddress(name),
                ["characters", var name] => $"Prefab/StoryCharacter/{name}",
                _ => null,
            };
            if (template is not null)
            {
                yield return new(template, template, []);
            }
        }
    }
}
