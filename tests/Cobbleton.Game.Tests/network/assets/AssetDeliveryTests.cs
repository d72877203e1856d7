/*
 * Checks how asset bundles and their catalog reach the player: what has to be downloaded, how a
 * transfer can fail, and what is kept on disk or in memory. An address such as MUSIC leads through
 * the catalog to a bundle, which is transferred, cached on disk and then loaded. AssetAddressCache
 * holds the handles that keep loaded bundles in memory. Tests that need a server call Connect, and
 * the others work without one on purpose.
 */
using System.Text;
using Cobbleton.Dev;
using Cobbleton.Game.Network;
using Cobbleton.Runtime;

namespace Cobbleton.Game.Tests.Network;

public sealed class AssetDeliveryTests : IDisposable
{
    private const string MUSIC = "BGM/area1";
    private const string MUSIC_FILE = "islands/1/audio/BGM/area1.wav";

    private readonly DevGame _game = new();

    /// <summary>
    /// Assert.Single also states a precondition of these tests: the music needs exactly one bundle.
    /// </summary>
    private static (BundleOptions Options, string Url) MusicBundle =>
        Assert.Single(AssetAddressUtility.GetAssetBundleRequestOptions([MUSIC]));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_bundle_is_fetched_once_counts_as_downloaded_and_is_unloaded_when_released()
    {
        Connect();
        // A repeated address counts once, and neither an effect that ships with the game nor an
        // unknown address adds to the size. The unknown one is still not reported as downloaded.
        Assert.Equal(MusicBundle.Options.Size, AssetAddressUtility.CalcTotalDownloadSize([MUSIC, MUSIC, "SE/Match", "Unknown"]));
        Assert.Equal([false, true, false], new[] { MUSIC, "SE/Match", "Unknown" }.Select(AssetAddressUtility.IsDownloaded));

        var cache = new AssetAddressCache<AudioClip>();
        var handle = _game.Call(() => cache.GetOrLoadCache(MUSIC));
        // The second request comes before the first has been awaited and must share its handle,
        // not start another load.
        Assert.Same(handle, cache.GetOrLoadCache(MUSIC));
        Assert.Equal("area1", _game.Await(handle.Task).Name);
        Assert.True(AssetAddressUtility.IsDownloaded(MUSIC));

        // Unloading spares the bundle as long as the cache holds a handle on it.
        AssetSystem.UnloadUnused();
        Assert.True(Resources.Exists(MUSIC_FILE));

        // The handle is released first; then clearing removes the loaded files as well as the copy
        // on disk.
        cache.RemoveAll();
        CacheUtility.ClearAssetBundleCache();
        Assert.False(Resources.Exists(MUSIC_FILE));
        Assert.False(AssetAddressUtility.IsDownloaded(MUSIC));
    }

    [Fact]
    public void A_failed_transfer_says_why_and_caches_nothing()
    {
        Connect();
        var (options, url) = MusicBundle;

        // Inverting the checksum guarantees a mismatch, so the data arrives and is then refused.
        // The next two cases ask for a path that does not exist and for a port where nobody
        // listens.
        Assert.Equal(BundleTransferResult.DataProcessingError, Transfer(url, options with { Crc = ~options.Crc }));
        Assert.Equal(BundleTransferResult.ProtocolError, Transfer(url + "x", options));
        Assert.Equal(BundleTransferResult.ConnectionError, Transfer("http://127.0.0.1:1/x", options));
        Assert.False(BundleCache.Contains(options));
    }

    [Fact]
    public void A_damaged_cached_bundle_fails_without_a_server_and_is_fetched_again_with_one()
    {
        var size = MusicBundle.Options.Size;
        BundleCache.InstallPackedBundles();
        var cachedFile = Directory.GetFiles(Path.Combine(_game.World.DataFolder, "bundles/island_1_audio")).Single();
        // The damaged file keeps its right length, so a check of the size alone would not notice
        // it.
        File.WriteAllBytes(cachedFile, new byte[size]);
        var cache = new AssetAddressCache<AudioClip>();

        Assert.Throws<IOException>(() => _game.Await(_game.Call(() => cache.GetOrLoadCache(MUSIC).Task)));

        Connect();
        // The same cache object is asked again, which shows that it does not hold on to the failed
        // load.
        Assert.Equal("area1", _game.Await(_game.Call(() => cache.GetOrLoadCache(MUSIC).Task)).Name);
    }

    /// <summary>
    /// Only the first catalog is sound. The others name a bundle that would lead out of its folder,
    /// refer to a bundle that is not listed, lack the lists, or are not JSON.
    /// </summary>
    [Theory]
    [InlineData("""{"bundles":[],"assets":[{"address":"A","resource":"a","bundles":[]}]}""", true)]
    [InlineData("""{"bundles":[{"name":"../save","hash":"1","url":"u","crc":0,"size":1}],"assets":[]}""", false)]
    [InlineData("""{"bundles":[],"assets":[{"address":"A","resource":"a","bundles":["gone"]}]}""", false)]
    [InlineData("{}", false)]
    [InlineData("<html>", false)]
    public void A_downloaded_catalog_is_kept_only_if_it_loads(string json, bool isSound)
    {
        // Saving succeeds even for a bad text, because the catalog is judged only when it is
        // loaded.
        Assert.True(AssetDownloadManager.SaveCatalog("catalog_1.json", Encoding.UTF8.GetBytes(json)));
        Assert.True(AssetDownloadManager.ShouldDownloadCatalog("catalog_2.json"));

        Assert.Equal(isSound, _game.Await(_game.Call(AssetDownloadManager.LoadDownloadedCatalogAsync)));
        // A refused catalog has to be downloaded again although its name is unchanged, and the
        // game goes on with the built-in one, which still knows SE/Match.
        Assert.Equal(!isSound, AssetDownloadManager.ShouldDownloadCatalog("catalog_1.json"));
        Assert.True(AssetAddressUtility.ExistsInCatalog(isSound ? "A" : "SE/Match"));
    }

    /// <summary>
    /// Kilobytes are rounded down but never below 1: 500 bytes read as 1KB, and one byte less than
    /// a megabyte as 1023KB. 1572864 / 1048576 gives 1.50MB.
    /// </summary>
    [Theory]
    [InlineData(500, "1KB")]
    [InlineData(1048575, "1023KB")]
    [InlineData(1572864, "1.50MB")]
    public void Sizes_read_in_whole_kilobytes_or_in_megabytes(long bytes, string text) =>
        Assert.Equal(text, AssetDownloadManager.GetDownloadSizeText(bytes));

    private void Connect()
    {
        _game.StartServer();
        AssetAddressUtility.InitializeAssetRuntimeProperty();
    }

    private BundleTransferResult Transfer(string url, BundleOptions options)
    {
        // The transfer is created inside the game, and its result is read before the using
        // disposes it.
        using var transfer = _game.Call(() => new BundleTransfer(url, options));
        _game.Await(transfer.Completion);
        return transfer.Result;
    }
}
