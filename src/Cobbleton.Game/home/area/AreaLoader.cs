/*
 * Fetches templates by address through two separate caches, one for islands and one for
 * characters. Both public loads share LoadAsync, which waits frame by frame until the cached load
 * is done or the caller cancels.
 */
using Cobbleton.Game.Network;

namespace Cobbleton.Game.Home;

/// <summary>Loads the templates of islands and of their characters, and keeps them for later scenes.</summary>
public static class AreaLoader
{
    private static AssetAddressCache<Template> _areaCache = new();
    private static AssetAddressCache<Template> _characterCache = new();

    /// <summary>
    /// Both caches are replaced together, so a reset leaves no template from before in either.
    /// </summary>
    static AreaLoader() => Statics.OnReset(() => (_areaCache, _characterCache) = (new(), new()));

    /// <summary>Null when the load fails or is cancelled.</summary>
    public static Task<Template?> LoadAreaAsync(AreaMasterInfo areaMaster, CancellationToken cancellationToken) =>
        LoadAsync(_areaCache, areaMaster.AssetAddress, cancellationToken);

    /// <inheritdoc cref="LoadAreaAsync"/>
    public static Task<Template?> LoadCharacterAsync(string characterAddress, CancellationToken cancellationToken) =>
        LoadAsync(_characterCache, characterAddress, cancellationToken);

    /// <summary>
    /// Drops only the island's own template; characters stay cached. Null is accepted and does
    /// nothing.
    /// </summary>
    public static void UnLoadCache(AreaMasterInfo? areaMaster)
    {
        if (areaMaster is not null)
        {
            _areaCache.Remove(areaMaster.AssetAddress);
        }
    }

    private static async Task<Template?> LoadAsync(AssetAddressCache<Template> cache, string address, CancellationToken token)
    {
        var load = cache.GetOrLoadCache(address);
        // Cancelling ends this wait but not the load, as the token is not passed to the cache.
        while (!load.IsDone && !token.IsCancellationRequested)
        {
            await Wait.NextFrame;
        }

        if (load.IsFailed)
        {
            App.CloudServicesManager.AddLog($"Cannot load {address}: {load.Task.Exception?.InnerException?.Message}");
        }

        // A cancelled caller gets null even if the load finished in the meantime.
        return token.IsCancellationRequested ? null : load.Result;
    }
}
