/*
 * Counts the views inside a sliding window of hours and compares them with a limit. Only the times
 * are saved, so Initialize must run on each new or loaded object before the other methods are
 * used.
 */
namespace Cobbleton.Game.UserData;

/// <summary>When rewarded videos were watched at one placement, and how many it allows within a window of hours.</summary>
public sealed class VideoRewardViewHistory : UserDataBase
{
    [Saved("history")] private readonly List<int> _history = [];

    private int _limit;
    private int _withInHours;
    private int _openConditionStage;

    internal bool IsInitialized { get; private set; }

    public void Initialize(int limit, int withinHours, int openConditionStage)
    {
        (_limit, _withInHours, _openConditionStage) = (limit, withinHours, openConditionStage);
        IsInitialized = true;
    }

    public int CalcThresholdTime(int currentUnixTime) => currentUnixTime - (_withInHours * 3600);

    /// <summary>
    /// With a window of 0 hours no view counts, so a positive limit is never reached.
    /// </summary>
    public int GetCount(int currentUnixTime) =>
        _withInHours <= 0 ? 0 : _history.Count(time => time >= CalcThresholdTime(currentUnixTime));

    public void AddCount(int currentUnixTime)
    {
        // Views that have left the window no longer count, and dropping them keeps the saved list
        // short.
        _history.RemoveAll(time => time < CalcThresholdTime(currentUnixTime));
        _history.Add(currentUnixTime);
    }

    /// <summary>
    /// Stage number 11 is the first to meet a condition of 10.
    /// </summary>
    public bool CanOpenReward(int currentUnixTime, int currentPuzzleStageNo) =>
        currentPuzzleStageNo - 1 >= _openConditionStage && GetCount(currentUnixTime) < _limit;

    public void Clear() => _history.Clear();
}
