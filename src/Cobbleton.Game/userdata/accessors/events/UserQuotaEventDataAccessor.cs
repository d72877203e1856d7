/*
 * Saves only an event key and a score, and looks the event and its rewards up in the master tables
 * on each call. Callers pass the time to IsStarted and, if it says no, to StartEventIfNeeded,
 * which sets the score back to 0. Progress is not stored either: the next reward is found from the
 * score, and an event without a next reward is cleared.
 */
using System.Diagnostics.CodeAnalysis;

namespace Cobbleton.Game.UserData;

/// <summary>The quota event last started, and the amount collected in it.</summary>
public sealed class UserQuotaEventDataAccessor : UserDataBase
{
    [Saved("event_key")] private string _eventKey = "";

    [Saved("score")]
    public int CurrentScore { get; private set; }

    public QuotaEventMasterInfo? CurrentEventMaster =>
        _eventKey.Length == 0 ? null : MasterDataAccessor.QuotaEventMasterData.Find(_eventKey);

    public bool IsEventUnlocked() => UserDataAccessorManager.PuzzleDataAccessor.HasClearedUnlockStage("unlock_quota_event_stage");

    public void StartEvent(QuotaEventMasterInfo eventMaster) => (_eventKey, CurrentScore) = (eventMaster.EventKey, 0);

    /// <summary>Starts the event of that time from nothing, if there is one. Ask <see cref="IsStarted"/> first.</summary>
    public bool StartEventIfNeeded(int currentUnixTime)
    {
        if (MasterDataAccessor.QuotaEventMasterData.FindEvent(currentUnixTime) is not { } current)
        {
            return false;
        }

        StartEvent(current);
        return true;
    }

    public bool IsStarted(int currentUnixTime, [NotNullWhen(true)] out QuotaEventMasterInfo? currentEventMaster)
    {
        // Only the end is checked, since a key is stored when its event starts. At FinishedAt
        // itself the event no longer counts as started.
        currentEventMaster = CurrentEventMaster is { } stored && currentUnixTime < stored.FinishedAt ? stored : null;
        return currentEventMaster is not null;
    }

    public bool IsCleared(QuotaEventMasterInfo? currentEventMaster) =>
        currentEventMaster is not null && NextRewardOf(currentEventMaster) is null;

    public QuotaEventRewardMasterInfo? GetNextRewardMaster() => CurrentEventMaster is { } current ? NextRewardOf(current) : null;

    /// <summary>
    /// Negative amounts are accepted but stop at zero: 30 plus -50 leaves 0, not -20.
    /// </summary>
    public void AddScore(int score) => CurrentScore = Math.Max(0, CurrentScore + score);

    private QuotaEventRewardMasterInfo? NextRewardOf(QuotaEventMasterInfo eventMaster) =>
        MasterDataAccessor.QuotaEventRewardMasterData.FindReward(eventMaster.RewardGroupId, CurrentScore);
}
