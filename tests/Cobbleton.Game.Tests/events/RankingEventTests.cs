/*
 * Plays the weekly league ranking and the extra ranking against a server whose database lies in
 * the test's folder. Join, FinishEvent and JoinExtra bring the player to a known point, and Sql
 * changes or reads the server's rows to set up rivals, ties or a missing player. The clock ends an
 * event, and the next home visit shows its result. Several tests restart while a dialog is open,
 * to prove that a reward is neither lost nor granted twice. League rules and the order modifier
 * are also tested directly, without windows.
 */
using Cobbleton.Game.Economy;
using Cobbleton.Game.Events;
using Cobbleton.Game.MasterData;
using Cobbleton.Game.Network;
using Cobbleton.Game.Puzzle;
using Cobbleton.Game.UserData;
using Microsoft.Data.Sqlite;
using static Cobbleton.Game.Network.ApiSchema.Definition;

namespace Cobbleton.Game.Tests.Events;

public sealed class RankingEventTests : EventTest
{
    private static RankingEventDataAccessor Ranking => UserDataAccessorManager.RankingEventDataAccessor;

    private static ExtraRankingDataAccessor Extra => UserDataAccessorManager.ExtraRankingDataAccessor;

    private static int UserId => UserDataAccessorManager.ProfileDataAccessor.UserId;

    [Fact]
    public void A_keen_player_qualifies_wins_and_is_promoted_and_relegated_again_after_an_idle_week()
    {
        Assert.NotNull(Game.VisitHome<RankingEventInitialGoalWindow>());
        var apples = Ranking.CurrentEventMaster!;
        // Leaves the player one point short, so that the cleared stage reaches the goal and brings
        // the reward.
        Ranking.AddScore(apples.GoalCount - 1);
        ClearStage();
        Assert.NotNull(Game.DismissUpTo<RewardDialog>());

        // Restarts with the reward dialog still open. The reward must already be in the save, and
        // the dialog must not return.
        Restart();
        Assert.True(UserDataAccessorManager.LifeDataAccessor.IsInfiniteHeartMode);
        Assert.Null(Game.VisitHome<RewardDialog>());
        Assert.Equal((true, 1), (Ranking.IsJoinedRanking, Ranking.JoinCount));

        Ranking.AddScore(apples.GoalCount * 15);
        ClearStage();
        // Taken after the stage, so that the coins earned by playing do not mix with the ranking
        // reward.
        var before = Coins;
        FinishEvent();
        Game.AwaitWindow<RewardDialog>();
        // The final reward is interrupted in the same way: 600 coins and the move to league 1
        // hold, and the result window does not come back.
        Restart();

        Assert.Null(Game.VisitHome<RankingEventWindow>());
        Assert.Equal((before + 600, 1), (Coins, Ranking.LeagueId));
        Assert.NotEqual(apples, Ranking.CurrentEventMaster);

        // Joins the next event with no more than its goal and then stays idle, which ends in
        // relegation to league 0 without coins.
        Join();
        FinishEvent();
        Press<RankingEventLeagueChangeWindow>("OkButton");
        Assert.NotNull(Game.DismissUpTo<RankingEventInitialGoalWindow>());
        Assert.Equal((before + 600, 0), (Coins, Ranking.LeagueId));
    }

    [Fact]
    public void A_player_whom_the_answer_lacks_gets_no_reward_and_no_move()
    {
        Game.VisitHome();
        Join();
        // Empties the server's ranking after the player has joined, so the final answer has no row
        // for this player.
        Sql("DELETE FROM rankers");

        FinishEvent();
        Game.AwaitWindow<RankingEventLeagueChangeWindow>();

        Assert.Equal((0, 0, false), (Coins, Ranking.LeagueId, Ranking.IsEventStarted));
    }

