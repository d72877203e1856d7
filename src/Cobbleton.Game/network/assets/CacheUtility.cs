/*
 * Clears downloaded data by kind: master data, puzzle settings and asset bundles, each dropping
 * in-memory or catalog state along with what is stored. ClearMemory stands apart, as it unloads
 * unused assets without deleting files.
 */
using Cobbleton.Game.App;
using Cobbleton.Game.Puzzle;

namespace Cobbleton.Game.Network;

/// <summary>Throws away downloaded data. What cannot be deleted stays, without a report.</summary>
public static class CacheUtility
{
    public static void ClearMasterDataCache()
    {
        MasterDataAccessor.ClearCache();
        MasterDataAccessor.MasterDataVersion.UpdateCachedVersion(0);
        DeleteFiles("*MasterData*.bytes");
    }

    public static void ClearPuzzleSettingCache()
    {
        PuzzleStageSettingCache.ClearArchiveCache();
        DeleteFiles("*.psc");
        DeleteFiles("*.psa");
    }

    public static void ClearAssetBundleCache()
    {
        // Without the meta file, ShouldDownloadCatalog answers true for any non-empty catalog
        // name.
        AssetDownloadManager.ForgetCatalog();
        AssetSystem.UnloadUnused();
        BundleCache.Clear();
    }

    public static void ClearMemory()
    {
        AssetSystem.UnloadUnused();
        GC.Collect();
    }

    /// <summary>
    /// The first delete that throws ends the loop, so later matches stay too.
    /// </summary>
    private static void DeleteFiles(string pattern) =>
        FileUtility.Try(() => Array.ForEach(Directory.GetFiles(PlatformUtility.GetWritablePath(), pattern), File.Delete));
}
