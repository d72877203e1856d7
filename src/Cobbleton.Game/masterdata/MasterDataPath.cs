/*
 * Turns table types, divided keys and languages into file names, and file names into resource or
 * data folder paths. It only builds strings and does not check that a file exists. The loader and
 * the archiver both depend on these names, so a change here must match the files that are shipped
 * and downloaded.
 */
namespace Cobbleton.Game.MasterData;

/// <summary>The names of the table files, and the two places where they lie.</summary>
public static class MasterDataPath
{
    public const string RESOURCE_FOLDER = "MasterData";
    public const string EXTENSION = ".bytes";

    /// <summary>
    /// These are the two types that MasterDataAccessor reads with its localized loader. Change both
    /// places together.
    /// </summary>
    public static bool IsLocalized(Type type) => type == typeof(StringMasterData) || type == typeof(AreaMasterData);

    public static string GetMasterFileName(Type type) => type.Name + EXTENSION;

    public static string GetLocalizedMasterFileName(Type type, string languageSuffix) =>
        GetLocalizedMasterFileName(type.Name, languageSuffix);

    /// <summary>The language can come from an edited or restored save, so anything but English counts as Japanese.</summary>
    public static string GetLocalizedMasterFileName(string baseFileName, string languageSuffix) =>
        $"{baseFileName}_{(languageSuffix == Language.ENGLISH ? Language.ENGLISH : Language.JAPANESE)}{EXTENSION}";

    /// <summary>
    /// Has no language or extension yet; GetLocalizedMasterFileName adds them.
    /// </summary>
    public static string GetDividedLocalizedMasterBaseFileName(string masterName, string dividedKey) =>
        $"{masterName}_{dividedKey}";

    /// <summary>
    /// The key "area_3" gives StoryBodyMasterData_area_3, then an underscore, the language and
    /// .bytes.
    /// </summary>
    public static string GetStoryBodyMasterFileName(string storyFileKey, string languageSuffix) =>
        GetDividedFileName(nameof(StoryBodyMasterData), storyFileKey, languageSuffix);

    public static string GetAreaCharacterTextMasterFileName(int areaId, string languageSuffix) =>
        GetDividedFileName(nameof(AreaCharacterTextMasterData), $"{areaId}", languageSuffix);

    public static string GetAreaStoryFileKey(int areaId) => $"area_{areaId}";

    public static string GetResourcesMasterPath(string fileName) => $"{RESOURCE_FOLDER}/{fileName}";

    /// <summary>
    /// The data folder is read on each call, so the path follows the current World.
    /// </summary>
    public static string GetDownloadedPath(string fileName) => Path.Combine(World.Current.DataFolder, fileName);

    public static string GetDownloadedMasterDataVersionPath() => GetDownloadedPath(MasterDataVersion.VERSION_FILE_NAME);

    private static string GetDividedFileName(string masterName, string dividedKey, string languageSuffix) =>
        GetLocalizedMasterFileName(GetDividedLocalizedMasterBaseFileName(masterName, dividedKey), languageSuffix);
}
