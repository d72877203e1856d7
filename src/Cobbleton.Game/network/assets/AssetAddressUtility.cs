/*
 * Builds asset addresses from names and area ids, and works out from the loaded catalog which
 * bundles a set of addresses needs. The size and request look-ups both go through
 * ExtractAssetBundleResources, which walks each address and its dependencies and keeps a shared
 * bundle once. All catalog look-ups read LocationMap, which may be null; addresses then count as
 * unknown, giving false, zero or an empty result instead of an exception.
 */
namespace Cobbleton.Game.Network;

/// <summary>The scheme of asset addresses, and the look-ups that turn addresses into the bundles behind them.</summary>
public static class AssetAddressUtility
{
    public const string ASSET_PROPERTY_REMOTE_URL = "RemoteUrl";
    public const string PrefixBgm = "BGM/";
    public const string PrefixSe = "SE/";
    public const string PrefixTutorialImage = "Tutorial/Image/";

    public static IReadOnlyDictionary<string, ResourceLocation>? LocationMap => AssetSystem.Locations;

    /// <summary>Points the catalog's bundle URLs at the content server.</summary>
    public static void InitializeAssetRuntimeProperty()
    {
        var url = UrlManager.AssetBaseUrl;
        // Drops one trailing slash, so a base that ends in "assets/android/" is registered as
        // "assets/android".
        AssetSystem.SetRuntimeProperty(ASSET_PROPERTY_REMOTE_URL, url.EndsWith('/') ? url[..^1] : url);
    }

    public static string BgmNameToAddress(string name) => PrefixBgm + name;

    public static string SeNameToAddress(string name) => PrefixSe + name;

    public static string TutorialImageNameToAddress(string name) => PrefixTutorialImage + name;

    /// <summary>
    /// Area 3 becomes "area_3" and then "Prefab/Area/area_3"; the overload with a string expects
    /// the finished area name, not the bare number.
    /// </summary>
    public static string AreaTemplateAssetAddress(int areaId) => AreaTemplateAssetAddress(AreaName(areaId));

    public static string AreaTemplateAssetAddress(string areaName) => $"Prefab/Area/{areaName}";

    public static string AreaAtlasAddress(int areaId) => AreaAtlasAddress(AreaName(areaId));

    public static string AreaAtlasAddress(string areaName) => $"SpriteAtlas/Area/{areaName}";

    public static string AreaIconAtlasAddress(int areaId) => AreaIconAtlasAddress(AreaName(areaId));

    public static string AreaIconAtlasAddress(string areaName) => $"SpriteAtlas/Area/icon_{areaName}";

    public static string StoryTemplateAssetAddress(string objectName) => $"Prefab/Story/{objectName}";

    /// <summary>
    /// Matches the prefix anywhere in the text, not only at its start, and is case-sensitive.
    /// </summary>
    public static bool IsBgmAddress(string text) => text.Contains(PrefixBgm, StringComparison.Ordinal);

    public static bool IsSeAddress(string text) => text.Contains(PrefixSe, StringComparison.Ordinal);

    public static bool ExistsInCatalog(string address) => LocationMap?.ContainsKey(address) ?? false;

    /// <summary>True for what is built in; false for an address that the catalog does not know.</summary>
    public static bool IsDownloaded(string address) =>
        LocationMap?.GetValueOrDefault(address) is { } location && location.Dependencies.All(bundle => bundle.DownloadSize <= 0);

    /// <summary>
    /// Negative sizes count as zero, so they cannot reduce the total: bundles of 300, 0 and -1
    /// bytes give 300. A bundle shared by several addresses is added once.
    /// </summary>
    public static long CalcTotalDownloadSize(IEnumerable<string> allAddresses) =>
        ExtractAssetBundleResources(allAddresses).Sum(bundle => Math.Max(0, bundle.CalcDownloadSize()));

    /// <summary>The bundles that are still to be downloaded.</summary>
    public static List<(BundleOptions Options, string Url)> GetAssetBundleRequestOptions(IEnumerable<string> allAddresses) =>
    [
        .. ExtractAssetBundleResources(allAddresses)
            .Where(bundle => bundle.CalcDownloadSize() > 0)
            .Select(bundle => (bundle.AssetBundleOption!, bundle.AssetBundleResource.InternalId)),
    ];

    /// <summary>Every bundle once, attributed to the first address that needs it.</summary>
    public static IEnumerable<AssetBundleLocation> ExtractAssetBundleResources(IEnumerable<string> allAddresses)
    {
        // Keyed by the bundle's InternalId, and ordered so that the result follows the order of
        // the addresses given.
        var bundles = new OrderedDictionary<string, AssetBundleLocation>();
        foreach (var address in allAddresses)
        {
            // Addresses missing from the catalog are skipped silently, so a caller that must know
            // about them has to ask ExistsInCatalog.
            if (LocationMap?.GetValueOrDefault(address) is { } asset)
            {
                // The asset's own location is examined before its dependencies, since it may
                // itself be a bundle.
                foreach (var location in asset.Dependencies.Prepend(asset))
                {
                    AddAssetBundleResourceIfNeeded(bundles, address, asset, location);
                }
            }
        }

        return bundles.Values;
    }

    private static void AddAssetBundleResourceIfNeeded(
        OrderedDictionary<string, AssetBundleLocation> bundles, string address, ResourceLocation asset, ResourceLocation location)
    {
        // Only locations with bundle options are recorded. That is why
        // GetAssetBundleRequestOptions can treat AssetBundleOption as non-null.
        if (location.Bundle is not null)
        {
            // TryAdd leaves an existing entry alone: when two addresses share a bundle, it stays
            // attributed to the first.
            bundles.TryAdd(location.InternalId, new AssetBundleLocation(address, asset, location));
        }
    }

    private static string AreaName(int areaId) => $"area_{areaId}";

    /// <summary>One bundle that an address needs.</summary>
    public sealed record AssetBundleLocation(
        string OriginalAddress, ResourceLocation OriginalResourceLocation, ResourceLocation AssetBundleResource)
    {
        public BundleOptions? AssetBundleOption => AssetBundleResource.Bundle;

        public long CalcDownloadSize() => AssetBundleResource.DownloadSize;
    }
}
