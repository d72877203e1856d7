/*
 * Follows a won stage from the winning shot to the home screen and checks what it pays, saves and
 * reports. Most tests enter a drawn board, fire the piece at its lower left corner, wait for the
 * result and collect it, then read the save as lives, coins, stars and stage. Leftover moves
 * become coins during the closing show, so expected amounts are built from a base of 20 plus what
 * moves and firings earn. The remaining tests disturb that path with taps, quitting, open dialogs,
 * a failing server or a full disk.
 */
using Cobbleton.Game.App;
using Cobbleton.Game.Events;
using Cobbleton.Game.MasterData;
using Cobbleton.Game.Puzzle;
using Cobbleton.Game.Tests.Network;
using Cobbleton.Game.UI;
using Cobbleton.Game.UserData;

namespace Cobbleton.Game.Tests.Puzzle;

public sealed class ClearTests : PuzzleSceneTest
{
    /// <summary>
    /// The rocket and the crate stand at opposite ends of the bottom row, so one shot wins and
    /// spends one move.
    /// </summary>
    private const string CRATE_BOARD = """
        . . . . . .
        . . . . . .
        . . . . . .
        H . . . . crate
        """;

    private const float LAUNCH_INTERVAL = 0.3f;
    private const float FRAME = 1 / 60f;

    /// <summary>
    /// Belongs to the running puzzle scene, so tests read it before they leave for home.
    /// </summary>
    private static int EarnedCoins => PuzzleHeaderAndFooterController.Instance.ObtainCoin;

    [Fact]
    public void A_clear_turns_leftover_moves_into_coins_and_saves_them_with_a_star_and_the_next_stage()
    {
        Enter(moves: 4, "goal crate", CRATE_BOARD);

        Play.Fire(Rocket);
        Play.AwaitResult();
        var earned = EarnedCoins;
        Assert.Equal(0, Play.MovesLeft);
        CollectResult();

        // Three of the four moves are left over. With the base of 20 and at least one coin for
        // each, 23 is the least that can be earned.
        Assert.InRange(earned, 23, 60);
        Assert.Equal((5, COINS + earned, 1, STAGE_NO + 1), Saved());
        Assert.False(Progress.IsPlayingPuzzle);
        var report = Assert.Single(Reported("finished_puzzle"));
        Assert.Contains("\"is_success\":1", report);
        // The keys stand for propeller 0, rocket 1, bomb 2 and eraser 3, so this reports the one
        // rocket fired by the player.
        Assert.Contains("\"used_special_items\":\"0:0,1:1,2:0,3:0\"", report);
    }

    [Fact]
    public void Winning_with_the_last_move_opens_no_continue_window()
    {
        Enter(moves: 1, WINNING_GOAL);
        // Checked after each frame, so a window that opened and closed again would fail the test
        // too.
        Game.Stepped += () => Assert.False(PuzzleContinueWindow.IsOpened);

        Play.Fire(Rocket);
        CollectResult();

        Assert.Equal(STAGE_NO + 1, Saved().Stage);
    }

    [Fact]
    public void Tapping_without_pause_skips_all_and_still_collects_the_star_and_every_moves_coin()
    {
        Enter(moves: 31, WINNING_GOAL);

        Play.Fire(Rocket);
        // Stops as soon as the scene starts to change; the limit of 60 taps, twelve seconds of
        // play, keeps a stuck show from looping forever.
        for (var taps = 0; taps < 60 && !SceneNavigator.Instance.IsTransition; taps++)
        {
            Play.TapScreen();
            Game.Run(0.2f);
        }

        Assert.True(SceneNavigator.Instance.IsTransition);
        ReachHome();
        Assert.Equal(STAGE_NO + 1, Saved().Stage);
        // Thirty moves are left after the shot, so 20 + 30 = 50 is the floor even when everything
        // is skipped.
        Assert.InRange(Saved().Coins - COINS, 50, 60);
    }

