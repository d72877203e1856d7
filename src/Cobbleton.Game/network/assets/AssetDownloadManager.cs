using Cobbleton.Game.App;

namespace Cobbleton.Game.Network;

/// <summary>Keeps the downloaded asset catalog, and knows which addresses the islands need.</summary>
public static class AssetDownloadManager
{
    public const string CatalogFileName = "addressable_resource_catalog.json";
    public const string CatalogMetaFileName = "addressable_resource_catalog.meta";

    private const int KIBIBYTE = 1024;
    private const int MEBIBYTE = KIBIBYTE * KIBIBYTE;

    private static string? _cachedCatalogMetaData;

    static AssetDownloadManager() => Statics.OnReset(() => _cachedCatalogMetaData = null);

    public static string CatalogPath => Path.Combine(PlatformUtility.GetWritablePath(), CatalogFileName);

    /// <summary>Holds the name of the catalog in <see cref="CatalogPath"/>.</summary>
    public static string CatalogMetaPath => Path.Combine(PlatformUtility.GetWritablePath(), CatalogMetaFileName);

    public static string DownloadedCatalogPath => CatalogPath;

    /// <summary>An unreadable meta file never forces a download.</summary>
    public static bool ShouldDownloadCatalog(string? remoteCatalogName)
    {
        if (string.IsNullOrEmpty(remoteCatalogName))
        {
            return false;
        }

        return !File.Exists(CatalogMetaPath)
            || (FileUtility.Try(() => _cachedCatalogMetaData ??= File.ReadAllText(CatalogMetaPath))
                && _cachedCatalogMetaData != remoteCatalogName);
    }

    /// <summary>The name is written last, so a catalog whose name is recorded is complete.</summary>
    public static bool SaveCatalog(string catalogName, byte[] catalogData)
    {
        var isSaved = FileUtility.WriteAllBytes(CatalogPath, catalogData) == FileUtility.FileSaveResult.Success
            && FileUtility.WriteAllTexts(CatalogMetaPath, catalogName) == FileUtility.FileSaveResult.Success;
        _cachedCatalogMetaData = isSaved ? catalogName : _cachedCatalogMetaData;
        return isSaved;
    }

    /// <summary>
    /// Makes the downloaded catalog current. One that cannot be loaded is forgotten, so the next login fetches it again.
    /// </summary>
    public static async Task<bool> LoadDownloadedCatalogAsync()
    {
        var isLoaded = await AssetSystem.LoadContentCatalogAsync(DownloadedCatalogPath);
        if (!isLoaded)
        {
            ForgetCatalog();
        }

        return isLoaded;
    }

    public static void ForgetCatalog()
    {
        FileUtility.DeleteFile(CatalogMetaPath);
        FileUtility.DeleteFile(CatalogPath);
    }

    public static IEnumerable<string> GetDownloadAddressesForArea(AreaMasterInfo areaMaster) => areaMaster.DownloadCharacterKeys
        .Select(key => MasterDataAccessor.CharacterMasterData.Find(key)?.StoryAssetAddress)
        .OfType<string>()
        .Concat([areaMaster.BGMAddress, AssetAddressUtility.AreaTemplateAssetAddress(areaMaster.AreaId)])
        .Distinct();

    /// <summary>What every playable island needs.</summary>
    public static IEnumerable<string> GetDownloadAddressesForTitle() => MasterDataAccessor.AreaMasterData.All
        .Where(area => UserDataAccessorManager.AreaTaskDataAccessor.IsPlayableArea(area.AreaId))
        .SelectMany(GetDownloadAddressesForArea)
        .Distinct();

    public static string GetDownloadSizeText(long downloadSize) => downloadSize < MEBIBYTE
        ? Math.Max(1, downloadSize / KIBIBYTE) + StringMasterData.Get("UI_DOWNLOAD_SIZE_K")
        : $"{(float)downloadSize / MEBIBYTE:F2}{StringMasterData.Get("UI_DOWNLOAD_SIZE_M")}";
}
