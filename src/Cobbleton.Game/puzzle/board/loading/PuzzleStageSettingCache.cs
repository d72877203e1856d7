/*
 * Turns a stage name into the JSON text of that stage: the catalog names the archive that lists
 * it, the archive is unpacked into a dictionary keyed by entry name, and the bytes are decoded on
 * each read. A catalog has to be loaded first, from the built-in resources or a downloaded file,
 * because the one in place at the start lists no archives. Both loads empty the dictionary, so
 * that stages of the former catalog are not served under the new one. CheckBrokenFiles works on
 * the disk instead: it parses its own copy of a catalog and deletes archives that do not open,
 * without making that catalog current.
 */
using Cobbleton.Game.App;
using Cobbleton.Game.Network;
using static Cobbleton.Game.Puzzle.PuzzleStageDownloadManager;

namespace Cobbleton.Game.Puzzle;

/// <summary>The current catalog and the stage files extracted so far.</summary>
public static class PuzzleStageSettingCache
{
    public const string CATALOG_RESOURCE = "PuzzleData/PuzzleCatalog";

    private const int FIRST_EXTRA_STAGE = 100;

    private static readonly Dictionary<string, byte[]> _cachedPuzzleStages = [];
    private static string? _checkedCatalog;

    /// <summary>
    /// Forgetting the checked name along with the catalog makes CheckBrokenFiles go through the
    /// files again after a reset.
    /// </summary>
    static PuzzleStageSettingCache() => Statics.OnReset(() =>
    {
        ClearArchiveCache();
        Catalog = new();
        _checkedCatalog = null;
    });

    /// <summary>
    /// Replaced as a whole by the loads. The index that GetArchiveName builds belongs to the
    /// instance, so a new catalog starts with a fresh one.
    /// </summary>
    public static PuzzleStageSettingCatalog Catalog { get; private set; } = new();

    /// <summary>The last regular stage for this player.</summary>
    public static int MaxStage => Catalog.GetMaxStage(UserDataAccessorManager.ProfileDataAccessor.UserId);

    /// <summary>Draws a stage to replay once the regular ones are used up. An excluded stage gives way to a neighbour.</summary>
    public static int FindExtraStage()
    {
        // With MaxStage 150 the draw covers 100 to 150; with MaxStage 40 it covers 1 to 40. A
        // MaxStage of 0 or less is raised to 1, which leaves stage 1 alone.
        var last = Math.Max(1, MaxStage);
        var first = last < FIRST_EXTRA_STAGE ? 1 : FIRST_EXTRA_STAGE;
        var stageNo = RandomSource.Shared.Range(first, last + 1);
        // A range of one stage has no neighbour inside it, so that stage is returned even when it
        // is excluded.
        if (first == last || !Catalog.ExcludedFromExtraStages.Contains(stageNo))
        {
            return stageNo;
        }

        // The ends move inwards so that the result stays in the range: for 100 to 150, an excluded
        // 100 becomes 101 and an excluded 150 becomes 149. Anything between goes up or down with
        // about equal chance.
        var isMovedUp = stageNo == first || (stageNo != last && RandomSource.Shared.Range(0, 10000) > 5000);
        return isMovedUp ? stageNo + 1 : stageNo - 1;
    }

    public static bool HasStageInCache(string stageName) => _cachedPuzzleStages.ContainsKey(stageName);

    public static bool ExtractArchive(string archiveName)
    {
        // The name is tested first because GetDownloadArchivePath throws for one that is not an
        // archive's, while this method answers with false.
        if (!IsArchiveName(archiveName) || PuzzleStageArchiver.Extract(GetDownloadArchivePath(archiveName)) is not { } files)
        {
            CloudServicesManager.AddLog("ExtractArchive: fail");
            return false;
        }

        foreach (var (name, data) in files)
        {
            // Entries overwrite those of the same name, so extracting an archive twice does no
            // harm.
            _cachedPuzzleStages[name] = data;
        }

        return true;
    }

    /// <summary>
    /// Opens a downloaded archive into the cache. One that does not open is deleted, so that the next download fetches it
    /// again; false then.
    /// </summary>
    public static bool ExtractOrDiscardArchive(string archiveName)
    {
        if (ExtractArchive(archiveName))
        {
            return true;
        }

        var path = GetDownloadArchivePath(archiveName);
        FileUtility.DeleteFile(path);
        CloudServicesManager.AddLog($"Broken PuzzleArchive File: {path}");
        return false;
    }

