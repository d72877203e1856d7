/*
 * Finds stage sources by number or name pattern, and reads single stage files in source or packed
 * form. Lookups go through All, which parses the whole folder on first use, so one broken file
 * makes each of them fail. Errors in reading or content become a UserErrorException with a message
 * for the user.
 */
using System.IO.Enumeration;
using Cobbleton.Game.Puzzle;
using Cobbleton.Packer.Stages;

namespace Cobbleton.Dev;

/// <summary>The stages of the content folder as they are written now, whether or not they have been packed.</summary>
public static class StageLibrary
{
    private static readonly string Folder = Path.Combine(Repository.Root, "content", StageSource.FOLDER);

    /// <summary>
    /// Kept after the first successful read, so later edits to the files go unseen by this process.
    /// Ordinal order makes the sequence the same on each machine.
    /// </summary>
    private static IEnumerable<StageSource> All => field ??=
    [
        .. Directory.GetFiles(Folder, $"*{StageSource.EXTENSION}", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
            .SelectMany(ReadSource),
    ];

    public static IEnumerable<StageSource> Regular =>
        All.Where(stage => stage.Kind == StageSource.REGULAR).OrderBy(stage => stage.Setting.StageNo);

    /// <summary>
    /// If two stages share a number, the first by path wins, because the sort in Regular is stable.
    /// </summary>
    public static StageSource Get(int number) =>
        Regular.FirstOrDefault(stage => stage.Setting.StageNo == number)
        ?? throw new UserErrorException($"There is no stage {number}.");

    /// <param name="pattern">A name, in which * matches anything.</param>
    public static IEnumerable<StageSource> Trials(string pattern) =>
        All.Where(stage => stage.Kind == StageSource.TRIAL && FileSystemName.MatchesSimpleExpression(pattern, stage.Name));

    /// <summary>
    /// Failures to read the file already arrive as a UserErrorException and pass straight through.
    /// </summary>
    public static List<StageSource> ReadSource(string path)
    {
        try
        {
            return StageSource.Parse(path, ReadText(path));
        }
        catch (ContentException error)
        {
            throw new UserErrorException(error.Message);
        }
    }

    /// <summary>Reads a file in the packed format.</summary>
    public static PuzzleStageSetting ReadPacked(string path) =>
        PuzzleStageSetting.FromJson(Path.GetFileNameWithoutExtension(path), ReadText(path)) switch
        {
            null => throw new UserErrorException($"\"{path}\" is not a stage file."),
            var setting when setting.IsValid() => setting,
            var invalid => throw new UserErrorException(
                $"\"{path}\" cannot be played: {invalid.CheckUnfinishedGimmick().Split('\n')[0]}"),
        };

    private static string ReadText(string path)
    {
        try
        {
            // Line endings are made uniform, so parsers can split on "\n" alone.
            return File.ReadAllText(path).ReplaceLineEndings("\n");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new UserErrorException($"Cannot read \"{path}\".");
        }
    }
}
