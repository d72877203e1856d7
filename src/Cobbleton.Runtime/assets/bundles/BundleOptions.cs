namespace Cobbleton.Runtime;

/// <summary>One version of a bundle and how to fetch it.</summary>
/// <param name="Url">May contain runtime properties in braces, see <see cref="AssetSystem.SetRuntimeProperty"/>.</param>
/// <param name="Size">In bytes.</param>
/// <param name="Timeout">Seconds without any progress after which a transfer fails; 0 for no limit.</param>
public sealed record BundleOptions(
    string Name,
    string Hash,
    string Url,
    uint Crc,
    long Size,
    int Timeout = 20,
    int RedirectLimit = 4,
    int RetryCount = 3,
    bool UseCrcForCachedBundle = true)
{
    /// <summary>Name and hash come from a server and become a path in the cache.</summary>
    internal bool HasSafeIdentity => Name.Length > 0 && (Name + Hash).All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-');
}
