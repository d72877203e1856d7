using System.Globalization;

namespace Cobbleton.Game.MasterData;

/// <summary>Puts the tables of a downloaded archive into the data folder, and takes them out again.</summary>
public static class MasterDataArchiver
{
    private const string STAGING_FOLDER = "master.tmp";

    private static string PASS => GameSettings.ArchivePassword;

    public static string CreateMasterDataArchiveFileName(int timeStamp) => $"master-{timeStamp}.zip";

    /// <summary>The archive that the server hands out, made of table files.</summary>
    public static byte[] Zip(IEnumerable<(string Name, byte[] Data)> tableFiles) => ZipUtility.Create(tableFiles, PASS);

    /// <summary>
    /// Extracts aside, then switches, so that the tables in use stay whole when it fails. Once it has succeeded, the caller
    /// records the new version and clears the cache; until then the built-in tables are read.
    /// </summary>
    public static bool UnZip(byte[] zipBytes, string outputPath)
    {
        var staging = Path.GetFullPath(Path.Combine(outputPath, STAGING_FOLDER));
        var succeeded = Try(() =>
        {
            DeleteFolder(staging);
            Extract(ZipUtility.ReadAll(zipBytes, PASS), staging);
            DeleteDownloadedTables();
            MoveContents(staging, outputPath);
        });
        Try(() => DeleteFolder(staging));
        return succeeded;
    }

    /// <summary>Goes back to the built-in tables and removes the downloaded ones.</summary>
    public static void DeleteDownloadedTables()
    {
        MasterDataAccessor.MasterDataVersion.UpdateCachedVersion(0);
        MasterDataAccessor.ClearCache();
        FileUtility.DeleteFiles(MasterDataPath.GetDownloadedPath(""), $"*MasterData*{MasterDataPath.EXTENSION}");
    }

    public static bool CreateTimeStampFile(int timeStamp, string outputPath) =>
        Try(() => File.WriteAllText(outputPath, timeStamp.ToString(CultureInfo.InvariantCulture)));

    // The tables land beside the save and the settings, so an entry may neither leave the folder nor be anything but a table.
    private static void Extract(List<(string Name, byte[] Data)> entries, string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var (name, data) in entries)
        {
            var path = Path.GetFullPath(Path.Combine(folder, name));
            if (!path.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            {
                throw new InvalidDataException($"The entry {name} lies outside the folder.");
            }

            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            if (Path.EndsInDirectorySeparator(path))
            {
                continue;
            }

            if (!path.EndsWith(MasterDataPath.EXTENSION, StringComparison.Ordinal))
            {
                throw new InvalidDataException($"The entry {name} is not a table.");
            }

            File.WriteAllBytes(path, data);
        }
    }

    private static void MoveContents(string source, string target)
    {
        Directory.CreateDirectory(target);
        foreach (var folder in Directory.GetDirectories(source))
        {
            MoveContents(folder, Path.Combine(target, Path.GetFileName(folder)));
        }

        foreach (var file in Directory.GetFiles(source))
        {
            File.Move(file, Path.Combine(target, Path.GetFileName(file)), overwrite: true);
        }
    }

    private static void DeleteFolder(string path)
    {
        if (Directory.Exists(path))
        {
            Directory.Delete(path, recursive: true);
        }
    }

    private static bool Try(Action fileWork)
    {
        try
        {
            fileWork();
            return true;
        }
        catch (Exception error)
            when (error is IOException or UnauthorizedAccessException or InvalidDataException or ArgumentException)
        {
            return false;
        }
    }
}