    /// <summary>
    /// The rocket empties the board and nothing refills it, so the five leftover moves have nowhere
    /// to land. Half a minute later they are still unpaid at 20 coins, and the tap pays one coin
    /// for each, which makes 25.
    /// </summary>
    [Fact]
    public void Moves_without_a_plain_piece_to_land_on_wait_for_the_tap_that_pays_them()
    {
        Enter(moves: 6, $"{WINNING_GOAL}\nnorefill", "H R G B");

        Play.Fire(Rocket);
        Game.RunUntil(() => Scenes.FindActive<PuzzleClearProductionUI>() is not null);
        Game.Run(30);
        Assert.Null(Scenes.FindActive<PuzzleGetStarProductionUI>());
        Assert.Contains("Tap to skip", InterfaceProbe.VisibleTexts());
        Assert.Equal((5, 20), (Play.MovesLeft, EarnedCoins));

        Play.TapScreen();
        Play.AwaitResult();

        Assert.Equal(25, EarnedCoins);
    }

    /// <summary>
    /// The tent covers a two by two block and the special piece lies under its lower right cell.
    /// The clear must end with that piece still in place instead of waiting for it to fire.
    /// </summary>
    [Theory]
    [InlineData("O")]
    [InlineData("*")]
    public void A_covered_special_piece_does_not_hold_the_clear_up(string piece)
    {
        var legend = $"T = tent99:pink\nS = tent99:pink {piece}";
        Enter(moves: 1, $"{WINNING_GOAL}\nnorefill\n{legend}", "T T - -\nT S - -\n- - - -\nH R G B");

        Play.Fire(Rocket);
        Play.AwaitResult();

        Assert.IsAssignableFrom<PuzzleSpecialPiece>(Play.Stage.SlotSet.GetSlot(new GridPoint(1, 2))!.Piece);
    }

    /// <summary>
    /// The winning shot spends the one move, so the three coins above 20 come from the erasers
    /// alone. One takes the single red piece, and the other must not keep the show waiting for a
    /// colour.
    /// </summary>
    [Fact]
    public void Leftover_erasers_fire_and_one_without_a_colour_to_erase_is_given_up()
    {
        Enter(moves: 1, $"{WINNING_GOAL}\nnorefill", "* - * - R\n- - - - -\nH G B Y -");

        Play.Fire(Rocket);
        Play.AwaitResult();

        Assert.Equal(23, EarnedCoins);
    }

    [Fact]
    public void A_turn_that_ends_after_the_clear_leaves_the_controls_blocked_and_quitting_is_free()
    {
        SampleEvents.StartStreak();
        Enter(moves: 2, WINNING_GOAL, $"clock30:red . . . . .\n{BOARD}");

        // The clear is reached before the board has settled, so the end of the turn comes second.
        // It must not hand the controls back to the player.
        Play.Fire(Rocket);
        Game.RunUntil(() => PuzzlePresenter.CurrentState == PuzzlePresenter.State.Cleared);
        Game.RunUntil(() => Play.Stage.IsSettled);

        Assert.False(Play.Presenter.IsOperable);
        Assert.Null(InterfaceProbe.FindControl("ConfigButton"));
        Game.World.Quit();
        Assert.Equal((5, 3, false), (Saved().Lives, Streak, Progress.IsPlayingPuzzle));
    }

    /// <summary>
    /// Quits at four stages of the show and expects the same booking each time: one star, one
    /// stage, a longer streak, no life lost and a single report.
    /// </summary>
    [Theory]
    [InlineData("fireworks")]
    [InlineData("event progress")]
    [InlineData("first reward landed")]
    [InlineData("leaving")]
    public void Quitting_at_any_moment_of_a_clear_books_it_exactly_once(string moment)
    {
        SampleEvents.StartStreak();
        SampleEvents.StartRanking();
        UserDataAccessorManager.RankingEventDataAccessor.JoinRanking(SampleEvents.KEY, groupId: 7);
        Enter(moves: 2, "goal crate", CRATE_BOARD);
        var purse = UserDataAccessorManager.CurrencyDataAccessor;
        // The third case accepts either the stage or the coins as the first reward, so it does not
        // depend on which is booked first.
        Func<bool> hasCome = moment switch
        {
            "fireworks" => () => Play.MovesLeft == 1,
            "event progress" => () => Scenes.FindActive<EventProgressWindow>() is not null,
            "first reward landed" => () =>
                Progress.CurrentStageNo > STAGE_NO || purse.GetValue(CurrencyType.VirtualCurrency) > COINS,
            _ => () => SceneNavigator.Instance.IsTransition,
        };

        Play.Fire(Rocket);
        // The show can stop at the result and wait for a tap, as it does before leaving. If the
        // moment has not come within 20 seconds, one tap lets it go on.
        if (!Game.TryRunUntil(hasCome, maxSeconds: 20))
        {
            Play.TapScreen();
            Game.RunUntil(hasCome);
        }

        Game.World.Quit();

        Assert.Equal((5, 1, STAGE_NO + 1, 3), (Saved().Lives, Saved().Stars, Saved().Stage, Streak));
        // The floor of 20 leaves room for the one leftover move that was cut off by quitting.
        Assert.InRange(Saved().Coins - COINS, 20, 39);
        Assert.Single(Reported("finished_puzzle"));
    }

