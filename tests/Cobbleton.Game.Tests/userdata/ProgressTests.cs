/*
 * Checks progress kept in the save: island tasks, the ranking event and its leagues, clear
 * streaks, the quota event and the season event. Each test first overrides the master data it
 * needs with a few rows, then feeds steps to the accessors and reads the resulting state. The
 * accessors keep what earlier calls did, so the order of the steps within a test matters.
 */
using Cobbleton.Game.MasterData;
using Cobbleton.Game.UserData;
using static Cobbleton.Game.UserData.RankingEventDataAccessor;
using Save = Cobbleton.Game.UserData.UserDataAccessorManager;

namespace Cobbleton.Game.Tests.UserData;

public sealed class ProgressTests : SaveTest
{
    public ProgressTests() => Tune();

    private static RankingEventDataAccessor Ranking => Save.RankingEventDataAccessor;

    [Fact]
    public void Tasks_open_by_their_conditions_and_the_last_one_opens_the_next_island()
    {
        MasterDataAccessor.Override<AreaMasterData>(new AreaMasterInfo { AreaId = 1 }, new AreaMasterInfo { AreaId = 2 });
        MasterDataAccessor.Override<TaskMasterData>(
            new TaskMasterInfo { AreaId = 1, TaskId = 1 },
            new TaskMasterInfo { AreaId = 1, TaskId = 2 },
            new TaskMasterInfo { AreaId = 1, TaskId = 3, ConditionTaskIds = [1, 2] });
        var areas = Save.AreaTaskDataAccessor;
        var island = areas.FindOrCreateProgress(1);

        island.FinishTask(1);
        // Task 3 needs both 1 and 2, so finishing 1 leaves only 2 open. Finishing 2 then opens 3.
        Assert.Equal([2], areas.CollectCurrentTasks(1).Select(task => task.TaskId));
        island.FinishTask(2);
        Assert.Equal([3], areas.CollectOpenTasksByClearConditionTask(1, 2).Select(task => task.TaskId));
        Assert.False(areas.IsPlayableArea(2) || areas.NeedToShowBadge());
        island.FinishTask(3);

        Assert.True(areas.IsPlayableArea(2) && areas.NeedToShowBadge());
        Assert.Equal(1, areas.MaxClearedAreaId());
        // The badge stands for the newly opened island and goes out once a progress entry for it
        // exists.
        areas.FindOrCreateProgress(2);
        Assert.False(areas.NeedToShowBadge());
    }

    [Fact]
    public void A_ranking_event_runs_through_its_states_and_is_dropped_if_never_joined()
    {
        MasterDataAccessor.Override<RankingEventMasterData>(
            new RankingEventMasterInfo { EventKey = "1", FinishedAt = 100, GoalCount = 10 });
        (Action Step, int Time, State Expected)[] story =
        [
            (() => Ranking.StartNewEventIfNeeded(0), 100, State.NotStarted),
            (() => Ranking.StartNewEventIfNeeded(0), 0, State.InitialGoalNotCleared),
            (() => Ranking.AddScore(10), 0, State.InitialGoalCleared),
            (() => Ranking.ReceiveInitialReward("1"), 0, State.InitialGoalRewardReceived),
            (() => Ranking.JoinRanking("1", 7), 99, State.RankingJoined),
            (() => Ranking.UpdateRank(3), 100, State.RankingFinished),
            (() => Ranking.ReceiveRankingReward("1"), 100, State.RankingRewardReceived),
        ];

        // Each row runs its step and then asks for the state at its own time. FinishedAt is 100,
        // and that moment already counts as over: the event that was not joined reads NotStarted,
        // while the joined one reads RankingFinished.
        foreach (var (step, time, expected) in story)
        {
            step();
            Assert.Equal(expected, Ranking.GetCurrentRankingEventState(time));
        }
    }