    [Fact]
    public void A_saved_league_that_the_tables_lack_plays_in_the_first_league_and_moves_on_from_it()
    {
        Game.VisitHome();
        Join();
        // The tables now start at league 1 while the save still says 0. The saved value stays as
        // it is; the window shows the first league instead.
        LeaguesFrom(1);
        Assert.Equal(0, Ranking.LeagueId);

        Game.ClickButton("RankingEventButton");
        var list = Game.AwaitWindow<RankingEventWindow>().View.List;
        Game.Run(1);
        Assert.True(list.Count > 1);
        Assert.Contains(StringMasterData.Get("UI_RANKING_LEAGUE_1"), InterfaceProbe.VisibleTexts());
        Press<RankingEventWindow>("CloseButton");

        FinishEvent();
        Game.DismissUpTo<RankingEventLeagueChangeWindow>();
        // Either league is accepted, since it depends on the final order whether the player moves
        // up from league 1.
        Assert.Contains(Ranking.LeagueId, new[] { 1, 2 });
    }

    /// <summary>
    /// Limits include their own order: 3 moves up from league 1 and 4 does not, while 5 moves down
    /// from league 2. Order 3 in league 2 and order 5 in league 4 both lead to league 3, which is
    /// still closed, so the player stays. League 3 has limits of 0 and keeps first and fortieth
    /// place alike.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 2)]
    [InlineData(1, 4, 1)]
    [InlineData(2, 3, 2)]
    [InlineData(2, 5, 1)]
    [InlineData(3, 1, 3)]
    [InlineData(3, 40, 3)]
    [InlineData(4, 5, 4)]
    public void A_final_order_moves_within_the_limits_and_a_limit_of_0_is_none(int league, int order, int expected)
    {
        var leagues = LeaguesFrom(1);
        var master = MasterDataAccessor.RankingEventMasterData.GetCurrentEvent(ServerTime.UnixTimeNow)!;

        Assert.Equal(expected, RankingEventDataAccessor.FindLeagueAfter(leagues.Find(league)!, master, order).LeagueId);
    }

    /// <summary>Four leagues: the first and the last have one limit, the third none and is open only from the next event on.</summary>
    private static RankingEventLeagueMasterData LeaguesFrom(int first)
    {
        var closedUntil = MasterDataAccessor.RankingEventMasterData.GetCurrentEvent(ServerTime.UnixTimeNow)!.EventId + 1;
        // Rungs count from 0 and the ids follow from first, so LeaguesFrom(1) gives 1 to 4. The
        // null id ends the chain on both sides.
        return MasterDataAccessor.Override<RankingEventLeagueMasterData>(Enumerable.Range(0, 4).Select(rung =>
            new RankingEventLeagueMasterInfo
            {
                LeagueId = first + rung,
                NextLeagueId = rung < 3 ? first + rung + 1 : RankingEventLeagueMasterInfo.NullLeagueId,
                PrevLeagueId = rung > 0 ? first + rung - 1 : RankingEventLeagueMasterInfo.NullLeagueId,
                UpLimit = rung < 2 ? 3 : 0,
                DownLimit = rung is 1 or 3 ? 5 : 0,
                NameKey = $"UI_RANKING_LEAGUE_{first + rung}",
                ConditionEventId = rung == 2 ? closedUntil : 0,
            }));
    }