    [Fact]
    public void Forty_leftover_moves_launch_at_a_steady_pace_to_the_last_and_earn_what_their_firings_are_worth()
    {
        // Six cells take six bonus pieces a wave, which makes a long show of forty moves.
        Enter(moves: 41, WINNING_GOAL, ". . .\nH . .");
        List<float> launchTimes = [];
        Game.Stepped += () =>
        {
            // The shot brings the moves to 40, and each launch takes one more. Comparing with the
            // launches already noted adds one time for each drop; two launches in one frame would
            // be noted a frame apart and fail the check on gaps.
            if (Play.MovesLeft < 40 - launchTimes.Count)
            {
                launchTimes.Add(Time.UnscaledNow);
            }
        };

        Play.Fire(Rocket);
        Game.RunUntil(() => Scenes.FindActive<PuzzleClearProductionUI>() is not null);
        // Starts listening after the winning rocket has gone off, because that shot earns no
        // coins.
        using var firings = new FiringCoins();
        Play.AwaitResult();

        Assert.Equal(40, launchTimes.Count);
        var gaps = launchTimes.Zip(launchTimes.Skip(1), (earlier, later) => later - earlier).ToList();
        // Measured in whole frames, a gap may miss the interval by one frame, so the bounds are
        // about 0.283 and 0.317 seconds. No gap may be shorter, but up to nine of the 39 may be
        // longer.
        Assert.All(gaps, gap => Assert.True(gap > LAUNCH_INTERVAL - FRAME, $"{gap:0.000} s between two launches"));
        Assert.True(gaps.Count(gap => gap < LAUNCH_INTERVAL + FRAME) >= 30, string.Join(' ', gaps.Select(gap => $"{gap:0.00}")));
        Assert.True(launchTimes[^1] - launchTimes[0] > 10);
        Assert.Equal(PuzzleBalanceValue.OBTAIN_COIN_INITIAL + firings.Coins, EarnedCoins);
    }

    [Fact]
    public void A_tap_just_after_the_first_launch_pays_every_move_left_and_the_flight_under_way_twice()
    {
        Enter(moves: 41, $"{WINNING_GOAL}\nnorefill");

        Play.Fire(Rocket);
        // Of 41 moves the shot takes one and the first launch another, so at 39 exactly one bonus
        // piece is in flight.
        Game.RunUntil(() => Play.MovesLeft == 39);
        Play.TapScreen();
        Play.AwaitResult();

        // Each move left and the flight under way pay as a bonus piece would, and the flight one coin more.
        Assert.Equal(PuzzleBalanceValue.OBTAIN_COIN_INITIAL + 39 + 1 + 1, EarnedCoins);
    }

    [Fact]
    public void Every_third_clear_is_followed_by_an_advert_when_the_cycle_is_three()
    {
        RemoteConfigClient.AD_INTERSTITIAL_PUZZLE_STAGE_CYCLE = 3;
        List<int> advertsAfter = [];

        for (var clears = 1; clears <= 6; clears++)
        {
            Enter(moves: 1, WINNING_GOAL);
            Play.Fire(Rocket);
            Play.AwaitResult();
            Play.TapScreen();
            Game.RunUntil(() => SceneNavigator.Instance.IsTransition);
            // The advert is looked for once the scene change has begun. Six seconds without its
            // close button count as a clear without an advert.
            if (Game.TryRunUntil(() => InterfaceProbe.FindControl("PracticeAd/CloseButton") is not null, maxSeconds: 6))
            {
                advertsAfter.Add(clears);
                Game.ClickButton("PracticeAd/CloseButton");
            }

            Game.AwaitScene(SceneNames.HOME);
        }

        Assert.Equal([3, 6], advertsAfter);
    }