    /// <summary>The text of a stage file; empty when no downloaded archive has it.</summary>
    /// <exception cref="InvalidDataException">The archive's entry is damaged.</exception>
    public static string LoadStage(string stageName)
    {
        if (!HasStageInCache(stageName))
        {
            var archiveName = Catalog.GetArchiveName(stageName);
            if (archiveName.Length == 0)
            {
                CloudServicesManager.AddLog("Puzzle ArchiveName is empty");
                return "";
            }

            // The result is not needed: the lookup below also covers an archive that opens but
            // lacks the stage.
            ExtractArchive(archiveName);
        }

        if (_cachedPuzzleStages.TryGetValue(stageName, out var data))
        {
            // The cache keeps the encoded bytes, so a damaged entry shows only here, when its
            // stage is asked for, and not when the archive is extracted.
            return PuzzleStageArchiver.DecodeJson(data);
        }

        CloudServicesManager.AddLog("LoadStage: Failed to extract??");
        return "";
    }

    public static void ClearArchiveCache() => _cachedPuzzleStages.Clear();

    /// <summary>Makes the built-in catalog current.</summary>
    public static bool LoadCatalogFromResources()
    {
        ClearArchiveCache();
        var exists = Resources.Exists(CATALOG_RESOURCE);
        // A missing resource gives an empty catalog and false. A malformed one throws
        // InvalidDataException, which is not caught here, and leaves the former catalog in place.
        Catalog = exists ? ParseCatalog(Resources.ReadText(CATALOG_RESOURCE)) : new();
        return exists;
    }

    /// <summary>Makes a downloaded catalog current; when it cannot be read, the current one stays.</summary>
    public static bool LoadCatalogFromCache(string puzzleCatalogName)
    {
        // This happens even if the load then fails. The catalog that stays current loses only its
        // extracted stages, which LoadStage extracts again on demand.
        ClearArchiveCache();
        try
        {
            var data = File.ReadAllBytes(GetDownloadCatalogPath(puzzleCatalogName));
            if (data.Length > 0)
            {
                // The assignment comes after parsing has succeeded, so an exception leaves the
                // former catalog untouched. An empty file skips it and gives false without a log
                // entry.
                Catalog = ParseCatalog(PuzzleStageArchiver.DecodeJson(data));
            }

            return data.Length > 0;
        }
        catch (Exception error) when (PuzzleStageArchiver.IsReadFailure(error))
        {
            CloudServicesManager.AddLog($"LoadCatalogError: {error.Message}");
            CloudServicesManager.SendLog("LoadCatalogFromCache Fail");
            return false;
        }
    }

    /// <summary>Deletes the downloaded archives that cannot be opened, or everything when the catalog itself is broken.</summary>
    public static async Task<bool> CheckBrokenFiles(string puzzleCatalogName, int maxCheckFilePerFrame)
    {
        // True here means that there is nothing to check: the catalog has passed already, its name
        // is not a catalog's, or it is not downloaded yet.
        if (_checkedCatalog == puzzleCatalogName || !IsCatalogName(puzzleCatalogName) || ShouldDownloadCatalog(puzzleCatalogName))
        {
            return true;
        }

        try
        {
            var catalog =
                ParseCatalog(PuzzleStageArchiver.DecodeJson(File.ReadAllBytes(GetDownloadCatalogPath(puzzleCatalogName))));
            await DeleteBrokenArchives(catalog, maxCheckFilePerFrame);
            // Set only after the whole pass, so a check that fails is repeated on the next call.
            _checkedCatalog = puzzleCatalogName;
            return true;
        }
        catch (Exception error) when (PuzzleStageArchiver.IsReadFailure(error))
        {
            CloudServicesManager.AddLog($"CheckBrokenFiles: {error.Message}");
            CacheUtility.ClearPuzzleSettingCache();
            return false;
        }
    }

    /// <summary>
    /// Opens each downloaded archive only to see whether it can be read; the contents are dropped
    /// and do not enter the cache. The waits spread the reading over several frames.
    /// </summary>
    private static async Task DeleteBrokenArchives(PuzzleStageSettingCatalog catalog, int maxCheckFilePerFrame)
    {
        var checkedThisFrame = 0;
        foreach (var name in catalog.Archives.Select(archive => archive.ArchiveFileName).Where(IsArchiveDownloaded))
        {
            var path = GetDownloadArchivePath(name);
            if (PuzzleStageArchiver.Extract(path) is null)
            {
                FileUtility.DeleteFile(path);
            }

            if (++checkedThisFrame > maxCheckFilePerFrame)
            {
                checkedThisFrame = 0;
                await Wait.NextFrame;
            }
        }
    }

    /// <summary>
    /// One bad archive name rejects the whole catalog. Code that takes a name from a parsed catalog
    /// can therefore build its path without GetDownloadArchivePath throwing.
    /// </summary>
    private static PuzzleStageSettingCatalog ParseCatalog(string json) =>
        PuzzleJson.ReadOrNull<PuzzleStageSettingCatalog>(json) is { } catalog
        && catalog.Archives.TrueForAll(archive => IsArchiveName(archive.ArchiveFileName))
            ? catalog
            : throw new InvalidDataException("The stage catalog is malformed or names a file that is no archive.");
}
