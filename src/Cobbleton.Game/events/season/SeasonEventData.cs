/*
 * Holds the snapshot that a season window works from, and the rules that turn a score into a
 * level, a bar section and receivable rewards. The constructor copies scores and ticket flags out
 * of the save before it marks them as seen, so the previous and current values stay apart while
 * the object lives. Receipts, the reservation and the bonus treasures still go to the save
 * directly. The reward rows must ascend by points, because the reached, next and last rows are
 * found by position.
 */
namespace Cobbleton.Game.Events;

/// <summary>
/// What the season window knows: the score last seen and the score now. Creating it marks the current values as seen.
/// </summary>
public sealed class SeasonEventData
{
    public SeasonEventData(SeasonEventMasterInfo eventMaster)
    {
        var levels = MasterDataAccessor.SeasonEventRewardMasterData;
        EventMaster = eventMaster;
        (PreviousScore, CurrentScore) = (Saved.PreviousScore, Saved.CurrentScore);
        PreviousLevel = levels.FindLevelFromPoint(PreviousScore, eventMaster.RewardGroupId);
        CurrentLevel = levels.FindLevelFromPoint(CurrentScore, eventMaster.RewardGroupId);
        RewardMasters = levels.FindRewards(eventMaster.RewardGroupId);
        (IsPreviouslyGoldTicketActivated, IsGoldTicketActivated) =
            (Saved.IsPreviouslyGoldTicketActivated, Saved.IsGoldTicketActivated);
        BonusTreasures = MasterDataAccessor.SeasonEventBonusTreasureMasterData.FindGroup(eventMaster.BonusGroupId);
        // Must follow the reads above: once the save's previous values have caught up, the
        // progress to replay can no longer be told from it.
        Saved.SyncPreviousParams();
    }

    public SeasonEventMasterInfo EventMaster { get; }

    public IReadOnlyList<SeasonEventRewardMasterInfo> RewardMasters { get; }

    public IReadOnlyList<SeasonEventBonusTreasureMasterInfo> BonusTreasures { get; }

    public int PreviousScore { get; }

    public int CurrentScore { get; }

    public int PreviousLevel { get; }

    public int CurrentLevel { get; }

    public bool IsPreviouslyGoldTicketActivated { get; }

    /// <summary>
    /// Can change because a ticket may be taken up while the window is open; the scores and levels
    /// keep what the constructor read.
    /// </summary>
    public bool IsGoldTicketActivated { get; private set; }

    public bool IsGoldTicketReserved => Saved.IsGoldTicketReserved;

    /// <summary>
    /// Relies on the last row being the highest; without rows it is 0.
    /// </summary>
    public int MaxLevel => RewardMasters is [.., var last] ? last.Level : 0;

    public bool HasLevelUp => PreviousLevel < CurrentLevel;

    public bool IsCleared => CurrentLevel == MaxLevel;

    public bool IsClearedPreviously => PreviousLevel == MaxLevel;

    private static UserSeasonEventDataAccessor Saved => UserDataAccessorManager.SeasonEventDataAccessor;

    private int LastRequiredPoint => RewardMasters is [.., var last] ? last.RequiredPoint : 0;

    /// <summary>Takes up a ticket that the save has gained since the snapshot.</summary>
    public void ActivateGoldTicket() => IsGoldTicketActivated = true;

    /// <summary>A level without a row gives the last index.</summary>
    public int FindLevelIndexInRewards(int targetLevel) =>
        Math.Min(RewardMasters.TakeWhile(row => row.Level != targetLevel).Count(), RewardMasters.Count - 1);

    public bool HasReceivedFreeReward(int level) => Saved.HasReceivedFreeReward(level);

    public bool HasReceivedPaidReward(int level) => Saved.HasReceivedPaidReward(level);

    public bool CanReceiveFreeReward(int level, bool usePreviousLevel) =>
        (usePreviousLevel ? PreviousLevel : CurrentLevel) >= level;

    public bool CanReceivePaidReward(int level, bool usePreviousLevel) =>
        IsGoldTicketActivated && CanReceiveFreeReward(level, usePreviousLevel);

    public void ReceiveFreeReward(int level) => Saved.ReceiveFreeReward(level);

    public void ReceivePaidReward(int level) => Saved.ReceivePaidReward(level);

    /// <summary>The points since the level reached, and the distance to the next. The last section stays full.</summary>
    public (int Score, int Size) CalcScoreInSection(int score)
    {
        // Below the first row there is no section yet, and 0 of 1 gives an empty bar with a size
        // that can be divided by.
        if (ReachedAt(score) is not { } current)
        {
            return (0, 1);
        }

        // With rows at 0, 10 and 30 points, a score of 15 has 10 behind it and 30 ahead, which
        // gives 5 of 20.
        if (NextAfter(score) is { } next)
        {
            return (score - current.RequiredPoint, next.RequiredPoint - current.RequiredPoint);
        }

        // With the same rows, 35 gives 30 - 10 = 20, so 20 of 20. A missing row one level down
        // counts as 0 points.
        var size =
            current.RequiredPoint - (RewardMasters.FirstOrDefault(row => row.Level == current.Level - 1)?.RequiredPoint ?? 0);
        return (size, size);
    }

    /// <summary>
    /// A size of 0, as from a single row at 0 points, counts as full instead of being divided by.
    /// </summary>
    public float CalcLevelProgress(int score) =>
        CalcScoreInSection(score) is (var points, > 0 and var size) ? (float)points / size : 1;

    /// <summary>
    /// Falls back to the last row once nothing lies ahead; level 0 with bronze comes out only when
    /// there are no rows.
    /// </summary>
    public (int Level, SeasonEventLevelIconType Icon) GetNextLevel(int score) =>
        (NextAfter(score) ?? ReachedAt(score)) is { } row ? (row.Level, row.IconId) : (0, SeasonEventLevelIconType.Bronze);

    public bool CanReceiveBonusTreasure() => Saved.CanReceiveBonusTreasure(EventMaster);

    /// <summary>
    /// Reads the saved score, since drawing treasures spends points that the snapshot still shows.
    /// </summary>
    public bool IsBonusTreasureStarted() => IsGoldTicketActivated && Saved.CurrentScore >= LastRequiredPoint;

    /// <summary>
    /// Counts the points beyond the last level, up to one treasure's worth. With the last row at 30
    /// and 50 required, 60 gives 30 of 50, or 0.6, and 200 gives 50 of 50. The requirement is the
    /// divisor, so it must be above 0.
    /// </summary>
    public (int Points, int Required, float Progress) CalcBonusTreasureProgress(int score)
    {
        var required = EventMaster.RequiredBonusScore;
        var points = Math.Clamp(score - LastRequiredPoint, 0, required);
        return (points, required, (float)points / required);
    }

    /// <summary>Spends the points of one treasure and draws it. The caller grants it.</summary>
    public SeasonEventBonusTreasureMasterInfo? ReceiveBonusReward()
    {
        if (!CanReceiveBonusTreasure())
        {
            return null;
        }

        Saved.ReceiveBonusTreasure(EventMaster);
        // Marks the reduced score as seen, so the next opening replays from what is left and not
        // from the higher score before.
        Saved.SyncPreviousParams();
        return BonusTreasures[RandomSource.Shared.Range(0, BonusTreasures.Count)];
    }

    private SeasonEventRewardMasterInfo? ReachedAt(int score) => RewardMasters.LastOrDefault(row => row.RequiredPoint <= score);

    private SeasonEventRewardMasterInfo? NextAfter(int score) => RewardMasters.FirstOrDefault(row => row.RequiredPoint > score);
}
