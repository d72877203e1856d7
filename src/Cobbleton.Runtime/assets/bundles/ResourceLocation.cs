namespace Cobbleton.Runtime;

/// <summary>Where an asset or a bundle is found.</summary>
/// <param name="InternalId">An asset's resource, or a bundle's URL.</param>
/// <param name="Bundle">Set when this location is a bundle.</param>
public sealed record ResourceLocation(string InternalId, BundleOptions? Bundle, IReadOnlyList<ResourceLocation> Dependencies)
{
    /// <summary>The bytes still to fetch for this location itself.</summary>
    public long DownloadSize => Bundle is null || BundleCache.Contains(Bundle) ? 0 : Bundle.Size;
}
