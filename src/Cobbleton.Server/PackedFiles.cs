/*
 * Answers questions about the packed content by reading the folders anew each time, with no cache.
 * The versions and catalogs come from file names and write times under the served folder, the
 * ranking calendar from a private file beside it. Missing folders and files give empty results,
 * not errors.
 */
using System.Text.Json;

namespace Cobbleton.Server;

/// <summary>What the packer made. It is looked at for every question, so a new pack is announced without a restart.</summary>
internal sealed class PackedFiles(string packedFolder)
{
    private const string MASTER_PREFIX = "master-";
    private const string ASSET_FOLDER = "assets/android";

    public string ServedFolder { get; } = Path.GetFullPath(Path.Combine(packedFolder, "served"));

    /// <summary>
    /// Compared as numbers, so master-10.zip beats master-9.zip; without an archive the version is
    /// 0.
    /// </summary>
    public int MasterDataVersion => Files("master", $"{MASTER_PREFIX}*.zip").Select(VersionOf).DefaultIfEmpty().Max();

    public string ResourceCatalog => NewestCatalog(ASSET_FOLDER);

    public string PuzzleCatalog => NewestCatalog("stages");

    public IEnumerable<FileInfo> AssetBundles =>
        Files(ASSET_FOLDER, "*").Where(file => !IsCatalog(file)).OrderBy(file => file.Name);

    public RankingCalendar RankingCalendar =>
        PrivatePath(RankingCalendar.FILE_NAME) is var path && File.Exists(path)
            ? JsonSerializer.Deserialize(File.ReadAllBytes(path), ServerJson.Default.RankingCalendar)!
            : new RankingCalendar([], [], []);

    /// <summary>A file that the server reads and does not hand out.</summary>
    public string PrivatePath(string fileName) => Path.Combine(packedFolder, "builtin", "server", fileName);

    /// <summary>
    /// The search pattern ensures the prefix, so the cut stays in range. A rest that is no number
    /// counts as 0.
    /// </summary>
    private static int VersionOf(FileInfo archive) =>
        int.TryParse(Path.GetFileNameWithoutExtension(archive.Name)[MASTER_PREFIX.Length..], out var version) ? version : 0;

    private static bool IsCatalog(FileInfo file) => file.Name.Contains("catalog", StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// The latest write time decides, not the name; without a catalog the answer is an empty
    /// string.
    /// </summary>
    private string NewestCatalog(string folder) =>
        Files(folder, "*").Where(IsCatalog).MaxBy(file => file.LastWriteTimeUtc)?.Name ?? "";

    private FileInfo[] Files(string folder, string pattern) =>
        new DirectoryInfo(Path.Combine(ServedFolder, folder)) is { Exists: true } found ? found.GetFiles(pattern) : [];
}
