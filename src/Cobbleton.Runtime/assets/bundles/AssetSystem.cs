using System.Text.Json;
using LocationMap = System.Collections.Generic.IReadOnlyDictionary<string, Cobbleton.Runtime.ResourceLocation>;

namespace Cobbleton.Runtime;

/// <summary>
/// Loads an <see cref="AudioClip"/>, <see cref="Sprite"/>, <see cref="SpriteAtlas"/> or <see cref="Template"/> by its address.
/// While a bundle is loaded, its sprites, rigs, effects and files are also found by name, like the built-in ones.
/// </summary>
public static class AssetSystem
{
    private static readonly Dictionary<string, string> _properties = [];
    private static readonly Dictionary<string, LoadedBundle> _bundles = [];
    private static AssetCatalog? _catalog;
    private static LocationMap? _locations;
    private static bool _isInitialized;

    static AssetSystem() => Statics.OnReset(() =>
    {
        Unload(_ => true);
        _properties.Clear();
        (_catalog, _locations, _isInitialized) = (null, null, false);
    });

    /// <summary>The addresses of the current catalog; null after <see cref="ClearResourceLocators"/>.</summary>
    public static LocationMap? Locations
    {
        get
        {
            Initialize();
            return _locations ??= _catalog is null ? null : Locate(_catalog);
        }
    }

    /// <summary>Makes the built-in catalog current, once. The first use of the system does the same.</summary>
    public static void Initialize()
    {
        if (!_isInitialized)
        {
            _isInitialized = true;
            _catalog = Resources.Exists(AssetCatalog.BUILT_IN_PATH)
                ? AssetCatalog.Parse(Resources.ReadBytes(AssetCatalog.BUILT_IN_PATH))
                : null;
        }
    }

    /// <summary>Gives a value to "{name}" in the catalog's URLs.</summary>
    public static void SetRuntimeProperty(string name, string value) => (_properties[name], _locations) = (value, null);

    public static void ClearResourceLocators() => MakeCurrent(null);

    /// <summary>Makes a catalog file current. When it cannot be read, the answer is false and the built-in one applies.</summary>
    public static async Task<bool> LoadContentCatalogAsync(string path)
    {
        try
        {
            MakeCurrent(await Background.Run(() => AssetCatalog.Parse(File.ReadAllBytes(path))));
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            (_locations, _isInitialized) = (null, false);
            return false;
        }
    }

    /// <summary>
    /// What is built in or in a loaded bundle is there at once. A template needs no catalog entry unless it has bundles.
    /// </summary>
    public static AssetHandle<T> LoadAsync<T>(string address)
        where T : class
    {
        var location = Locations?.GetValueOrDefault(address);
        var bundles = location?.Dependencies.Select(Acquire).ToList() ?? [];
        return new AssetHandle<T>(Load<T>(address, location, bundles), () => bundles.ForEach(bundle => bundle.Users--));
    }

    /// <summary>Unloads the bundles whose handles have all been released.</summary>
    public static void UnloadUnused() => Unload(bundle => bundle.Users <= 0);

    private static void MakeCurrent(AssetCatalog? catalog) => (_catalog, _locations, _isInitialized) = (catalog, null, true);

    private static Dictionary<string, ResourceLocation> Locate(AssetCatalog catalog)
    {
        var bundles = catalog.Bundles.DistinctBy(bundle => bundle.Name).ToDictionary(
            bundle => bundle.Name,
            bundle => new ResourceLocation(UrlOf(bundle), bundle, []));
        return catalog.Assets.DistinctBy(asset => asset.Address).ToDictionary(
            asset => asset.Address,
            asset => new ResourceLocation(asset.Resource, null, [.. asset.Bundles.Select(name => bundles[name])]));
    }

    private static string UrlOf(BundleOptions bundle) =>
        _properties.Aggregate(bundle.Url, (url, property) => url.Replace($"{{{property.Key}}}", property.Value));

    private static LoadedBundle Acquire(ResourceLocation location)
    {
        var options = location.Bundle!;
        if (!_bundles.TryGetValue(options.Name, out var bundle) || bundle.Loading.IsFaulted
            || bundle.Options.Hash != options.Hash)
        {
            // Bundles are large, so the moment a new one arrives is the time to drop those that nobody holds.
            Unload(other => other == bundle || other.Users <= 0);
            _bundles[options.Name] = bundle = new LoadedBundle(location);
        }

        bundle.Users++;
        return bundle;
    }

    private static void Unload(Func<LoadedBundle, bool> shouldGo)
    {
        foreach (var bundle in _bundles.Values.Where(shouldGo).ToList())
        {
            _bundles.Remove(bundle.Options.Name);
            bundle.Unload();
        }
    }

    private static async Task<T> Load<T>(string address, ResourceLocation? location, List<LoadedBundle> bundles)
        where T : class
    {
        await Task.WhenAll(bundles.Select(bundle => bundle.Loading));
        var library = Resources.Library;
        object? asset = location?.InternalId switch
        {
            null => typeof(T) == typeof(Template) && Templates.TryBuild(address) is not null ? new Template(address) : null,
            var path when typeof(T) == typeof(AudioClip) => library.FindClip(path),
            var name when typeof(T) == typeof(Sprite) => library.FindSprite(name),
            var name when typeof(T) == typeof(SpriteAtlas) => library.FindAtlas(name),
            var path => new Template(path),
        };
        return asset as T ?? throw new MissingContentException("asset", address);
    }
}
