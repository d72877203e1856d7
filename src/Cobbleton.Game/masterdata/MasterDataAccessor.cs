using Cobbleton.Game.App;

namespace Cobbleton.Game.MasterData;

/// <summary>
/// The one way to the read-only tables of game content. A table is loaded on its first read, from the built-in or the
/// downloaded set, whichever is newer, and kept until the cache is cleared.
/// </summary>
public static partial class MasterDataAccessor
{
    private static readonly Dictionary<Type, IMasterCollection> Tables = [];
    private static readonly Dictionary<string, IMasterCollection?> DividedTables = [];
    private static readonly HashSet<string> Unloadable = [];
    private static MasterDataVersion? _masterDataVersion;

    static MasterDataAccessor() => Statics.OnReset(() =>
    {
        ClearCache();
        _masterDataVersion = null;
    });

    public static MasterDataVersion MasterDataVersion => _masterDataVersion ??= new MasterDataVersion();

    internal static string UserName => UserDataAccessorManager.ProfileDataAccessor.UserName;

    private static string Language => UserDataAccessorManager.ProfileDataAccessor.CurrentLanguage;

    /// <summary>Makes every table load again, from the set and in the language that are current then.</summary>
    public static void ClearCache()
    {
        Tables.Clear();
        DividedTables.Clear();
        Unloadable.Clear();
    }

    public static StoryBodyMasterData? GetOrLoadStoryBodyMaster(int areaId) =>
        GetOrLoadStoryBodyMaster(MasterDataPath.GetAreaStoryFileKey(areaId));

    public static StoryBodyMasterData? GetOrLoadStoryBodyMaster(string storyFileKey) =>
        GetOrLoadDivided<StoryBodyMasterData>(MasterDataPath.GetStoryBodyMasterFileName(storyFileKey, Language));

    public static AreaCharacterTextMasterData? GetOrLoadAreaCharacterTextMaster(int areaId) =>
        GetOrLoadDivided<AreaCharacterTextMasterData>(MasterDataPath.GetAreaCharacterTextMasterFileName(areaId, Language));

    /// <summary>For tests and tools: puts these records in place of a table until the cache is cleared.</summary>
    public static T Override<T>(params IEnumerable<IMasterData> records)
        where T : class, IMasterCollection, new()
    {
        var table = new T();
        foreach (var record in records)
        {
            if (!table.TryAdd(record))
            {
                throw new ArgumentException($"The key of {record} is repeated.", nameof(records));
            }
        }

        Tables[typeof(T)] = table;
        return table;
    }

    private static T GetOrLoadEncryptedMasterData<T>()
        where T : class, IMasterCollection, new() => Cached<T>() ?? LoadAndKeep<T>(MasterDataPath.GetMasterFileName(typeof(T)));

    private static T GetOrLoadEncryptedLocalizedMasterData<T>()
        where T : class, IMasterCollection, new() =>
        Cached<T>() ?? LoadAndKeep<T>(MasterDataPath.GetLocalizedMasterFileName(typeof(T), Language));

    private static T? Cached<T>()
        where T : class, IMasterCollection => (T?)Tables.GetValueOrDefault(typeof(T));

    /// <summary>A table that fails to load reads as empty and is tried again at the next read.</summary>
    private static T LoadAndKeep<T>(string fileName)
        where T : class, IMasterCollection, new()
    {
        if (LoadEncryptedMasterData<T>(fileName, isRequired: true) is { } table)
        {
            Tables[typeof(T)] = table;
            return table;
        }

        // Once a cache lifetime, so that a table read on every frame does not fill the crash reports.
        if (Unloadable.Add(fileName))
        {
            World.ReportMissing("table", fileName);
        }

        return new T();
    }

    private static T? GetOrLoadDivided<T>(string fileName)
        where T : class, IMasterCollection
    {
        if (!DividedTables.TryGetValue(fileName, out var table))
        {
            table = LoadEncryptedMasterData<T>(fileName, isRequired: false);
            DividedTables[fileName] = table;
        }

        return (T?)table;
    }

    /// <param name="isHeld">
    /// The file could not be opened, which says nothing against the archive, so the next login fetches it again.
    /// </param>
    private static void RejectDownloadedTables(string fileName, bool isHeld)
    {
        var archive = MasterDataArchiver.CreateMasterDataArchiveFileName(MasterDataVersion.CachedVersion);
        var fault = isHeld ? "Unreadable" : "Unusable";
        CloudServicesManager.AddLog($"{fault} downloaded table {fileName} from {archive}: the built-in tables are used");
        CloudServicesManager.SendLog("Load MasterData Fail", "archive", archive);
        if (!isHeld)
        {
            MasterDataVersion.RejectCachedVersion();
        }

        MasterDataArchiver.DeleteDownloadedTables();
    }

    private static T? LoadEncryptedMasterData<T>(string fileName, bool isRequired)
        where T : class, IMasterCollection
    {
        if (!MasterDataVersion.ShouldUseLocalMasterData)
        {
            // A divided table that neither set has is simply absent; one that only the built-in set has is lacking.
            var table = MasterDataLoader.LoadFromDownloadPath<T>(fileName, out var isHeld);
            if (table is not null || !(isRequired || File.Exists(MasterDataPath.GetDownloadedPath(fileName))
                || MasterDataLoader.ExistsInResources(fileName)))
            {
                return table;
            }

            // Tables refer to one another, so the whole set goes and the built-in set serves.
            RejectDownloadedTables(fileName, isHeld);
        }

        return MasterDataLoader.LoadFromResources<T>(fileName);
    }
}