    /// <summary>
    /// The player starts in league 2. Both limits are inclusive: order 10 moves up and 40 moves
    /// down, while 11 stays. League 3 is open in event 5 but not in event 4, so order 10 stays
    /// there as well.
    /// </summary>
    [Theory]
    [InlineData(10, 5, 3)]
    [InlineData(10, 4, 2)]
    [InlineData(11, 5, 2)]
    [InlineData(40, 5, 1)]
    public void The_final_order_moves_the_player_between_the_leagues_that_exist(int order, int eventId, int league)
    {
        MasterDataAccessor.Override<RankingEventLeagueMasterData>(
            new RankingEventLeagueMasterInfo { LeagueId = 2, UpLimit = 10, DownLimit = 40, NextLeagueId = 3, PrevLeagueId = 1 },
            new RankingEventLeagueMasterInfo { LeagueId = 1 },
            new RankingEventLeagueMasterInfo { LeagueId = 3, ConditionEventId = 5 });

        Ranking.UpdateLeague(new RankingEventMasterInfo { EventId = eventId }, order);

        Assert.Equal(league, Ranking.CurrentLeagueMaster!.LeagueId);
    }

    [Fact]
    public void A_clear_extends_the_streak_and_runs_the_quota_bar_through_each_milestone()
    {
        MasterDataAccessor.Override<ContinuousClearEventMasterData>(
            new ContinuousClearEventMasterInfo { EventKey = "s", FinishedAt = 100 });
        MasterDataAccessor.Override<ContinuousClearBonusMasterData>(new ContinuousClearBonusMasterInfo { ClearCount = 2 });
        MasterDataAccessor.Override<QuotaEventMasterData>(new QuotaEventMasterInfo { EventKey = "q", FinishedAt = 100 });
        MasterDataAccessor.Override<QuotaEventRewardMasterData>(
            new[] { 30, 10, 60 }.Select(goal => new QuotaEventRewardMasterInfo { GoalCount = goal }));
        Save.ContinuousClearEventDataAccessor.StartEventIfNeeded(0);
        Save.QuotaEventDataAccessor.StartEventIfNeeded(0);

        // Building each EventProgressData books a clear, so ToList runs the four once and in
        // order. The running totals are 5, 35 and then beyond the last goal of 60.
        var clears = new[] { 5, 30, 99, 1 }.Select(earned => new EventProgressData(99, new Earns(earned))).ToList();

        Assert.Equal([false, true, false, false], clears.Select(clear => clear.ContinuousClearBonusUpgraded));
        // A total of 35 fills the bar in pieces, although the goals were given unsorted: from 5 to
        // 10 of the first 10, all 20 up to goal 30, then 5 of the 30 up to 60.
        Assert.Equal([new(5, 10, 10, 0), new(0, 20, 20, 1), new(0, 5, 30, 2)], clears[1].QuotaEventProgress!.Steps);
        Assert.Equal([10, 30], clears[1].QuotaEventProgress!.AddedRewards.Select(reward => reward.GoalCount));
        Assert.True(clears[2].HasQuotaEventCleared);
        Assert.False(clears[3].HasQuotaEventProgress);
    }

    [Fact]
    public void A_reserved_gold_ticket_starts_with_the_season_and_turns_spare_points_into_treasures()
    {
        var season = new SeasonEventMasterInfo { EventKey = "s", RequiredBonusScore = 200 };
        MasterDataAccessor.Override<SeasonEventRewardMasterData>(
            new SeasonEventRewardMasterInfo { Level = 1, RequiredPoint = 1000 });
        var progress = Save.SeasonEventDataAccessor;
        progress.ReserveGoldTicket();
        progress.StartEvent(season);
        progress.AddScore(1650);

        // Of 1650 points, 650 lie above the 1000 that the only level requires. Three treasures at
        // 200 each bring the score to 1050, and the 50 left over are too few for a fourth.
        while (progress.CanReceiveBonusTreasure(season))
        {
            progress.ReceiveBonusTreasure(season);
        }

        Assert.Equal(1050, progress.CurrentScore);
        Assert.False(progress.IsGoldTicketReserved);
    }

    private sealed class Earns(int score) : IEventProgressScoreCalculator
    {
        public int CalcQuotaEventScore(QuotaEventMasterInfo quotaEventMaster) => score;
    }
}
