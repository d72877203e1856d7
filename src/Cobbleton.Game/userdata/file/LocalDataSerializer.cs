using System.Text.Json;
using Cobbleton.Game.App;

namespace Cobbleton.Game.UserData;

/// <summary>The codec of the save file: JSON, compressed, then encrypted with the save password.</summary>
public static class LocalDataSerializer
{
    public static string PersistentDataPath => PlatformUtility.GetWritablePath();

    /// <summary>
    /// Writes a file of the writable folder; its old content moves to <paramref name="backupFileName"/>, if given.
    /// </summary>
    public static FileSaveResult SaveAsEncryptedJsonWithJson(byte[]? rawJson, string fileName, string? backupFileName = null)
    {
        if (rawJson is null)
        {
            return FileSaveResult.FailToSerialize;
        }

        var backupPath = backupFileName is null ? null : PathOf(backupFileName);
        return FileUtility.WriteAllBytes(PathOf(fileName), SerializeToEncryptedJson(rawJson), backupPath) switch
        {
            FileUtility.FileSaveResult.Success => FileSaveResult.Success,
            FileUtility.FileSaveResult.DiskFull => FileSaveResult.DiskFull,
            FileUtility.FileSaveResult.SharingViolation => FileSaveResult.SharingViolation,
            _ => FileSaveResult.Unknown,
        };
    }

    public static byte[] SerializeToEncryptedJson(byte[] rawJson) =>
        AesUtility.Encrypt(GZipUtility.Compress(rawJson), GameSettings.SavePassword);

    /// <exception cref="InvalidDataException">The bytes are damaged, or were written with another password.</exception>
    public static byte[] DecryptEncryptedJsonToBinary(byte[] encryptedBytes) =>
        GZipUtility.Decompress(AesUtility.Decrypt(encryptedBytes, GameSettings.SavePassword));

    public static bool ExistsEncryptedJson(string fileName) => File.Exists(PathOf(fileName));

    /// <summary>Null when there is no such file, or its JSON is null or of the wrong shape.</summary>
    /// <inheritdoc cref="DecryptEncryptedJsonToBinary" path="/exception"/>
    public static T? LoadEncryptedJson<T>(string fileName)
        where T : UserDataBase =>
            ExistsEncryptedJson(fileName) ? LoadEncryptedJson<T>(File.ReadAllBytes(PathOf(fileName))) : null;

    public static T? LoadEncryptedJson<T>(byte[] encryptedBytes)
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

    internal static string PathOf(string fileName) => Path.Combine(PersistentDataPath, fileName);
}
