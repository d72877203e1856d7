using System.Text.Json;
using Cobbleton.Game.App;

namespace Cobbleton.Game.UserData;

/// <summary>The codec of the save file and the master tables: JSON, compressed, then encrypted.</summary>
public static class LocalDataSerializer
{
    public static string PersistentDataPath => PlatformUtility.GetWritablePath();

    /// <summary>
    /// Writes a file of the writable folder; its old content moves to <paramref name="backupFileName"/>, if given.
    /// </summary>
    public static FileSaveResult SaveAsEncryptedJsonWithJson(byte[]? rawJson, string fileName, string? backupFileName = null) =>
        rawJson is null
            ? FileSaveResult.FailToSerialize
            : SaveAsEncryptedJson(SerializeToEncryptedJson(rawJson), fileName, backupFileName);

    /// <summary>Without a password, the save password applies.</summary>
    public static byte[] SerializeToEncryptedJson(byte[] rawJson, string? password = null) =>
        AesUtility.Encrypt(GZipUtility.Compress(rawJson), password ?? GameSettings.SavePassword);

    /// <exception cref="InvalidDataException">The bytes are damaged, or were written with another password.</exception>
    public static byte[] DecryptEncryptedJsonToBinary(byte[] encryptedBytes, string? password = null) =>
        GZipUtility.Decompress(AesUtility.Decrypt(encryptedBytes, password ?? GameSettings.SavePassword));

    public static bool ExistsEncryptedJson(string fileName) => File.Exists(PathOf(fileName));

    /// <summary>Null when there is no such file, or its JSON is null or of the wrong shape.</summary>
    /// <inheritdoc cref="DecryptEncryptedJsonToBinary" path="/exception"/>
    public static T? LoadEncryptedJson<T>(string fileName)
        where T : UserDataBase =>
        ExistsEncryptedJson(fileName) ? DeserializeFromEncryptedJson<T>(File.ReadAllBytes(PathOf(fileName))) : null;

    internal static string PathOf(string fileName) => Path.Combine(PersistentDataPath, fileName);

    private static FileSaveResult SaveAsEncryptedJson(byte[] encryptedJson, string fileName, string? backupFileName) =>
        FileUtility.WriteAllBytes(PathOf(fileName), encryptedJson, backupFileName is null ? null : PathOf(backupFileName)) switch
        {
            FileUtility.FileSaveResult.Success => FileSaveResult.Success,
            FileUtility.FileSaveResult.DiskFull => FileSaveResult.DiskFull,
            FileUtility.FileSaveResult.SharingViolation => FileSaveResult.SharingViolation,
            _ => FileSaveResult.Unknown,
        };

    private static T? DeserializeFromEncryptedJson<T>(byte[] encryptedBytes)
        where T : UserDataBase
    {
        try
        {
            return UserDataJson.Deserialize<T>(DecryptEncryptedJsonToBinary(encryptedBytes));
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
