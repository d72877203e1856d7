/*
 * Covers the ways a stage ends without a win, and what each costs in lives, coins, items, tries
 * and streak. A test enters a stage with a goal out of reach, spends its moves or fires the
 * rocket, and then answers the windows by clicking their buttons. Continuing goes through the
 * Continue helper, which waits until the board can be played again. Costs are read from the save
 * as lives, coins, stars and stage, often after pausing, quitting or restarting the game.
 */
using System.Reflection;
using Cobbleton.Game.Economy;
using Cobbleton.Game.MasterData;
using Cobbleton.Game.Puzzle;
using Cobbleton.Game.UI;
using Cobbleton.Game.UserData;

namespace Cobbleton.Game.Tests.Puzzle;

public sealed class FailureTests : PuzzleSceneTest
{
    /// <summary>
    /// The first continue costs 900 coins and gives five moves. The second costs 1900 and adds a
    /// rocket to the five moves, and the video is no longer on offer by then.
    /// </summary>
    [Fact]
    public void Continues_cost_more_each_time_and_give_moves_and_then_pieces()
    {
        Enter(moves: 1, DISTANT_GOAL);
        SpendAllMoves();

        Continue("ContinueButton");
        Assert.Equal(5, Play.MovesLeft);
        SpendAllMoves();
        Assert.Null(InterfaceProbe.FindControl("RewardAdButton"));
        var rockets = Play.Stage.SlotSet.CountSlot(PuzzlePieceType.Rocket);
        Continue("ContinueButton");

        Assert.Equal((5, rockets + 1), (Play.MovesLeft, Play.Stage.SlotSet.CountSlot(PuzzlePieceType.Rocket)));
        Game.World.SetPaused(true);
        Assert.Equal((5, COINS - 900 - 1900, 0, STAGE_NO), Saved());
        Assert.Equal(2, Reported("\"is_continue\":1").Length);
    }

    [Fact]
    public void A_video_watched_to_its_end_continues_for_free()
    {
        Enter(moves: 1, DISTANT_GOAL);
        SpendAllMoves();

        Continue("RewardAdButton");

        Assert.Equal(5, Play.MovesLeft);
        Game.World.SetPaused(true);
        Assert.Equal((5, COINS, 0, STAGE_NO), Saved());
        var views = UserDataAccessorManager.VideoRewardDataAccessor.ViewHistoryAtPuzzleRetry;
        // Views are counted for each play by its start time, so this finds the one view of the
        // current play.
        Assert.Equal(1, views.GetCount(Progress.PuzzlePlayStartTime));
    }

    /// <summary>
    /// Closing the video must leave the failure standing: no moves, no second video, but still the
    /// chance to pay.
    /// </summary>
    [Fact]
    public void A_video_closed_early_gives_nothing_and_is_not_offered_again()
    {
        Enter(moves: 1, DISTANT_GOAL);
        SpendAllMoves();

        Game.ClickButton("RewardAdButton");
        Game.ClickButton("PracticeAd/CloseButton");
        Game.Run(1);

        Assert.Equal(0, Play.MovesLeft);
        Assert.Null(InterfaceProbe.FindControl("RewardAdButton"));
        Assert.NotNull(InterfaceProbe.FindControl("ContinueButton"));
    }

    /// <summary>
    /// The clock has one turn left, so the shot fails the play with eight moves in hand. Continuing
    /// adds five, which makes 13, and sets the clock back to 5.
    /// </summary>
    [Fact]
    public void An_expired_clock_fails_the_play_and_a_continue_winds_it_up()
    {
        Enter(moves: 9, $"{DISTANT_GOAL}\nnorefill", "clock1:red - H\n- - -\nH G B");

        Play.Fire(Rocket);
        Play.Settle();
        Assert.True(PuzzleContinueWindow.IsOpened);
        Continue("ContinueButton");

        var clock = (PuzzleTimeLimitPiece)Play.Stage.SlotSet.GetSlot(new GridPoint(0, 2))!.Piece!;
        Assert.Equal((13, 5), (Play.MovesLeft, clock.TimeLimit));
    }

    /// <summary>
    /// The last move is spent before the rocket's hit on the cup brings three more, so failure may
    /// be decided only after the board has settled.
    /// </summary>
    [Fact]
    public void Moves_won_while_the_board_settles_call_the_failure_off()
    {
        Enter(moves: 1, DISTANT_GOAL, ". . . . . .\n. . . . . .\n. . . . . .\nH . . . . teacup3");

        Play.Fire(Rocket);
        Play.Settle();

        Assert.Equal((3, true), (Play.MovesLeft, Play.CanMove));
    }

