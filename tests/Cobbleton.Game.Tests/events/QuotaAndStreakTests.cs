/*
 * Follows quota events and win streaks from their start to their end, and checks that the event
 * calendars have no holes. The tests move the shared clock into an event, clear easy stages and
 * compare scores and coins in the save. Restart rebuilds the game on the same folder and clock
 * without a last save, so progress and rewards that survive it must already have been written.
 */
using Cobbleton.Game.Economy;
using Cobbleton.Game.Events;
using Cobbleton.Game.MasterData;
using Cobbleton.Game.Network;
using Cobbleton.Game.UserData;

namespace Cobbleton.Game.Tests.Events;

public sealed class QuotaAndStreakTests : EventTest
{
    private static UserQuotaEventDataAccessor Quota => UserDataAccessorManager.QuotaEventDataAccessor;

    private static ContinuousClearEventDataAccessor Streaks => UserDataAccessorManager.ContinuousClearEventDataAccessor;

    [Fact]
    public void Every_kind_of_event_is_running_on_every_day_of_ten_years()
    {
        IEnumerable<ITimeWindow>[] calendars =
        [
            MasterDataAccessor.QuotaEventMasterData.All, MasterDataAccessor.ContinuousClearEvent.All,
            MasterDataAccessor.SeasonEventMasterData.All, MasterDataAccessor.RankingEventMasterData.All,
            MasterDataAccessor.ExtraRankingMasterData.All,
        ];

        // Samples one moment per day, 86400 seconds apart, over ten years with three leap days.
        var days = Enumerable.Range(0, 3653).Select(day => ServerTime.UnixTimeNow + (day * 86400)).ToList();

        // Single demands exactly one open row in each calendar, so a gap fails as well as an
        // overlap.
        Assert.All(calendars, rows => Assert.All(days, time => Assert.Single(rows, row => row.IsOpened(time))));
    }

    [Fact]
    public void A_milestone_survives_quitting_during_its_animation_and_is_granted_once()
    {
        Game.Clock.Advance(TimeSpan.FromDays(3));
        Assert.NotNull(Game.VisitHome<QuotaEventStartWindow>());
        var ferry = Quota.CurrentEventMaster!;
        ClearStage();
        Assert.Equal(1, Quota.CurrentScore);
        var before = Coins;

        // This win passes the milestone, but its result is not collected: the game stops first.
        // Saving explicitly matters, because Restart does not save.
        Game.WinEasyStage();
        UserDataAccessorManager.SaveIfNeeded();
        Restart();

        Assert.Null(Game.VisitHome<QuotaEventStartWindow>());
        // The score counts both wins and the 50 coins arrive once, although the animation was
        // never finished.
        Assert.Equal((2, before + 50), (Quota.CurrentScore, Coins));

        // Crossing the end brings a new event with a score of 0 and must not pay the old milestone
        // again.
        Game.AdvanceTo(ferry.FinishedAt);
        Assert.NotNull(Game.VisitHome<QuotaEventStartWindow>());
        Assert.NotEqual(ferry, Quota.CurrentEventMaster);
        Assert.Equal((0, before + 50), (Quota.CurrentScore, Coins));
    }

    [Fact]
    public void One_clear_shows_each_milestone_that_it_passes_and_grants_nothing_twice()
    {
        Game.Clock.Advance(TimeSpan.FromDays(7));
        Game.VisitHome();
        // Replaces the milestones with goals 1 and 2, worth 1000 and 2000 coins. It follows the
        // home visit because the group id comes from the current event. One win must pass both,
        // giving two dialogs and 3000 coins.
        MasterDataAccessor.Override<QuotaEventRewardMasterData>(new[] { 1, 2 }.Select(goal => new QuotaEventRewardMasterInfo
        {
            GroupId = Quota.CurrentEventMaster!.RewardGroupId,
            GoalCount = goal,
            ItemIds = [ItemKeys.FREE_CURRENCY],
            ItemCounts = [goal * 1000],
        }));

        Game.WinEasyStage();
        Game.PressBack();
        foreach (var coins in new[] { "1,000", "2,000" })
        {
            Game.AwaitWindow<RewardDialog>();
            Assert.Contains(coins, InterfaceProbe.VisibleTexts());
            Press<RewardDialog>("OkButton");
        }

        Press<QuotaEventClearWindow>("OkButton");
        Assert.Equal(3000, Coins);
        Game.CollectResult();
        Game.DismissUpTo<EventProgressWindow>();
        Game.ClickButton("PuzzleButton");
        Game.Run(0.5f);
        // With no milestone left, the event's button is gone from the home.
        Assert.Null(Scenes.FindActive<QuotaEventButton>());
    }

    [Fact]
    public void A_streak_grows_with_each_clear_pays_its_bonuses_and_ends_with_its_event()
    {
        Game.VisitHome();
        var streak = Assert.Single(Streaks.GetStartedEvents(ServerTime.UnixTimeNow));
        // Four clears are counted directly and the fifth is played, so the streak is five before
        // the restart, which it must survive.
        Enumerable.Range(0, 4).ToList().ForEach(_ => Streaks.IncrementClearCount());
        ClearStage();
        Restart();

        var play = PuzzleSceneDriver.Enter(Game, EventDriver.STAGE_NO, EventDriver.EASY_STAGE);
        play.Settle();
        // The sum keeps the streak's two extra moves apart from the other 12.
        Assert.Equal(12 + 2, play.MovesLeft);
        Game.VisitHome();
        Game.ClickButton("PuzzleButton");
        Game.ClickButton("WinStreakButton");
        var tiers = Game.AwaitWindow<ContinuousClearEventWindow>().Node.GetAllInChildren<ContinuousClearBonusIconContainer>();
        Assert.Equal([0, 0, 0, 1, 2], tiers.Select(tier => (int)tier.CurrentStatus));

        Game.AdvanceTo(streak.FinishedAt);
        // The button has to vanish while the home stays open; the count is checked after the next
        // visit.
        Game.Run(0.5f);
        Assert.Null(Scenes.FindActive<ActiveContinuousClearBonusButton>());
        Game.VisitHome();
        Assert.Equal(0, Streaks.GetMaxClearCount());
    }
}
