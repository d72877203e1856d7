using System.Text.Json;

namespace Cobbleton.Game.MasterData;

/// <summary>Reads and writes table files: JSON, compressed, then encrypted like the save file.</summary>
public static class MasterDataLoader
{
    // A data folder may have a save password of its own, which the packer cannot know.
    private static readonly string ShippedPassword = GameSettings.Load(dataFolder: null)["savePassword"];

    /// <summary>The built-in table; null when it is missing or unreadable.</summary>
    public static T? LoadFromResources<T>(string fileName)
        where T : class, IMasterCollection => Decode<T>(ReadResource(fileName), ShippedPassword);

    /// <summary>The downloaded table; null when it is missing or unreadable.</summary>
    /// <param name="isHeld">Whether the file could not be opened at all, as when another program holds it.</param>
    public static T? LoadFromDownloadPath<T>(string fileName, out bool isHeld)
        where T : class, IMasterCollection
    {
        var file = ReadDownloaded(fileName, out isHeld);
        return Decode<T>(file, ShippedPassword) ?? Decode<T>(file, GameSettings.SavePassword);
    }

    public static byte[] Encode(IMasterCollection table) =>
        LocalDataSerializer.SerializeToEncryptedJson(ToJson(table), ShippedPassword);

    public static byte[] ToJson(IMasterCollection table) =>
        JsonSerializer.SerializeToUtf8Bytes(table, table.GetType(), MasterDataJsonResolver.TableOptions);

    internal static byte[]? ReadResource(string fileName) =>
        ExistsInResources(fileName) ? Resources.ReadBytes(MasterDataPath.GetResourcesMasterPath(fileName)) : null;

    internal static bool ExistsInResources(string fileName) => Resources.Exists(MasterDataPath.GetResourcesMasterPath(fileName));

    internal static byte[]? ReadDownloaded(string fileName) => ReadDownloaded(fileName, out _);

    private static byte[]? ReadDownloaded(string fileName, out bool isHeld)
    {
        var path = MasterDataPath.GetDownloadedPath(fileName);
        isHeld = false;
        try
        {
            return File.Exists(path) ? File.ReadAllBytes(path) : null;
        }
        catch (Exception error) when (FileUtility.IsFileError(error))
        {
            isHeld = true;
            return null;
        }
    }

    private static T? Decode<T>(byte[]? file, string password)
        where T : class, IMasterCollection
    {
        if (file is null)
        {
            return null;
        }

        try
        {
            var json = LocalDataSerializer.DecryptEncryptedJsonToBinary(file, password);
            return JsonResolver.DeserializeOrNull<T>(json, MasterDataJsonResolver.TableOptions);
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }
}