    [Fact]
    public void Giving_up_warns_once_of_the_streak_and_then_takes_it_and_a_life()
    {
        SampleEvents.StartStreak();
        Enter(moves: 1, DISTANT_GOAL);
        // The streak's bonus turns the single move into four and puts two bombs on the board.
        Assert.Equal((4, 2), (Play.MovesLeft, Play.Stage.SlotSet.CountSlot(PuzzlePieceType.Bomb)));
        SpendAllMoves();

        Game.Click(Screen.FromWorld(new Vector2(3, -6)));
        // The first click shows the warning about the streak and gives nothing up; the second goes
        // through with it.
        Game.ClickButton("GiveupButton");
        Assert.True(PuzzleUIPomkin.Instance.IsPopUpShown);
        Game.ClickButton("GiveupButton");
        Game.Run(1);
        Game.World.Quit();

        Assert.Equal(((4, COINS, 0, STAGE_NO), 0), (Saved(), Streak));
        // The shortened name matches the end of several event names, so the reports are checked
        // together and in the order they were sent.
        Assert.Collection(
            Reported("ed_puzzle\""),
            line => Assert.Contains("\"is_continue\":0", line),
            line => Assert.Contains("\"is_success\":0", line),
            line => Assert.Contains("\"is_success\":2", line));
    }

    /// <summary>
    /// The warning for normal pieces comes from the quota event. A quota on clears has nothing to
    /// lose here, so the ranking's warning takes its place.
    /// </summary>
    [Theory]
    [InlineData(QuotaEventGoalType.NormalPiece, "UI_PUZZLE_RETIRE_QUOTA_TITLE_3")]
    [InlineData(QuotaEventGoalType.ClearCount, "UI_PUZZLE_RETIRE_RANKING_EVENT_BODY")]
    public void Retiring_warns_of_the_quota_or_else_of_the_ranking_points_and_again_after_playing_on(
        QuotaEventGoalType quotaGoal, string warningKey)
    {
        SampleEvents.StartQuota(quotaGoal);
        SampleEvents.StartRanking();
        Enter(moves: 9, DISTANT_GOAL);
        Play.Fire(Rocket);
        Play.Settle();

        // The second round shows that cancelling does not use the warning up. Since each round
        // ends in a cancel, no life is lost.
        for (var round = 0; round < 2; round++)
        {
            Game.PressBack();
            Game.ClickButton("OkButton");
            Game.Run(0.5f);
            Assert.Contains(StringMasterData.Get(warningKey), InterfaceProbe.VisibleTexts());
            Game.ClickButton("CancelButton");
            Game.RunUntil(() => Play.CanMove);
        }

        Assert.Equal(5, Saved().Lives);
    }

    [Fact]
    public void A_player_short_of_coins_buys_some_and_then_continues()
    {
        // Leaves 899 coins, one short of the first continue. The purchase adds 1000, so paying 900
        // leaves 999.
        UserDataAccessorManager.CurrencyDataAccessor.Consume(CurrencyType.VirtualCurrency, COINS - 899);
        UserDataAccessorManager.ProfileDataAccessor.ConfirmAgeForInAppPurchase();
        IapHandler.Activate();
        Enter(moves: 1, DISTANT_GOAL);
        SpendAllMoves();

        string[] purchase = ["iap_coins_1/BuyButton", "PracticeStore/ConfirmButton", "RewardDialog/OkButton"];
        // The order follows the windows: the first try to continue opens the shop, the purchase is
        // confirmed and its reward accepted, and the shop must close before the continue can be
        // tried again.
        foreach (var button in (string[])["ContinueButton", .. purchase, "ShopWindow/CloseButton"])
        {
            Game.ClickButton(button);
        }

        Continue("ContinueButton");

        Game.World.SetPaused(true);
        Assert.Equal((5, 999), (Play.MovesLeft, Saved().Coins));
    }

    [Fact]
    public void After_a_give_up_the_start_window_leads_to_a_fresh_try()
    {
        Enter(moves: 2, DISTANT_GOAL);
        SpendAllMoves();

        Game.ClickButton("GiveupButton");
        Game.ClickButton("StartButton");
        // Both conditions are needed, as the play that was given up must be gone and the new one
        // ready. The second try is counted while it is still under way.
        Game.RunUntil(() => !PuzzlePresenter.IsGiveUp && Play.CanMove);

        Assert.Equal((2, 4, 2), (Play.MovesLeft, Saved().Lives, Progress.TriedNum));
    }

