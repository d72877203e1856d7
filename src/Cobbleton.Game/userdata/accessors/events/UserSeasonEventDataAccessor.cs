/*
 * Tracks one season at a time by its saved key, with the points, the levels already rewarded on
 * the free and paid tracks, and the gold ticket. StartEvent and FinishEvent both go through
 * StartOver, which wipes all of that, while a ticket reservation and the tutorial mark outlive it.
 * Levels are not stored but derived from the points and the season's reward rows. The Previous
 * values are an unsaved snapshot for spotting changes, and they move only when SyncPreviousParams
 * runs.
 */
using System.Diagnostics.CodeAnalysis;

namespace Cobbleton.Game.UserData;

/// <summary>
/// The player's points, received rewards and gold ticket in the season event. The server starts a season and hands out
/// tickets, through remote edits.
/// </summary>
public sealed class UserSeasonEventDataAccessor : UserDataBase
{
    /// <summary>The only value that makes "gold_ticket_flag" and "gold_ticket_reserve" count as set.</summary>
    public const int ACTIVATE_FLAG = 7_340_921;

    [Saved("event_key")] private string _eventKey = "";
    [Saved("score")] private int _score;
    [Saved("received_items_f")] private readonly HashSet<int> _receivedFreeItems = [];
    [Saved("received_items_p")] private readonly HashSet<int> _receivedPaidItems = [];
    [Saved("gold_ticket_flag")] private readonly ReactiveProperty<int> _goldTicketFlag = new();
    [Saved("finish_tutorial")] private int _tutorialFinished;
    [Saved("gold_ticket_reserve")] private int _goldTicketReservation;

    public SeasonEventMasterInfo? CurrentEventMaster =>
        _eventKey.Length == 0 ? null : MasterDataAccessor.SeasonEventMasterData.Find(_eventKey);

    public int CurrentScore => _score;

    /// <summary>The points as the season screen last showed them.</summary>
    public int PreviousScore { get; private set; }

    public bool IsGoldTicketActivated => _goldTicketFlag.Value == ACTIVATE_FLAG;

    public bool IsGoldTicketReserved => _goldTicketReservation == ACTIVATE_FLAG;

    public bool IsPreviouslyGoldTicketActivated { get; private set; }

    public bool IsTutorialFinished => _tutorialFinished != 0;

    public Observable<bool> GoldTicketStatus => _goldTicketFlag.Select(flag => flag == ACTIVATE_FLAG);

    public bool IsStarted(int currentUnixTime, [NotNullWhen(true)] out SeasonEventMasterInfo? currentEventMaster)
    {
        currentEventMaster = CurrentEventMaster is { } stored && currentUnixTime < stored.FinishedAt ? stored : null;
        return currentEventMaster is not null;
    }

    /// <summary>
    /// Gives 0 both without an active ticket and when the stored season is over, so callers need no
    /// separate check.
    /// </summary>
    public int GoldTicketFinishedAt(int currentUnixTime) =>
        IsGoldTicketActivated && IsStarted(currentUnixTime, out var running) ? running.FinishedAt : 0;

    public bool IsGoldFrameActivated(int currentUnixTime) => IsGoldTicketActivated && IsStarted(currentUnixTime, out _);

    /// <summary>No amount of play unlocks a season.</summary>
    public bool IsEventUnlocked() => false;

    /// <summary>
    /// The remaining time must exceed the limit: with a limit of 3600 and an end at 10000, buying
    /// works at 6399 and stops at 6400.
    /// </summary>
    public bool CanPurchaseGoldTicket(int currentUnixTime) =>
        !IsGoldTicketActivated
        && IsStarted(currentUnixTime, out var running)
        && running.FinishedAt - currentUnixTime > Constant("shop_gold_ticket_disable_before_event_finished");

    /// <summary>
    /// A level counts once its points are reached and its free reward, or with an active ticket its
    /// paid one, is still open. The time is not checked, so rewards of an ended season count until
    /// FinishEvent clears the key.
    /// </summary>
    public bool HasReceivableReward() =>
        CurrentEventMaster is { } season
        && LevelsOf(season).Any(row => row.RequiredPoint <= _score
            && (!HasReceivedFreeReward(row.Level) || (IsGoldTicketActivated && !HasReceivedPaidReward(row.Level))));

    public bool HasReceivedFreeReward(int level) => _receivedFreeItems.Contains(level);

    public bool HasReceivedPaidReward(int level) => _receivedPaidItems.Contains(level);