    [Fact]
    public void Extra_stages_score_and_a_place_below_the_shown_rows_is_still_rewarded_once()
    {
        JoinExtra();
        Game.WinEasyExtraStage();
        Game.CollectResult();
        Assert.InRange(Extra.CurrentScore, 1, 12);
        // SQLite returns integers as long, and a boxed int would not equal one, hence the cast.
        Assert.Equal((long)Extra.CurrentScore, Sql($"SELECT score FROM rankers WHERE user_id = {UserId}"));
        // The rivals get 8999 and 8998. The player, raised by 5000 below, has at most 5012 and
        // comes third, one place below the two rows that may be shown.
        FillExtraRanking(count: 2, bestScore: 9000);
        Sql($"UPDATE rankers SET score = score + 5000 WHERE user_id = {UserId}");
        EventDriver.OverrideConstants(("extra_ranking_max_view_count", 2));
        var before = Coins;

        Game.AdvanceTo(Extra.CurrentEventMaster!.FinishedAt);
        var list = Game.VisitHome<ExtraRankingEventWindow>()!.View.List;
        Press<ExtraRankingEventWindow>("CloseButton");
        Press<RewardDialog>("OkButton");
        Press<ExtraRankingEventWindow>("InfoButton");
        Game.AwaitWindow<ExtraRankingEventStartWindow>();

        // The list stops at two rows, yet the player's rank is 3 and the reward was paid.
        Assert.Equal((2, 3, false), (list.Count, Extra.CurrentRank, Extra.IsEventStarted));
        Restart();
        Assert.Null(Game.VisitHome<ExtraRankingEventWindow>());
        Assert.Equal(before + 900, Coins);
    }

    [Fact]
    public void The_next_extra_ranking_is_announced_in_a_visit_that_went_from_the_start_window_to_the_list()
    {
        JoinExtra();
        Press<ExtraRankingEventStartWindow>("RankingButton");
        Press<ExtraRankingEventWindow>("CloseButton");
        // Within the same event the start window must not come up a second time.
        Assert.Null(Game.DismissUpTo<ExtraRankingEventStartWindow>());

        Game.AdvanceInto(MasterDataAccessor.ExtraRankingMasterData.All);
        Game.ClickButton("ExtraRankingButton");

        Assert.NotNull(Game.DismissUpTo<ExtraRankingEventStartWindow>());
    }

    [Fact]
    public void Five_hundred_rows_scroll_with_a_handful_of_cells_while_the_own_row_stays_in_sight()
    {
        JoinExtra();
        // Rivals score from 999 down to 501. With 750 the player has 249 of them above and ties
        // with one, so the rank is 250 and the row's index 249.
        FillExtraRanking(count: 499, bestScore: 1000);
        Sql($"UPDATE rankers SET score = 750 WHERE user_id = {UserId}");
        Press<ExtraRankingEventStartWindow>("RankingButton");
        var view = Game.AwaitWindow<ExtraRankingEventWindow>().View;
        Game.Run(1);
        var (list, pinned) = (view.List, view.SelfCell.Node);

        Assert.Equal((500, 250), (list.Count, Extra.CurrentRank));
        // While the own row is in view, the pinned copy lies exactly over it.
        Assert.Equal(list.VisibleCells[249].Node.Position.Y, pinned.Position.Y, 0.001);
        // The drag starts on the pinned row, which must let it through to the list beneath.
        var middle = Screen.FromWorld(pinned.Position) - new Vector2(100, 0);
        var offset = list.ScrollView.Offset;
        Game.Drag(middle, middle + new Vector2(0, 200));
        Assert.NotEqual(offset, list.ScrollView.Offset);

        // Position 1 is the top of the list, where the own row lies further down and the copy
        // sticks to the lower edge; position 0 is the bottom, with the copy at the upper edge.
        // Multiplying by side lets one range check both.
        foreach (var (position, side) in new[] { (1f, -1), (0f, 1) })
        {
            list.ScrollView.NormalizedPosition = position;
            Game.Step(2);
            Assert.InRange(pinned.LocalPosition.Y * side, 250, 300);
        }

        // Far fewer nodes than the 500 rows, so cells must be reused while scrolling.
        Assert.InRange(list.ScrollView.Content.Node.Children.Count, 7, 18);
        Press<ExtraRankingEventWindow>("CloseButton");
        Assert.Null(Game.DismissUpTo<EventProgressWindow>());
    }

