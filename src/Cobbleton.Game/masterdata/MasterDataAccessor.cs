namespace Cobbleton.Game.MasterData;

/// <summary>
/// The one way to the read-only tables of game content. A table is loaded on its first read, from the built-in or the
/// downloaded set, whichever is newer, and kept until the cache is cleared.
/// </summary>
public static partial class MasterDataAccessor
{
    private static readonly Dictionary<Type, IMasterCollection> Tables = [];
    private static readonly Dictionary<(Type Type, string Key), IMasterCollection?> DividedTables = [];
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
    }

    public static StoryBodyMasterData? GetOrLoadStoryBodyMaster(int areaId) =>
        GetOrLoadStoryBodyMaster(MasterDataPath.GetAreaStoryFileKey(areaId));

    public static StoryBodyMasterData? GetOrLoadStoryBodyMaster(string storyFileKey) =>
        GetOrLoadDivided<StoryBodyMasterData>(storyFileKey);

    public static AreaCharacterTextMasterData? GetOrLoadAreaCharacterTextMaster(int areaId) =>
        GetOrLoadDivided<AreaCharacterTextMasterData>($"{areaId}");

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

    private static T GetOrLoad<T>()
        where T : class, IMasterCollection, new()
    {
        if (Tables.TryGetValue(typeof(T), out var cached))
        {
            return (T)cached;
        }

        var fileName = MasterDataPath.IsLocalized(typeof(T))
            ? MasterDataPath.GetLocalizedMasterFileName(typeof(T), Language)
            : MasterDataPath.GetMasterFileName(typeof(T));
        var table = LoadEncryptedMasterData<T>(fileName, isRequired: true);
        if (table is null)
        {
            World.ReportMissing("table", fileName);
        }

        return (T)(Tables[typeof(T)] = table ?? new T());
    }

    private static T? GetOrLoadDivided<T>(string key)
        where T : class, IMasterCollection
    {
        if (!DividedTables.TryGetValue((typeof(T), key), out var table))
        {
            var baseName = MasterDataPath.GetDividedLocalizedMasterBaseFileName(typeof(T).Name, key);
            table = LoadEncryptedMasterData<T>(MasterDataPath.GetLocalizedMasterFileName(baseName, Language), isRequired: false);
            DividedTables[(typeof(T), key)] = table;
        }

        return (T?)table;
    }

    private static T? LoadEncryptedMasterData<T>(string fileName, bool isRequired)
        where T : class, IMasterCollection
    {
        if (!MasterDataVersion.ShouldUseLocalMasterData)
        {
            var table = MasterDataLoader.LoadFromDownloadPath<T>(fileName);
            if (table is not null || !(isRequired || File.Exists(MasterDataPath.GetDownloadedPath(fileName))))
            {
                return table;
            }

            // Tables refer to one another, so the whole set goes. The next login downloads it again.
            MasterDataArchiver.DeleteDownloadedTables();
        }

        return MasterDataLoader.LoadFromResources<T>(fileName);
    }
}
