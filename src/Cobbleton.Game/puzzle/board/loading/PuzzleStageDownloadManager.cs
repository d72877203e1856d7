using Cobbleton.Game.App;

namespace Cobbleton.Game.Puzzle;

/// <summary>The downloaded catalog and archives in the writable folder. Their names come from the server.</summary>
public static class PuzzleStageDownloadManager
{
    /// <exception cref="InvalidDataException">The name is no catalog's.</exception>
    public static string GetDownloadCatalogPath(string puzzleCatalogName) =>
        GetPath(puzzleCatalogName, PuzzleStageArchiver.CATALOG_EXTENSION);

    /// <exception cref="InvalidDataException">The name is no archive's.</exception>
    public static string GetDownloadArchivePath(string puzzleArchiveFileName) =>
        GetPath(puzzleArchiveFileName, PuzzleStageArchiver.ARCHIVE_EXTENSION);

    public static bool IsCatalogName(string? name) => IsPlainName(name, PuzzleStageArchiver.CATALOG_EXTENSION);

    public static bool IsArchiveName(string? name) => IsPlainName(name, PuzzleStageArchiver.ARCHIVE_EXTENSION);

    /// <summary>The archive that holds the player's next stage; empty when none does.</summary>
    public static string GetCurrentStageArchiveName() =>
        PuzzleStageSettingCache.Catalog.GetArchiveName(PuzzleStageSettingUtility.CurrentStageName());

    public static bool ShouldDownloadCatalog(string? puzzleCatalogName) =>
        IsCatalogName(puzzleCatalogName) && !File.Exists(GetDownloadCatalogPath(puzzleCatalogName!));

    public static bool IsArchiveDownloaded(string puzzleArchiveName) =>
        IsArchiveName(puzzleArchiveName) && File.Exists(GetDownloadArchivePath(puzzleArchiveName));

    public static bool ShouldDownloadArchive(string puzzleArchiveName) =>
        IsArchiveName(puzzleArchiveName) && !IsArchiveDownloaded(puzzleArchiveName);

    public static List<string> GetPuzzleArchivesToDownload(PuzzleStageSettingCatalog catalog) =>
        [.. catalog.Archives.Select(archive => archive.ArchiveFileName).Where(ShouldDownloadArchive)];

    public static bool SaveCatalog(string puzzleCatalogName, byte[] catalogData) =>
        IsCatalogName(puzzleCatalogName) && Save(GetDownloadCatalogPath(puzzleCatalogName), catalogData);

    public static bool SaveArchive(string puzzleArchiveName, byte[] archiveData) =>
        IsArchiveName(puzzleArchiveName) && Save(GetDownloadArchivePath(puzzleArchiveName), archiveData);

    private static bool Save(string path, byte[] data) =>
        FileUtility.WriteAllBytes(path, data) == FileUtility.FileSaveResult.Success;

    private static string GetPath(string name, string extension) => IsPlainName(name, extension)
        ? Path.Combine(PlatformUtility.GetWritablePath(), name)
        : throw new InvalidDataException($"\"{name}\" is not the name of a .{extension} file.");

    // The extension keeps a name from standing for the save file, which lies in the same folder.
    private static bool IsPlainName(string? name, string extension) =>
        name is not null && name.EndsWith($".{extension}", StringComparison.Ordinal) && name.AsSpan().IndexOfAny("/\\:\0") < 0;
}