    [Fact]
    public void Ties_share_an_order_and_the_modifier_changes_nothing_unless_it_is_given_a_period()
    {
        var master = MasterDataAccessor.RankingEventMasterData.GetCurrentEvent(ServerTime.UnixTimeNow)!;
        // The index is the user id. Users 0, 2 and 3 tie on 80 behind six better scores, so they
        // share order 7 with the own row first, and user 4 follows at 10.
        int[] scores = [80, 900, 80, 80, 70, 800, 700, 600, 500, 400];

        Assert.Equal([(1, 1), (5, 2), (6, 3), (7, 4), (8, 5), (9, 6), (0, 7), (3, 7), (2, 7), (4, 10)], Shown(arm: true));

        EventDriver.OverrideConstants(("ranking_event_order_modify_sec", 60));
        var modified = Shown(arm: true);
        Assert.InRange(modified.Single(row => row.User == 0).Order, 1, 5);
        // Without arming again, the modified order must stay the same for the whole period; once
        // 60 seconds have passed, user 0 is back at 7.
        Assert.Equal(modified, Shown(arm: false));
        Game.Clock.Advance(TimeSpan.FromSeconds(60));
        Assert.Contains((0, 7), Shown(arm: false));

        List<(int User, int Order)> Shown(bool arm)
        {
            if (arm)
            {
                RankingEventScoreModifier.StartModifyRankingScore(ServerTime.UnixTimeNow, master);
            }

            var rows = scores.Select((score, user) => new Ranker { UserId = user, Score = score }).ToList();
            // Changes the rows in place, so it has to run before Rank gives out the orders.
            RankingEventScoreModifier.ModifyOrderIfNeeded(rows, master, selfUserId: 0, ServerTime.UnixTimeNow);
            return [.. RankingEventCellData.Rank(rows, selfUserId: 0).Select(row => (row.UserId, row.Order))];
        }
    }

    /// <summary>
    /// Reaches the goal directly and goes through the start window, which must be the one the home
    /// shows next. Leaves the player at the home with the ranking window closed.
    /// </summary>
    private void Join()
    {
        Ranking.AddScore(Ranking.CurrentEventMaster!.GoalCount);
        Game.VisitHome<RankingEventStartWindow>();
        Press<RankingEventStartWindow>("OkButton");
        Press<RankingEventWindow>("CloseButton");
    }

    private void FinishEvent()
    {
        // Reads the end time while the event is still current. The reward or league window that
        // follows the result is left for the caller to handle.
        Game.AdvanceTo(Ranking.CurrentEventMaster!.FinishedAt);
        Game.VisitHome<RankingEventWindow>();
        Press<RankingEventWindow>("CloseButton");
    }

    private void JoinExtra()
    {
        // A stage number beyond the last regular one makes the extra stages available. The start
        // window is left open for the caller.
        PuzzleSceneDriver.Prepare(Game, PuzzleStageSettingCache.MaxStage + 1);
        Game.VisitHome<ExtraRankingEventStartWindow>();
        Game.AwaitWindow<ExtraRankingEventStartWindow>();
    }

    /// <summary>
    /// Creates users from id 1000001 on and enters all users but the player in the newest group.
    /// Each scores bestScore minus its number, so the best rival has one point less than bestScore.
    /// </summary>
    private void FillExtraRanking(int count, int bestScore) => Sql($"""
        WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < {count})
        INSERT INTO users (id, password_hash, inquiry_code, name) SELECT 1000000 + i, '', '', '<b>' || i FROM n;
        INSERT INTO rankers
        SELECT (SELECT max(id) FROM ranking_groups), id, {bestScore} - (id - 1000000) FROM users WHERE id != {UserId}
        """);

    private object? Sql(string statement)
    {
        // Single fails if the folder holds no server database or more than one.
        var file = Directory.GetFiles(Folder, "server.db", SearchOption.AllDirectories).Single();
        // Without pooling, disposing the connection releases the file, so the folder can be
        // deleted after the test.
        using var connection = new SqliteConnection($"Data Source={file};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(statement, connection);
        // Returns the first column of the first row, or null for a statement that yields no rows.
        return command.ExecuteScalar();
    }
}
