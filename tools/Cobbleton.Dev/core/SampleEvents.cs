/*
 * Sets up events in two steps: a method overrides master data tables with rows under one shared
 * key, then starts the event of that key through its user data accessor. The rows go in first, so
 * that the event being started is already in the tables. Both the tables and the accessors are
 * reached through static members, so a running game must exist and sees the change at once.
 */
using Cobbleton.Game.MasterData;
using Cobbleton.Game.Puzzle;
using Cobbleton.Game.UserData;

namespace Cobbleton.Dev;

/// <summary>Running events for tests and shots of the puzzle, whatever the game's own calendars say.</summary>
public static class SampleEvents
{
    public const string KEY = "sample";

    /// <summary>Two wins in a row, which earn three moves and two bombs.</summary>
    public static void StartStreak()
    {
        MasterDataAccessor.Override<ContinuousClearEventMasterData>(
            new ContinuousClearEventMasterInfo { EventKey = KEY, TextId = 1, FinishedAt = int.MaxValue, BonusGroupId = KEY });
        // The bonuses belong to the event through BonusGroupId, and their ClearCount of 2 is what
        // the two increments below reach.
        MasterDataAccessor.Override<ContinuousClearBonusMasterData>(
            Bonus(ContinuousClearBonusType.AddActionCount, 3), Bonus(ContinuousClearBonusType.Bomb, 2));
        var streaks = UserDataAccessorManager.ContinuousClearEventDataAccessor;
        streaks.StartEvent(KEY);
        streaks.IncrementClearCount();
        streaks.IncrementClearCount();

        // The type's name serves as the key, so two bonuses of one type would share a key.
        static ContinuousClearBonusMasterInfo Bonus(ContinuousClearBonusType type, int count) =>
            new() { Key = $"{type}", BonusGroupId = KEY, ClearCount = 2, BonusType = type, BonusCount = count };
    }

    /// <summary>A quota event whose one milestone is far away.</summary>
    public static void StartQuota(QuotaEventGoalType goalType)
    {
        // The title is borrowed from the first row, so it must be read before the override below
        // puts this row in the table.
        var quota = new QuotaEventMasterInfo
        {
            EventKey = KEY,
            TitleKey = MasterDataAccessor.QuotaEventMasterData.All[0].TitleKey,
            FinishedAt = int.MaxValue,
            GoalType = goalType,
        };
        MasterDataAccessor.Override<QuotaEventMasterData>(quota);
        MasterDataAccessor.Override<QuotaEventRewardMasterData>(new QuotaEventRewardMasterInfo { GoalCount = 999 });
        UserDataAccessorManager.QuotaEventDataAccessor.StartEvent(quota);
    }

    /// <summary>A ranking event that counts rockets.</summary>
    public static void StartRanking()
    {
        // The argument is built before Override runs, so All[0] still reads the table as it was.
        MasterDataAccessor.Override<RankingEventMasterData>(new RankingEventMasterInfo
        {
            EventKey = KEY,
            EventId = 1,
            TitleKey = MasterDataAccessor.RankingEventMasterData.All[0].TitleKey,
            FinishedAt = int.MaxValue,
            GoalType = RankingEventGoalType.Rocket,
            GoalCount = 50,
        });
        UserDataAccessorManager.RankingEventDataAccessor.StartNewEvent(KEY);
    }
}
