using System.Text.Json;
using System.Text.Json.Serialization;

namespace Cobbleton.Runtime;

/// <summary>The file that tells, for every address, what it names and which bundles that needs.</summary>
public sealed record AssetCatalog(IReadOnlyList<BundleOptions> Bundles, IReadOnlyList<AssetCatalogEntry> Assets)
{
    public const string BUILT_IN_PATH = "catalog.json";

    /// <exception cref="JsonException">The bytes are not a usable catalog.</exception>
    public static AssetCatalog Parse(byte[] json)
    {
        var catalog = JsonSerializer.Deserialize(json, AssetCatalogJson.Default.AssetCatalog);
        return catalog is { IsSound: true } ? catalog : throw new JsonException("The asset catalog contradicts itself.");
    }

    public byte[] ToJson() => JsonSerializer.SerializeToUtf8Bytes(this, AssetCatalogJson.Default.AssetCatalog);

    private bool IsSound =>
        Bundles.All(bundle => bundle is { HasSafeIdentity: true })
        && Assets.All(asset => asset?.Bundles.All(name => Bundles.Count(bundle => bundle.Name == name) == 1) == true);
}

/// <param name="Resource">The sound file, sprite, atlas or template behind the address.</param>
/// <param name="Bundles">Empty for what is built in.</param>
public sealed record AssetCatalogEntry(string Address, string Resource, IReadOnlyList<string> Bundles);

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.SnakeCaseLower,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(AssetCatalog))]
internal sealed partial class AssetCatalogJson : JsonSerializerContext;
