using Cobbleton.Game.App;
using static Cobbleton.Game.UserData.LocalDataSerializer;

namespace Cobbleton.Game.UserData;

/// <summary>The save on disk: the file, the copy of its previous state, and unreadable files that were put aside.</summary>
public sealed class SaveFile
{
    public const string FILE_NAME = "com.tarvelworks.cobbleton.dat";
    public const string BACKUP_FILE_NAME = FILE_NAME + ".bac";

    private const string UNREADABLE_SUFFIX = ".unreadable";

    // An unreadable file that could not be put aside must not become the backup.
    private bool _mayRotate = true;

    public static string FILE_PATH => PathOf(FILE_NAME);

    public static string BACKUP_FILE_PATH => PathOf(BACKUP_FILE_NAME);

    public static bool Exists => File.Exists(FILE_PATH);

    /// <summary>What loading has met since the player was last told.</summary>
    public SaveDamage Damage { get; set; }

    public static void RestoreBackupIfNeeded()
    {
        if (!Exists && File.Exists(BACKUP_FILE_PATH))
        {
            FileUtility.RenameFile(BACKUP_FILE_PATH, FILE_PATH);
        }
    }

    public static void Delete() => FileUtility.DeleteFiles(PersistentDataPath, FILE_NAME + "*");

    /// <summary>The newest readable state, if any, and whether the main file has to be written again to hold it.</summary>
    public (UserDataAccessorManager? Root, bool NeedsRepair) Load()
    {
        var hasFiles = Exists || File.Exists(BACKUP_FILE_PATH);
        var root = ReadOrPutAside(FILE_NAME);
        _mayRotate = root is not null || !Exists;
        if (root is not null)
        {
            return (root, false);
        }

        root = ReadOrPutAside(BACKUP_FILE_NAME) ?? ReadWhatWasPutAside();
        Damage = root is not null ? SaveDamage.CopyUsed : hasFiles ? SaveDamage.NothingReadable : SaveDamage.None;
        return (root, Damage != SaveDamage.None);
    }

    public FileSaveResult Write(byte[] json)
    {
        var result = SaveAsEncryptedJsonWithJson(json, FILE_NAME, _mayRotate ? BACKUP_FILE_NAME : null);
        _mayRotate |= result == FileSaveResult.Success;
        return result;
    }

    private static UserDataAccessorManager? ReadOrPutAside(string fileName)
    {
        var root = Read(fileName);
        if (root is null)
        {
            PutAside(PathOf(fileName));
        }

        return root;
    }

    /// <summary>Such a file is readable again once the cause is gone, as when the old password is back in the settings.</summary>
    private static UserDataAccessorManager? ReadWhatWasPutAside()
    {
        FileInfo[] files = [];
        FileUtility.Try(() => files = new DirectoryInfo(PersistentDataPath).GetFiles($"{FILE_NAME}*{UNREADABLE_SUFFIX}*"));
        return files.OrderByDescending(file => file.LastWriteTimeUtc)
            .Select(file => Read(file.Name))
            .FirstOrDefault(root => root is not null);
    }

    private static UserDataAccessorManager? Read(string fileName)
    {
        try
        {
            return LoadEncryptedJson<UserDataAccessorManager>(fileName);
        }
        catch (Exception error) when (error is InvalidDataException || FileUtility.IsFileError(error))
        {
            CloudServicesManager.SendLog("Load UserData Fail", "meta", error.Message);
            return null;
        }
    }

    // The cause may be passing, or a changed password, so nothing put aside earlier is ever overwritten.
    private static void PutAside(string path)
    {
        if (File.Exists(path))
        {
            var freePath =
                Enumerable.InfiniteSequence(1, 1).Select(n => $"{path}{UNREADABLE_SUFFIX}{n}").First(p => !Path.Exists(p));
            FileUtility.RenameFile(path, freePath);
        }
    }
}
