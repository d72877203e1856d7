using System.Text;
using Cobbleton.Game.App;

namespace Cobbleton.Game.Puzzle;

/// <summary>The containers that stages travel in: password zips of gzip-compressed JSON.</summary>
public static class PuzzleStageArchiver
{
    public const string ARCHIVE_EXTENSION = "psa";
    public const string CATALOG_EXTENSION = "psc";

    /// <summary>The files of an archive by entry name; null when it cannot be read.</summary>
    public static Dictionary<string, byte[]>? Extract(string inputPath)
    {
        try
        {
            Dictionary<string, byte[]> files = [];
            foreach (var (name, data) in ZipUtility.ReadAll(File.ReadAllBytes(inputPath), GameSettings.ArchivePassword))
            {
                if (Path.GetFileName(name).Length > 0)
                {
                    files[name] = data;
                }
            }

            return files;
        }
        catch (Exception error) when (IsReadFailure(error))
        {
            CloudServicesManager.AddLog($"Failed to unzip({inputPath}) PuzzleStageArchive: {error}");
            return null;
        }
    }

    /// <exception cref="InvalidDataException">The bytes are no complete gzip stream.</exception>
    public static string DecodeJson(byte[] input) => Encoding.UTF8.GetString(GZipUtility.Decompress(input));

    public static byte[] EncodeJson(string input) => GZipUtility.Compress(Encoding.UTF8.GetBytes(input));

    internal static bool IsReadFailure(Exception error) =>
        error is IOException or UnauthorizedAccessException or InvalidDataException;
}