    /// <summary>
    /// The back button is pressed while the pieces are still moving. CollectResult can reach home
    /// only if the win takes the dialog away by itself, and the five lives show that nothing was
    /// retired.
    /// </summary>
    [Fact]
    public void A_cascade_that_wins_behind_the_retire_dialog_closes_it()
    {
        Enter(moves: 3, "goal crate", CRATE_BOARD);

        Play.Fire(Rocket);
        Game.PressBack();
        Assert.True(PuzzleRetireDialog.IsOpened);
        CollectResult();

        Assert.Equal((5, STAGE_NO + 1), (Saved().Lives, Saved().Stage));
    }

    [Fact]
    public void A_cascade_that_wins_behind_the_booster_shop_waits_for_it_to_close()
    {
        var items = UserDataAccessorManager.ItemPossessionNumDataAccessor;
        // With no unit left, the booster's button opens the shop instead of aiming.
        items.ConsumeSubItem(PuzzleSubItemType.EraseOnePiece, items.GetSubItemNum(PuzzleSubItemType.EraseOnePiece));
        Enter(moves: 3, "goal crate", CRATE_BOARD);

        Play.Fire(Rocket);
        Game.ClickButton($"{PuzzleSubItemType.EraseOnePiece}");
        // Ten seconds without the clear show prove that it waits, since nothing else on this board
        // would hold it back.
        Assert.False(Game.TryRunUntil(() => Scenes.FindActive<PuzzleClearProductionUI>() is not null, maxSeconds: 10));
        Game.PressBack();
        CollectResult();

        Assert.Equal(STAGE_NO + 1, Saved().Stage);
    }

    [Fact]
    public void A_bonus_stage_whose_moves_run_out_twice_pays_once()
    {
        Enter(moves: 1, "goal coin", ". . . . . .\n. . . . . .\n. . . . . .\nH coin coin . . teacup2");

        Play.Fire(Rocket);
        // The shot spends the last move and also hits the cup, which puts the count back up to 2.
        // The count can therefore run out a second time, and coins, star and stage must still be
        // booked once.
        Game.RunUntil(() => Play.MovesLeft == 2);
        Play.AwaitResult();
        var earned = EarnedCoins;
        CollectResult();

        Assert.InRange(earned, 4, 19);
        Assert.Equal((5, COINS + earned, 1, STAGE_NO + 1), Saved());
    }

    [Fact]
    public void A_bonus_stage_is_won_once_its_counter_shows_the_moves_spent()
    {
        Enter(moves: 1, "goal coin", ". . . . . .\n. . . . . .\n. . . . . .\nH coin . . . .");
        var counter = Play.Presenter.ActionCountPresenter.Node.FindInChildren<Label>()!;
        // Taken at the moment of the event, since the label could change before the result
        // appears.
        string? shownAtClear = null;
        Play.Presenter.FinishRule.Cleared += () => shownAtClear = counter.Text;

        Play.Fire(Rocket);
        Play.AwaitResult();

        Assert.Equal("0", shownAtClear);
        Assert.False(PuzzleContinueWindow.IsOpened);
    }

    [Fact]
    public void An_extra_stage_has_fewer_moves_and_earns_coins_but_no_star()
    {
        var extra = PuzzleStageSettingCache.MaxStage + 1;
        PuzzleSceneDriver.Enter(Game, extra);
        var setting = Play.Stage.Setting;
        // A normal extra stage grants nine tenths of its moves, so a limit of 30 gives 27; other
        // difficulties keep the full number.
        var share = setting.DifficultyType == PuzzleDifficultyType.Normal ? 0.9 : 1;
        Assert.Equal(Math.Round(setting.ActionCountLimit * share), Play.MovesLeft);

        // Wins without playing: with the goals set to zero, one step of progress makes the rule
        // look at them again. All moves are then left over, which is why more than the base of 20
        // is expected.
        setting.GoalSetting.InfoList.ForEach(goal => goal.Num = 0);
        Play.Presenter.GoalPresenter.AdvanceProgress(setting.GoalSetting.InfoList[0].GoalType);
        CollectResult();

        // The saved stage stays at the extra one instead of going on to the next.
        Assert.Equal((0, extra), (Saved().Stars, Saved().Stage));
        Assert.True(Saved().Coins > COINS + 20);
    }

