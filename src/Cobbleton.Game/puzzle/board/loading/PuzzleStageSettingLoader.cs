using Cobbleton.Game.App;

namespace Cobbleton.Game.Puzzle;

/// <summary>Reads stage definitions from the downloaded archives and from the built-in defaults.</summary>
public static class PuzzleStageSettingLoader
{
    public const string DEFAULT_STAGE_FOLDER = "PuzzleData/DefaultStageSetting";

    /// <summary>The downloaded stage of that name; null when it is missing, damaged or cannot be played.</summary>
    public static PuzzleStageSetting? LoadInServer(string stageName)
    {
        try
        {
            return ReadPlayable(stageName, PuzzleStageSettingCache.LoadStage(stageName));
        }
        catch (InvalidDataException error)
        {
            CloudServicesManager.AddLog($"LoadError: {error.Message}");
            CloudServicesManager.SendLog("LoadPuzzleStage Fail");
            return null;
        }
    }

    /// <summary>A built-in stage drawn at random; null when none can be played.</summary>
    public static PuzzleStageSetting? LoadDefault()
    {
        var paths = Resources.List(DEFAULT_STAGE_FOLDER).ToList();
        while (paths.Count > 0)
        {
            var path = paths.GetAndRemoveAtRandom();
            if (ReadPlayable(Path.GetFileName(path), Resources.ReadText(path)) is { } setting)
            {
                return setting;
            }
        }

        return null;
    }

    private static PuzzleStageSetting? ReadPlayable(string name, string json) =>
        PuzzleStageSetting.FromJson(name, json) is { } setting && setting.IsValid() ? setting : null;
}