    /// <summary>
    /// Compares the level of the snapshot with the level of the current points, so it stays true
    /// until SyncPreviousParams is called or the points fall back.
    /// </summary>
    public bool HasLevelUpOccurred(SeasonEventMasterInfo activeEvent) =>
        MasterDataAccessor.SeasonEventRewardMasterData.FindLevelFromPoint(PreviousScore, activeEvent.RewardGroupId)
        < MasterDataAccessor.SeasonEventRewardMasterData.FindLevelFromPoint(_score, activeEvent.RewardGroupId);

    /// <summary>
    /// A season without reward rows gives null here, and null &gt;= 0 is false, so it is never
    /// cleared.
    /// </summary>
    public bool IsCleared(SeasonEventMasterInfo activeEvent) => PointsBeyondLastLevel(activeEvent) >= 0;

    /// <summary>
    /// The bonus is paid from points beyond the last level: with a last level at 500 and a bonus of
    /// 100, it takes 600. Math.Max keeps a negative requirement from letting in a player who has
    /// not reached the last level.
    /// </summary>
    public bool CanReceiveBonusTreasure(SeasonEventMasterInfo? activeEvent) =>
        activeEvent is not null
        && IsGoldTicketActivated
        && PointsBeyondLastLevel(activeEvent) >= Math.Max(0, activeEvent.RequiredBonusScore);

    /// <summary>Starts the season of that time from nothing, even if it is the stored one.</summary>
    public bool StartEventIfNeeded(int currentUnixTime)
    {
        if (MasterDataAccessor.SeasonEventMasterData.FindEvent(currentUnixTime) is not { } current)
        {
            return false;
        }

        StartEvent(current);
        return true;
    }

    /// <summary>A reserved gold ticket is spent on this season.</summary>
    public void StartEvent(SeasonEventMasterInfo eventMaster)
    {
        // Read before the reservation is cleared below, because StartOver needs the answer
        // afterwards.
        var withGoldTicket = IsGoldTicketReserved;
        if (withGoldTicket)
        {
            InvalidateGoldTicketReservation();
        }

        StartOver(eventMaster.EventKey, withGoldTicket);
    }

    public bool FinishEventIfNeeded(int currentUnixTime)
    {
        // Without a stored season the comparison is with null and gives false, so nothing is
        // wiped.
        var hasEnded = currentUnixTime >= CurrentEventMaster?.FinishedAt;
        if (hasEnded)
        {
            FinishEvent();
        }

        return hasEnded;
    }

    public void FinishEvent() => StartOver("", withGoldTicket: false);

    public void FinishTutorial() => _tutorialFinished = 1;

    public void ActivateGoldTicket() => _goldTicketFlag.Value = ACTIVATE_FLAG;

    public void ReserveGoldTicket() => _goldTicketReservation = ACTIVATE_FLAG;

    public void InvalidateGoldTicketReservation() => _goldTicketReservation = 0;

    public void SyncPreviousParams() => (PreviousScore, IsPreviouslyGoldTicketActivated) = (_score, IsGoldTicketActivated);

    public void AddScore(int scoreToAdd) => _score += scoreToAdd;

    public void ReceiveFreeReward(int level) => _receivedFreeItems.Add(level);

    public void ReceivePaidReward(int level) => _receivedPaidItems.Add(level);

    /// <summary>
    /// Call only after CanReceiveBonusTreasure has agreed. Then 650 points with a bonus of 100
    /// become 550, still at or above a last level of 500, and the season stays cleared.
    /// </summary>
    public void ReceiveBonusTreasure(SeasonEventMasterInfo activeEvent) => _score -= activeEvent.RequiredBonusScore;

    /// <summary>
    /// The snapshot is not saved, so without this a loaded game would compare its points with 0 and
    /// report a level-up that was not just earned.
    /// </summary>
    protected internal override void OnAfterDeserialize() => SyncPreviousParams();

    private static IReadOnlyList<SeasonEventRewardMasterInfo> LevelsOf(SeasonEventMasterInfo season) =>
        MasterDataAccessor.SeasonEventRewardMasterData.FindRewards(season.RewardGroupId);

    /// <summary>
    /// Relies on the rows being in ascending order of points, as the last one is taken for the
    /// highest level.
    /// </summary>
    private int? PointsBeyondLastLevel(SeasonEventMasterInfo season) =>
        LevelsOf(season) is [.., var last] ? _score - last.RequiredPoint : null;

    private void StartOver(string eventKey, bool withGoldTicket)
    {
        (_eventKey, _score) = (eventKey, 0);
        _receivedFreeItems.Clear();
        _receivedPaidItems.Clear();
        // Assigned after the points and rewards are wiped, because subscribers of GoldTicketStatus
        // run at this moment and may read them.
        _goldTicketFlag.Value = withGoldTicket ? ACTIVATE_FLAG : 0;
        // Has to come last, so that the snapshot matches the fresh season and shows no change
        // against the old one.
        SyncPreviousParams();
    }
}
