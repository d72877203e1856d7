using System.Diagnostics.CodeAnalysis;

namespace Cobbleton.Game.Network;

/// <summary>Shares one load, finished or not, between all who ask for an address, and holds it until it is removed.</summary>
public sealed class AssetAddressCache<T>
    where T : class
{
    private readonly Dictionary<string, AssetHandle<T>> _cache = [];

    public AssetHandle<T> GetOrLoadCache(string address) =>
        TryGetCache(address, out var handle) ? handle : _cache[address] = AssetSystem.LoadAsync<T>(address);

    /// <summary>A load that has failed is forgotten, so that the next request tries again.</summary>
    public bool TryGetCache(string address, [NotNullWhen(true)] out AssetHandle<T>? handle)
    {
        if (_cache.GetValueOrDefault(address) is { IsFailed: true })
        {
            Remove(address);
        }

        return _cache.TryGetValue(address, out handle);
    }

    public void Remove(string address)
    {
        if (_cache.Remove(address, out var handle))
        {
            handle.Release();
        }
    }

    public void RemoveAll()
    {
        foreach (var address in _cache.Keys)
        {
            Remove(address);
        }
    }
}
