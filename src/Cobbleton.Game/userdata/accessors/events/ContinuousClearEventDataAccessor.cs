/*
 * Keeps one win count per started event, saved under the event's key, and joins those keys with
 * the master tables to find running events and their bonuses. An event enters through StartEvent,
 * its count rises or resets together with the others, and it leaves through FinishEvent.
 */
namespace Cobbleton.Game.UserData;

/// <summary>The win streak of each started win-streak event.</summary>
public sealed class ContinuousClearEventDataAccessor : UserDataBase
{
    /// <summary>
    /// A key's presence means started, so 0 is a started event without wins. Insertion order is the
    /// order of starting.
    /// </summary>
    [Saved("clear_counts")] private readonly OrderedDictionary<string, int> _clearCounts = [];

    /// <summary>
    /// Keys for which Find gives null drop out at OfType.
    /// </summary>
    private IEnumerable<ContinuousClearEventMasterInfo> StoredEvents =>
        _clearCounts.Keys.Select(key => MasterDataAccessor.ContinuousClearEvent.Find(key))
            .OfType<ContinuousClearEventMasterInfo>();

    public bool IsEventUnlocked() =>
        UserDataAccessorManager.PuzzleDataAccessor.HasClearedUnlockStage("unlock_continuous_clear_event_stage");

    public bool IsStarted(string eventKey) => _clearCounts.ContainsKey(eventKey);

    /// <summary>
    /// Starting an event again sets its count back to 0 and keeps its place in the order.
    /// </summary>
    public void StartEvent(string eventKey) => _clearCounts[eventKey] = 0;

    public ContinuousClearEventMasterInfo? GetOpenedWithoutStartedEventMaster(int currentUnixTime) =>
        IsEventUnlocked()
            ? MasterDataAccessor.ContinuousClearEvent.All.FirstOrDefault(row =>
                !IsStarted(row.EventKey) && row.IsOpened(currentUnixTime))
            : null;

    /// <summary>
    /// Starts at most one event per call; with two open, a second call starts the other.
    /// </summary>
    public bool StartEventIfNeeded(int unixTime)
    {
        if (GetOpenedWithoutStartedEventMaster(unixTime) is not { } opened)
        {
            return false;
        }

        StartEvent(opened.EventKey);
        return true;
    }

    /// <summary>The started events that have not ended, in the order in which they were started.</summary>
    public IReadOnlyList<ContinuousClearEventMasterInfo> GetStartedEvents(int unixTime) =>
        [.. StoredEvents.Where(row => unixTime < row.FinishedAt)];

    public IReadOnlyList<ContinuousClearBonusMasterInfo> GetActiveBonuses(int unixTime) =>
    [
        .. GetStartedEvents(unixTime).SelectMany(row =>
            MasterDataAccessor.ContinuousClearBonus.GetActiveBonuses(row.BonusGroupId, GetClearCount(row.EventKey))),
    ];

    /// <summary>
    /// DefaultIfEmpty supplies a 0, since Max would throw on an empty sequence.
    /// </summary>
    public int GetMaxClearCount() => _clearCounts.Values.DefaultIfEmpty().Max();

    public int GetClearCount(string eventKey) => _clearCounts.GetValueOrDefault(eventKey);

    public void FinishEvent(string eventKey) => _clearCounts.Remove(eventKey);

    public void FinishAllClosedEvents(int unixTime)
    {
        // ToList finishes the lazy walk over the keys before FinishEvent removes any. An event
        // with FinishedAt 100 is still running at 99 and closed at 100.
        foreach (var closed in StoredEvents.Where(row => row.FinishedAt <= unixTime).ToList())
        {
            FinishEvent(closed.EventKey);
        }
    }

    public void IncrementClearCount() => ChangeEveryCount(count => count + 1);

    public void ResetClearCount() => ChangeEveryCount(_ => 0);

    private void ChangeEveryCount(Func<int, int> change)
    {
        // Writing by index changes the values in place, so keys and starting order stay as they
        // are.
        for (var i = 0; i < _clearCounts.Count; i++)
        {
            _clearCounts.SetAt(i, change(_clearCounts.GetAt(i).Value));
        }
    }
}
