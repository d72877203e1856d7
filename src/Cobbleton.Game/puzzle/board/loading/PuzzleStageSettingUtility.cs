using Cobbleton.Game.App;

namespace Cobbleton.Game.Puzzle;

/// <summary>Knows which stage the player plays next and hands out copies of its definition.</summary>
public static partial class PuzzleStageSettingUtility
{
    public const string STAGE_SETTING_NAME_BASE = "StageSetting";

    private static readonly Queue<Action<PuzzleStageSetting?>> _waitingCallbacks = [];
    private static bool _isInitialized;

    // The stage asked for last. What is kept for it may be a default stage with a number of its own.
    private static string? _currentStageName;
    private static PuzzleStageSetting? _currentStageSetting;

    static PuzzleStageSettingUtility() => Statics.OnReset(() =>
    {
        _waitingCallbacks.Clear();
        _isInitialized = false;
        _currentStageName = null;
        _currentStageSetting = null;
        IsDefaultStage = false;
    });

    /// <summary>The definition delivered last is a built-in stage that stands in for one that could not be loaded.</summary>
    public static bool IsDefaultStage { get; private set; }

    /// <summary>Loads the current stage anew and answers the requests that waited for catalog and archives.</summary>
    public static void Init()
    {
        _isInitialized = true;
        _currentStageName = null;
        PreLoadCurrentStageSetting();
        while (_waitingCallbacks.TryDequeue(out var callback))
        {
            LoadCurrentStageSetting(callback);
        }
    }

    /// <summary>
    /// Delivers a copy of the current stage: at once, or with <see cref="Init"/>. Delivers null when not even a default stage
    /// can be played.
    /// </summary>
    public static void LoadCurrentStageSetting(Action<PuzzleStageSetting?> callback)
    {
        if (!_isInitialized)
        {
            _waitingCallbacks.Enqueue(callback);
            return;
        }

        PreLoadCurrentStageSetting();
        callback(_currentStageSetting is null ? null : PuzzleStageSetting.Clone(_currentStageSetting));
    }

    public static void PreLoadCurrentStageSetting()
    {
        if (!_isInitialized || CurrentStageName() == _currentStageName)
        {
            return;
        }

        _currentStageName = CurrentStageName();
        var downloaded = PuzzleStageSettingLoader.LoadInServer(_currentStageName);
        IsDefaultStage = downloaded is null;
        _currentStageSetting = downloaded ?? LoadDefaultStageSetting(_currentStageName);
    }

    /// <summary>The player is past the last regular stage.</summary>
    public static bool IsExtraStage() =>
        UserDataAccessorManager.PuzzleDataAccessor.CurrentStageNo > PuzzleStageSettingCache.MaxStage;

    public static string CurrentStageName()
    {
        var progress = UserDataAccessorManager.PuzzleDataAccessor;
        return GetStageSettingName(IsExtraStage() ? progress.ExtraStageNo : progress.CurrentStageNo);
    }

    public static string GetStageSettingName(int stageNo) => $"{STAGE_SETTING_NAME_BASE}{stageNo}";

    /// <summary>-1 for a name that is no stage's, 0 for one without a number.</summary>
    public static int StageSettingNameToNo(string stageSettingName)
    {
        if (!stageSettingName.Contains(STAGE_SETTING_NAME_BASE))
        {
            return -1;
        }

        return int.TryParse(stageSettingName.Replace(STAGE_SETTING_NAME_BASE, ""), out var stageNo) ? stageNo : 0;
    }

    private static PuzzleStageSetting? LoadDefaultStageSetting(string originalStageName)
    {
        var progress = UserDataAccessorManager.PuzzleDataAccessor;
        CloudServicesManager.AddLog($"OriginalStage={originalStageName}");
        CloudServicesManager.AddLog($"ExtraStage={(IsExtraStage() ? DescribeStage(progress.ExtraStageNo) : "False")}");
        CloudServicesManager.AddLog($"Stage={DescribeStage(progress.CurrentStageNo)}");
        CloudServicesManager.SendLog("PuzzleStageSettingUtility.LoadDefaultStageSetting", "Stage", originalStageName);
        return PuzzleStageSettingLoader.LoadDefault();
    }

    private static string DescribeStage(int stageNo)
    {
        var archive = PuzzleStageSettingCache.Catalog.GetArchiveName(GetStageSettingName(stageNo));
        return $"{stageNo}, Archive={archive} Downloaded={PuzzleStageDownloadManager.IsArchiveDownloaded(archive)}";
    }
}
