/*
 * Fetches the asset catalog, master data, puzzle catalog and puzzle stages that a login calls for,
 * and puts them to use. The login attempt awaits these steps in turn and stops at the first false.
 * Single files go through Fetch, which downloads and then stores, while Fail shows the message and
 * supplies the false. DownloadAssets stands apart: it runs after the attempt, once the player has
 * accepted the download size, and leads to the home itself.
 */
using Cobbleton.Game.Network;
using Cobbleton.Game.Puzzle;

namespace Cobbleton.Game.App;

// The steps of an attempt that bring the device's data in line with what the server announced.
public sealed partial class TitlePresenter
{
    private async Task<bool> DownloadAssetCatalog(string catalogName)
    {
        // An empty name means that the server announced no catalog, so the loaded one stays in
        // use.
        if (catalogName.Length == 0)
        {
            return true;
        }

        // The name must be a bare file name, as it is appended to the base address and passed on
        // for saving. A name such as "a/b" yields "b" here and is refused.
        if (Path.GetFileName(catalogName) != catalogName)
        {
            return Fail("UI_CATALOG_DOWNLOAD_FAIL");
        }

        if (AssetDownloadManager.ShouldDownloadCatalog(catalogName) && !await Fetch(
            UrlManager.AssetBaseUrl + catalogName, "UI_CATALOG_DOWNLOAD_FAIL",
            data => AssetDownloadManager.SaveCatalog(catalogName, data), "UI_CATALOG_SAVE_FAIL"))
        {
            return false;
        }

        // Reached even when no download was needed: the locators are cleared and the catalog on
        // the device is loaded again either way.
        AssetSystem.ClearResourceLocators();
        return await AssetDownloadManager.LoadDownloadedCatalogAsync() || Fail("UI_CATALOG_UPDATE_FAIL");
    }

    private async Task<bool> DownloadMasterData()
    {
        if (!MasterVersion.NeedDownloadRemoteMasterData())
        {
            return true;
        }

        // Read once before the download, so that the archive requested and the version recorded
        // below are the same.
        var version = MasterVersion.RemoteVersion;
        var isExtracted = await Fetch(
            UrlManager.MasterDataBaseUrl + MasterDataArchiver.CreateMasterDataArchiveFileName(version), "UI_MASTER_DOWNLOAD_FAIL",
            data => MasterDataArchiver.UnZip(data, MasterDataPath.GetDownloadedPath("")), "UI_MASTER_UNZIP_FAIL");
        // The cached version moves only after the archive has been unpacked. A failed download or
        // unpacking leaves it unchanged, and the cache is cleared only for new data.
        if (isExtracted)
        {
            MasterVersion.UpdateCachedVersion(version);
            MasterDataAccessor.ClearCache();
        }

        return isExtracted;
    }

    private async Task<bool> LoadPuzzleCatalog(string catalogName)
    {
        if (catalogName.Length > 0)
        {
            await PuzzleStageSettingCache.CheckBrokenFiles(catalogName, maxCheckFilePerFrame: 5);
            if (!await DownloadPuzzleCatalog(catalogName))
            {
                return false;
            }
        }

        // A missing name or a catalog that does not load falls back to the one in the resources,
        // so only a refused name or a failed fetch makes this method answer false.
        if (catalogName.Length == 0 || !PuzzleStageSettingCache.LoadCatalogFromCache(catalogName))
        {
            PuzzleStageSettingCache.LoadCatalogFromResources();
        }

        return true;
    }

    private async Task<bool> DownloadPuzzleCatalog(string catalogName)
    {
        if (!PuzzleStageDownloadManager.IsCatalogName(catalogName))
        {
            return Fail("UI_DOWNLOAD_PUZZLE_CATALOG_FAIL");
        }

        return !PuzzleStageDownloadManager.ShouldDownloadCatalog(catalogName) || await Fetch(
            UrlManager.PuzzleDataBaseUrl + catalogName, "UI_DOWNLOAD_PUZZLE_CATALOG_FAIL",
            data => PuzzleStageDownloadManager.SaveCatalog(catalogName, data), "UI_DOWNLOAD_PUZZLE_CATALOG_SAVE_FAIL");
    }

    /// <summary>
    /// A stage that no archive lists has nothing to fetch; a built-in one stands in for it. An archive that arrives whole
    /// but does not open is a failed download, and goes, so that the next attempt fetches it again.
    /// </summary>
    private async Task<bool> DownloadMinimumRequiredPuzzleStage()
    {
        var archive = PuzzleStageDownloadManager.GetCurrentStageArchiveName();
        if (!PuzzleStageDownloadManager.ShouldDownloadArchive(archive))
        {
            return true;
        }

        var path = PuzzleStageDownloadManager.GetDownloadArchivePath(archive);
        using var queue = new AssetDownloadQueue();
        queue.Add(archive, UrlManager.PuzzleDataBaseUrl + archive, path);
        if (!await queue.Download())
        {
            // The queue's error flag separates a failed transfer from a failure to save what
            // arrived.
            return Fail(queue.HasDownloadError ? "UI_DOWNLOAD_PUZZLE_DATA_FAIL" : "UI_DOWNLOAD_PUZZLE_DATA_SAVE_FAIL");
        }

        if (PuzzleStageSettingCache.ExtractOrDiscardArchive(archive))
        {
            return true;
        }

        CloudServicesManager.SendLog("DL Puzzle Fail");
        return Fail("UI_DOWNLOAD_PUZZLE_DATA_FAIL");
    }

    /// <summary>
    /// By now the attempt has ended and taken its loading display away, so success has to start the
    /// display again before changing scene. The callback is set before StartDownload so that it is
    /// in place whenever the download ends.
    /// </summary>
    private void DownloadAssets(List<string> addresses)
    {
        var window = PushCanvasTemplate<AssetDownloadWindow>(AssetDownloadWindow.TEMPLATE);
        window.OnDownloadFinished = succeeded =>
        {
            if (succeeded)
            {
                _view.StartNowLoading();
                SceneNavigator.Instance.Change(SceneNames.HOME);
            }
            else
            {
                OpenDialogOkWithKey("UI_DOWNLOAD_FAIL");
            }
        };
        window.StartDownload(addresses);
    }

    /// <summary>
    /// The store function runs only on a completed transfer, and its false becomes the second
    /// message. The connecting scope lasts until the method returns, so it covers storing as well
    /// as the transfer.
    /// </summary>
    private async Task<bool> Fetch(string url, string downloadFailedKey, Func<byte[], bool> store, string storeFailedKey)
    {
        using var connecting = new ConnectingScope();
        using var transfer = HttpTransfer.Get(url);
        await transfer.For(Lifetime);
        return transfer.IsSucceeded ? store(transfer.Data) || Fail(storeFailedKey) : Fail(downloadFailedKey);
    }

    /// <summary>
    /// The constant false lets callers write "step || Fail(key)" and return the result directly.
    /// </summary>
    private bool Fail(string textKey)
    {
        OpenDialogOkWithKey(textKey);
        return false;
    }
}