    [Fact]
    public void Giving_up_the_last_life_leads_home()
    {
        // Takes four of the five lives. Giving up then takes the last, so there is no start window
        // to go to.
        UserDataAccessorManager.LifeDataAccessor.ConsumePuzzleLife(4);
        Enter(moves: 1, DISTANT_GOAL);
        SpendAllMoves();

        Game.PressBack();
        ReachHome();

        Assert.Equal(0, Saved().Lives);
    }

    [Fact]
    public void Retiring_before_the_first_move_costs_neither_life_nor_try_nor_item()
    {
        // Has to be chosen before Enter, which puts the item's bomb on the board. Leaving without
        // a move must keep both owned bombs, although one was already in play.
        PuzzlePresenter.SupportItemType = PuzzleSupportItemTypes.SupportItem2;
        Enter(moves: 9, DISTANT_GOAL);
        Assert.Equal(1, Play.Stage.SlotSet.CountSlot(PuzzlePieceType.Bomb));

        Game.ClickButton("ConfigButton");
        Game.ClickButton("RetireButton");
        ReachHome();

        Assert.Equal(
            ((5, COINS, 0, STAGE_NO), 0, false, 2),
            (Saved(), Progress.TriedNum, Progress.IsPlayingPuzzle, OwnedBombs()));
    }

    /// <summary>
    /// Infinite lives spare the life but not the rest: the try is counted and one of the two bombs
    /// is gone in both cases.
    /// </summary>
    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 5)]
    public void Retiring_after_a_move_asks_first_and_costs_the_item_and_a_life_unless_infinite(bool isInfinite, int lives)
    {
        UserDataAccessorManager.LifeDataAccessor.AddInfiniteModeDuration(isInfinite ? 3600 : 0);
        PuzzlePresenter.SupportItemType = PuzzleSupportItemTypes.SupportItem2;
        Enter(moves: 9, DISTANT_GOAL);
        Play.MakeHintedMove();
        Play.Settle();

        Game.PressBack();
        Game.ClickButton("CancelButton");
        Game.RunUntil(() => Play.CanMove);
        Game.ClickButton("ConfigButton");
        Game.ClickButton("RetireButton");
        Game.ClickButton("OkButton");
        Game.Run(1);

        Assert.Equal(
            ((lives, COINS, 0, STAGE_NO), 1, false, 1),
            (Saved(), Progress.TriedNum, Progress.IsPlayingPuzzle, OwnedBombs()));
    }

    /// <summary>
    /// An orderly quit before the first move is free. Being killed costs a life even then, since
    /// the game had no chance to close the play and settles it on the next start.
    /// </summary>
    [Theory]
    [InlineData(false, true, 5)]
    [InlineData(true, true, 4)]
    [InlineData(false, false, 4)]
    public void Quitting_costs_a_life_only_after_a_move_and_being_killed_always(bool hasMoved, bool isOrderly, int lives)
    {
        Enter(moves: 9, DISTANT_GOAL);
        if (hasMoved)
        {
            Play.MakeHintedMove();
        }

        if (isOrderly)
        {
            Game.World.Quit();
        }

        // Runs after an orderly quit as well, to show that the restart does not charge a second
        // life.
        KillAndRestart();

        Assert.Equal(((lives, COINS, 0, STAGE_NO), false), (Saved(), Progress.IsPlayingPuzzle));
    }

    /// <summary>
    /// The field is found by its name, so renaming it breaks this test when it runs and not when it
    /// is built.
    /// </summary>
    [Fact]
    public void A_stage_that_cannot_be_loaded_returns_to_the_title_at_no_cost()
    {
        // The built-in stand-ins cannot be damaged from here, so the loader is made to forget what it has found.
        typeof(PuzzleStageSettingUtility).GetField("_currentStageSetting", BindingFlags.Static | BindingFlags.NonPublic)!
            .SetValue(null, null);

        SceneNavigator.Instance.Change(SceneNames.PUZZLE);
        Game.AwaitScene(SceneNames.TITLE);

        Assert.Equal((5, 0, false), (Saved().Lives, Progress.TriedNum, Progress.IsPlayingPuzzle));
    }

    /// <summary>
    /// The second support item is the one that places a bomb, and a fresh player owns two of them.
    /// </summary>
    private static int OwnedBombs() =>
        UserDataAccessorManager.ItemPossessionNumDataAccessor.GetSupportItemNum(PuzzleSupportItemTypes.SupportItem2);

    /// <summary>
    /// Expects an open continue window and returns once it has closed and the board has come to
    /// rest, so that callers can read moves and pieces at once.
    /// </summary>
    private void Continue(string button)
    {
        Game.ClickButton(button);
        Game.RunUntil(() => !PuzzleContinueWindow.IsOpened);
        Game.Run(0.5f);
        Play.Settle();
    }
}