    [Fact]
    public void A_clear_extends_the_streak_scores_for_the_ranking_and_fills_the_piggy_bank()
    {
        SampleEvents.StartStreak();
        SampleEvents.StartRanking();
        Enter(moves: 1, "goal crate", CRATE_BOARD);
        // The piggy bank needs an open term before the clear, or there would be nothing to pay
        // into.
        UserDataAccessorManager.BankDataAccessor.UpdateCurrentState();
        UserDataAccessorManager.BankDataAccessor.OpenNextTerm();

        Play.Fire(Rocket);
        Play.AwaitResult();
        // Read while the scene still exists. The rocket count includes those fired by the show,
        // and the ranking takes all of them as its score.
        var (earned, rockets) = (EarnedCoins, Play.Stage.Score.GetUsedCount(PuzzlePieceType.Rocket));
        Play.TapScreen();
        // The bank's window stands between the result and home and has to be closed by hand.
        Game.ClickButton($"{nameof(PuzzleClearAddCoinToBankUI)}/CloseButton");
        ReachHome();

        Assert.Equal(COINS + earned, Saved().Coins);
        Assert.Equal(3, Streak);
        Assert.Equal(rockets, UserDataAccessorManager.RankingEventDataAccessor.CurrentScore);
        Assert.Equal(earned * 3, UserDataAccessorManager.BankDataAccessor.StoredAmount);
    }

    /// <summary>
    /// Fire is given the same cell in each case and sets off whichever piece the row begins with.
    /// The goals are met by the firing itself, by a direct hit, by a flight or by an eraser, and
    /// each must count the piece once before the report is written.
    /// </summary>
    [Theory]
    [InlineData("H . . . . .", "goal rocket 1", "0:0,1:1,2:0,3:0")]
    [InlineData("O . . . . .", "goal bomb 1", "0:0,1:0,2:1,3:0")]
    [InlineData("X . . . . .", "goal propeller 1", "0:1,1:0,2:0,3:0")]
    [InlineData("* . . . . .", "goal rainbow 1", "0:0,1:0,2:0,3:1")]
    [InlineData("H crate . . . .", "goal crate", "0:0,1:1,2:0,3:0")]
    [InlineData("O crate . . . .", "goal crate", "0:0,1:0,2:1,3:0")]
    [InlineData("X crate . . . .", "goal crate", "0:1,1:0,2:0,3:0")]
    [InlineData("X . . . . crate", "goal crate", "0:1,1:0,2:0,3:0")]
    [InlineData("* R R - - -", "goal red 2\nnorefill", "0:0,1:0,2:0,3:1")]
    [InlineData("* crate R R - -", "goal crate\nnorefill", "0:0,1:0,2:0,3:1")]
    [InlineData("H starfish . . . .", "goal starfish", "0:0,1:1,2:0,3:0")]
    public void The_special_piece_that_wins_the_stage_counts_as_used(string row, string goal, string usedSpecialItems)
    {
        Enter(moves: 1, goal, $"- - - - - -\n{row}");

        Play.Fire(Rocket);
        CollectResult();

        var report = Assert.Single(Reported("finished_puzzle"));
        Assert.Contains($"\"used_special_items\":\"{usedSpecialItems}\"", report);
    }

    [Theory]
    [InlineData(WINNING_GOAL, BOARD)]
    [InlineData("goal crate", "H crate . . . .")]
    public void The_rocket_that_wins_the_stage_scores_for_a_rocket_ranking(string goal, string board)
    {
        SampleEvents.StartRanking();
        Enter(moves: 1, goal, board);

        Play.Fire(Rocket);
        Play.AwaitResult();
        Assert.Contains("+1", InterfaceProbe.VisibleTexts());
        Play.TapScreen();
        ReachHome();

        Assert.Equal(1, UserDataAccessorManager.RankingEventDataAccessor.CurrentScore);
    }

    /// <summary>
    /// Two moves are left for the show and a bomb waits on the top row. Whatever they set off, the
    /// report must hold the winning rocket and no bomb.
    /// </summary>
    [Theory]
    [InlineData("goal crate", "H . . . . crate")]
    [InlineData("goal crate", "H crate . . . .")]
    [InlineData(WINNING_GOAL, "H . . . . .")]
    public void Special_pieces_fired_by_the_clear_after_the_win_do_not_count_as_used(string goal, string winningRow)
    {
        Enter(moves: 3, goal, $". . . . . O\n. . . . . .\n{winningRow}");

        Play.Fire(Rocket);
        CollectResult();

        var report = Assert.Single(Reported("finished_puzzle"));
        Assert.Contains("\"used_special_items\":\"0:0,1:1,2:0,3:0\"", report);
    }

    [Fact]
    public void A_ranked_players_score_is_uploaded_and_kept_even_when_the_server_fails()
    {
        SampleEvents.StartRanking();
        UserDataAccessorManager.RankingEventDataAccessor.JoinRanking(SampleEvents.KEY, groupId: 7);
        Enter(moves: 1, "goal crate", CRATE_BOARD);
        // The server is put in place after entering and before the shot, so the first request it
        // sees is the upload of the score. It answers 500, and stage and score must be kept all
        // the same.
        using var server = new ScriptedServer(ScriptedServer.Answer(500, ""));
        GameSettings.Override("apiBaseUrl", server.Address);

        Play.Fire(Rocket);
        CollectResult();

        Assert.StartsWith("POST /event_ranking/update", server.Requests.First());
        Assert.Equal(STAGE_NO + 1, Saved().Stage);
        Assert.Equal(1, UserDataAccessorManager.RankingEventDataAccessor.CurrentScore);
    }

    [Fact]
    public void A_clear_on_a_full_disk_says_so_at_home_and_is_saved_once_there_is_room()
    {
        var fullDisk = Path.Combine(Game.World.DataFolder, SaveFile.FILE_NAME + ".tmp");
        var diskFull = StringMasterData.Get("UI_DIALOG_SAVE_FAIL_DISK");
        Enter(moves: 1, WINNING_GOAL);
        // On Linux a write to /dev/full fails for lack of space. Linking the save's temporary file
        // to it fills the disk for the save alone, and doing so after Enter lets the earlier saves
        // through.
        File.CreateSymbolicLink(fullDisk, "/dev/full");

        Play.Fire(Rocket);
        Play.AwaitResult();
        Play.TapScreen();
        Game.RunUntil(() => InterfaceProbe.VisibleTexts().Contains(diskFull), what: "the disk-full dialog");
        Game.ClickButton("DialogBox/OkButton");
        // The first OK tries again while the link is in place, so the dialog must return. Deleting
        // the link removes just the link, and the next OK succeeds.
        Game.RunUntil(() => InterfaceProbe.VisibleTexts().Contains(diskFull), what: "the dialog again");
        File.Delete(fullDisk);
        Game.ClickButton("DialogBox/OkButton");
        ReachHome();

        // Starting afresh reads the save from the disk, so the stage cannot come from memory.
        KillAndRestart();
        Assert.Equal(STAGE_NO + 1, Saved().Stage);
    }

    /// <summary>Adds up the coins that the coin table gives for every special piece fired while it listens.</summary>
    private sealed class FiringCoins : IDisposable
    {
        /// <summary>
        /// The events are static, so each handler added here must be taken off in Dispose; one left
        /// behind would go on counting firings of later tests.
        /// </summary>
        public FiringCoins()
        {
            PuzzleBombPlayer.Played += OnBomb;
            PuzzlePieceRocketPlayer.OnPlayed += OnRocket;
            PuzzlePiecePropellerPlayer.OnPlayed += OnPropeller;
            PuzzleOneColorEraserPlayerCreator.Played += OnEraser;
            PuzzleOneColorChangerPlayerCreator.Played += OnChanger;
        }

        public int Coins { get; private set; }

        public void Dispose()
        {
            PuzzleBombPlayer.Played -= OnBomb;
            PuzzlePieceRocketPlayer.OnPlayed -= OnRocket;
            PuzzlePiecePropellerPlayer.OnPlayed -= OnPropeller;
            PuzzleOneColorEraserPlayerCreator.Played -= OnEraser;
            PuzzleOneColorChangerPlayerCreator.Played -= OnChanger;
        }

        /// <summary>
        /// A bomb's worth depends on its type, so a type missing from the table would throw here.
        /// </summary>
        private void OnBomb(Vector2 position, PuzzleBombType type) => Coins += PuzzleBalanceValue.BOMB_OBTAIN_COIN_DICT[type];

        private void OnRocket(Vector2 position) => Coins += PuzzleBalanceValue.ROCKET_OBTAIN_COIN;

        private void OnPropeller(Vector2 position) => Coins += PuzzleBalanceValue.PROPELLER_OBTAIN_COIN;

        private void OnEraser(Vector2 position) => Coins += PuzzleBalanceValue.ONE_COLOR_ERASER_OBTAIN_COIN;

        private void OnChanger(Vector2 position) => Coins += PuzzleBalanceValue.ONE_COLOR_CHANGER_OBTAIN_COIN;
    }
}
