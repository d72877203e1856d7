/*
 * Drives the home scene through arrivals, island changes, greetings, tasks and window chains, and
 * checks the outcome on the canvas stack, the loaded island and the stored files. Each test owns a
 * DevGame and usually enters through EnterHome, whose arrange callback sets up the user data,
 * master data or broken files that the arrival must react to. From there, clicks and simulated
 * time move the game on, and RunUntil waits for asynchronous results within a limit where one is
 * given. User data, master data and scenes are reached statically, so the game has to exist before
 * any of them is touched.
 */
using Cobbleton.Game.Economy;
using Cobbleton.Game.Events;
using Cobbleton.Game.Home;
using Cobbleton.Game.MasterData;
using Cobbleton.Game.Puzzle;
using Cobbleton.Game.Story;
using Cobbleton.Game.UI;
using Cobbleton.Game.UserData;

namespace Cobbleton.Game.Tests.Home;

public sealed class HomeTests
{
    private static UserAreaTaskDataAccessor AreaTasks => UserDataAccessorManager.AreaTaskDataAccessor;

    [Fact]
    public void A_task_exchanges_a_ruin_for_its_building_and_the_next_visit_shows_the_same()
    {
        using var game = new DevGame();
        var view = game.EnterHome(finishedTasks: 2).LoadedArea!;
        var task = MasterDataAccessor.TaskMasterData.Find(1, 3)!;
        var before = Shown(view);
        var isDone = false;

        view.UpdateObjectView(task, () => isDone = true);
        // The exchange takes time, so the callback must not fire inside the call itself.
        Assert.False(isDone);
        game.RunUntil(() => isDone, maxSeconds: 3);
        var after = Shown(view);
        // UpdateObjectView is asked here for the visual change; the progress is recorded
        // separately so that the next arrival builds the same island from user data.
        AreaTasks.FindOrCreateProgress(1).FinishTask(3);
        game.EnterScene(SceneNames.HOME);

        Assert.Equal([task.RemoveObject], before.Except(after));
        Assert.Equal([task.AddObject], after.Except(before));
        Assert.Equal(after, Shown(Scenes.FindActive<HomePresenter>()!.LoadedArea!));

        // Names include objects that are present but switched off, so visibility is decided by the
        // node's active state.
        static string[] Shown(AreaView area) => [.. area.AreaObjectNames.Where(name => area.FindObject(name)!.Node.IsActive)];
    }

    [Fact]
    public void A_stage_archive_that_does_not_open_is_downloaded_again_on_arrival()
    {
        using var game = new DevGame();
        var archive = "";
        game.EnterHome(arrange: () =>
        {
            // The stage number goes up first because the archive name is derived from the current
            // stage.
            UserDataAccessorManager.PuzzleDataAccessor.IncreaseCurrentStageNo(1);
            archive = PuzzleStageDownloadManager.GetDownloadArchivePath(PuzzleStageDownloadManager.GetCurrentStageArchiveName());
            File.WriteAllText(archive, "junk");
            // Without this, an archive already held in memory could hide the junk on disk.
            PuzzleStageSettingCache.ClearArchiveCache();
        });

        // Rules out a fallback to the default stage; the next line then shows that the file itself
        // was replaced by one that opens.
        Assert.False(PuzzleStageSettingUtility.IsDefaultStage);
        Assert.NotNull(PuzzleStageArchiver.Extract(archive));
    }

    [Fact]
    public void A_tapped_character_says_another_line_on_the_screen_and_a_drag_is_no_tap()
    {
        using var game = new DevGame();
        var home = game.EnterHome();
        var pomkin = home.LoadedArea!.FindCharacter(CharacterMasterData.MAIN_CHARACTER_KEY)!;
        Assert.True(pomkin.IsShowingPopup);
        // The character already speaks on arrival. That balloon has to vanish first, or it could
        // be taken for an answer to the drag or the taps.
        game.RunUntil(() => !pomkin.IsShowingPopup, maxSeconds: 6);
        // Two short known texts make the spoken line recognisable among everything on the screen.
        pomkin.TextMaster = new AreaCharacterTextMasterInfo { Texts = ["one", "two"] };
        var point = Screen.FromWorld(pomkin.Node.Position) + new Vector2(0, 40);

        game.Drag(point + new Vector2(30, 0), point);
        Assert.False(pomkin.IsShowingPopup);
        var lines = Enumerable.Range(0, 4).Select(_ => Tap()).ToList();
        game.ClickButton("Balloon");

        // Four taps must alternate strictly, such as one, two, one, two. The starting line is left
        // open, and the following check excludes the same line four times.
        Assert.Equal([lines[0], lines[1], lines[0], lines[1]], lines);
        Assert.NotEqual(lines[0], lines[1]);
        Assert.False(pomkin.IsShowingPopup);

        string Tap()
        {
            game.Click(point);
            // Gives the balloon time to show its text. Single then throws if neither line or more
            // than one is visible.
            game.Run(0.4f);
            return InterfaceProbe.VisibleTexts().Single(text => text is "one" or "two");
        }
    }

    [Fact]
    public void Placing_a_character_on_an_occupied_place_leaves_one_figure()
    {
        using var game = new DevGame();
        var place = game.EnterHome().LoadedArea!.Node.FindInChildren<AreaCharacterPlace>()!;
        var template = new Template(CharacterMasterInfo.ConvertAreaAssetAddress("pomkin"));

        place.PlaceCharacter(new(), template, HomeCameraProvider.WorldCamera!);
        var second = place.PlaceCharacter(new(), template, HomeCameraProvider.WorldCamera!);

        // No frame passes between the two placements, so the earlier figure must be gone from the
        // place as soon as the second call returns.
        Assert.Same(second, Assert.Single(place.Node.GetAllInChildren<AreaCharacterView>()));
    }

    [Fact]
    public void A_cleared_stage_is_saved_before_the_review_request_opens()
    {
        using var game = new DevGame();

        var home = game.EnterHome(arrange: () =>
        {
            // Lowers the threshold to stage 1, so a single cleared stage triggers the request; the
            // other rows pass through unchanged.
            MasterDataAccessor.Override<ConstMasterData>(MasterDataAccessor.ConstMasterData.All.Select(row =>
                row.Key == "review_request_puzzle_stage" ? row with { IntValue = 1 } : row).ToList());
            UserDataAccessorManager.PuzzleDataAccessor.IncreaseCurrentStageNo(1);
        });

        Assert.Equal(StringMasterData.Get("UI_DIALOG_REQUEST_REVIEW"), Assert.IsType<DialogBox>(home.CanvasStack.TopCanvas).Body);
        // Checked while the dialog is still open: the progress must already be on disk, whatever
        // the player answers.
        Assert.False(UserDataAccessorManager.NeedSave());
    }

    [Fact]
    public void The_opening_story_follows_a_save_that_needed_a_retry()
    {
        using var game = new DevGame();
        // A directory occupying the temporary file's path makes writing the save fail, without
        // touching the save file itself.
        var obstacle = Path.Combine(game.World.DataFolder, SaveFile.FILE_NAME + FileUtility.TEMP_FILE_EXTENSION);
        var home = game.EnterHome(finishedTasks: 0, arrange: () => Directory.CreateDirectory(obstacle));
        Assert.IsType<DialogBox>(home.CanvasStack.TopCanvas);

        // The obstacle must go before OkButton starts the retry, or the save would fail again. The
        // story may open once the save has succeeded.
        Directory.Delete(obstacle);
        game.ClickButton("OkButton");

        game.RunUntil(() => home.CanvasStack.TopCanvas is StoryWindow, maxSeconds: 2);
    }

    /// <summary>
    /// Without offers, the player stands on island 1 with no task done and the opening story is
    /// due. With offers, island 2 with ten tasks done leads to some other window. Either way the
    /// reward comes first.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_purchase_delivered_on_arrival_is_shown_alone_and_the_greeting_follows_it(bool withOffers)
    {
        using var game = new DevGame();
        var coins = MasterDataAccessor.IapMasterData.Find("iap_coins_1")!;
        var (area, finishedTasks) = withOffers ? (2, 10) : (1, 0);
        var home = game.EnterHome(area, finishedTasks, withOffers: withOffers, arrange: () =>
        {
            UserDataAccessorManager.PuzzleDataAccessor.IncreaseCurrentStageNo(30);
            // Leaves a purchase completed at the store but not yet delivered, so that the arrival
            // has to hand it over.
            OfferDriver.CompleteAtStore(game.World.DataFolder, coins.ProductId);
        });
        // Three seconds leave room for a greeting to push in wrongly; Single would then find more
        // than one canvas.
        game.Run(3);

        Assert.IsType<RewardDialog>(Assert.Single(home.Node.GetAllInChildren<StackableCanvas>()));
        game.ClickButton("RewardDialog/OkButton");

        // Waits for a settled successor: between two windows the stack may be empty or still
        // animating.
        game.RunUntil(() => home.CanvasStack is { TopCanvas: not null and not RewardDialog, IsAnimating: false }, maxSeconds: 3);
        Assert.Equal(!withOffers, home.CanvasStack.TopCanvas is StoryWindow);
    }

    [Fact]
    public void An_island_that_cannot_be_loaded_leads_back_to_the_title()
    {
        using var game = new DevGame();
        game.EnterHome(arrange: HomeDriver.LoseIslands);

        Assert.Contains(StringMasterData.Get("UI_LOAD_AREA_FAIL"), InterfaceProbe.VisibleTexts());
        game.ClickButton("OkButton");
        game.AwaitScene(SceneNames.TITLE);
    }

    [Fact]
    public void A_clearing_that_was_cut_short_is_made_up_for_at_the_next_start()
    {
        using var game = new DevGame();

        // All tasks of the island are marked finished without the clear window having been shown,
        // as if the game had stopped in between. ToList is needed because ForEach belongs to List.
        var home = game.EnterHome(arrange: () => MasterDataAccessor.TaskMasterData.FindGroup(1).ToList()
            .ForEach(task => AreaTasks.FindOrCreateProgress(1).FinishTask(task.TaskId)));

        Assert.IsType<AreaClearWindow>(home.CanvasStack.TopCanvas);
    }

    [Fact]
    public void A_last_task_without_a_story_clears_the_island()
    {
        using var game = new DevGame();
        var tasks = MasterDataAccessor.TaskMasterData.FindGroup(1);
        // Leaves exactly one task open, so that finishing it completes the island.
        game.EnterHome(finishedTasks: tasks.Count - 1, arrange: () =>
        {
            // Replaces the task table with island 1's tasks alone, stripped of their stories, so
            // the clear window has to open without a story leading to it.
            MasterDataAccessor.Override<TaskMasterData>(tasks.Select(task => task with { StoryKey = "" }));
            // Pays for the last task; the button would otherwise have nothing to spend.
            RewardUtility.AddReward(ItemKeys.STORY_COST, 10);
        });

        game.ClickButton("TaskListButton");
        game.ClickButton("TaskButton");

        game.AwaitWindow<AreaClearWindow>();
    }

    [Fact]
    public void A_story_that_has_lost_its_island_plays_past_the_change_to_its_end()
    {
        using var game = new DevGame();
        game.StartIn(null);
        var stories = MasterDataAccessor.GetOrLoadStoryBodyMaster(1)!;
        // Picks a task whose story changes the island after its first row, so that the change
        // happens with the story already under way.
        var task = MasterDataAccessor.TaskMasterData.FindGroup(1).First(task =>
            stories.FindGroup(task.StoryKey).Skip(1).Any(row => row.Body.Contains(StoryAreaObjectCommand.CommandTag)));
        var reader = new StoryReader(game);
        reader.Begin(1, task.TaskId);
        var (handler, isBack) = (Scenes.FindActive<StoryPresenter>()!.ExternalCommandHandler!, false);
        // Islands are taken away after the story has begun, so it is the change to island 2 that
        // fails and not the start.
        HomeDriver.LoseIslands();

        handler.OnExitGotoArea = () => isBack = true;
        game.Call(() => handler.OnEnterGotoArea!(2));
        // The exit callback must come even though loading failed, because the story waits for it
        // before going on.
        game.RunUntil(() => isBack);
        // The condition never holds, so the reader continues to the end of the story.
        reader.ReadUntil(_ => false);

        Assert.Null(Scenes.FindActive<HomePresenter>()!.LoadedArea);
        Assert.Null(Scenes.FindActive<StoryView>());
    }

    [Fact]
    public void Offers_greet_the_player_before_events_and_the_interface_comes_back()
    {
        using var game = new DevGame();
        var home = game.EnterHome(areaId: 2, finishedTasks: 10, withOffers: true, arrange: () =>
            UserDataAccessorManager.PuzzleDataAccessor.IncreaseCurrentStageNo(30));
        // The first window is open before the handler can be attached, so it is entered by hand;
        // the handler records those that follow.
        List<Type> opened = [home.CanvasStack.TopCanvas!.GetType()];
        home.CanvasStack.OnStackPushed += (type, _) => opened.Add(type);

        game.BackOutTo(home);

        Type[] order =
        [
            typeof(BankConfirmWindow), typeof(SpecialSaleWindow), typeof(InfiniteSaleWindow), typeof(ConditionSaleWindow),
            typeof(SeasonEventIntroductionWindow), typeof(QuotaEventStartWindow), typeof(RankingEventInitialGoalWindow),
        ];
        // Filtering the full order by what opened must reproduce the record. This catches a wrong
        // sequence, an unlisted window and a repeated one, since a type opened twice appears once
        // on the expected side. Windows may be missing, but the range below demands at least four.
        Assert.Equal(order.Where(opened.Contains), opened);
        Assert.InRange(opened.Count, 4, order.Length);
    }

    /// <summary>
    /// Walks through every island, spoken row, position and text in one language, measuring the
    /// real layout. Failures are gathered and reported together, so one run names all the texts
    /// that need shortening.
    /// </summary>
    [Theory]
    [InlineData("en")]
    [InlineData("ja")]
    public void Every_line_of_the_islanders_fits_its_balloon_and_the_balloon_stays_below_the_buttons(string language)
    {
        const int MOST_LINES = 3;
        using var game = new DevGame();
        UserDataAccessorManager.ProfileDataAccessor.UpdateLanguage(language);
        game.StartIn(null);
        List<string> misfits = [];
        foreach (var areaId in MasterDataAccessor.AreaMasterData.Keys)
        {
            HomeDriver.SetProgress(areaId, finishedTasks: 1);
            game.EnterScene(SceneNames.HOME);
            var island = Scenes.FindActive<HomePresenter>()!.LoadedArea!;
            // The lower edge of the config button is the limit for balloons, compared in world
            // coordinates where Y grows upwards.
            var toolsBottom = Scenes.FindActive<HomeView>()!.ConfigButton.Node.Rect.WorldBounds.Min.Y;
            var speech = MasterDataAccessor.GetOrLoadAreaCharacterTextMaster(areaId)!;
            foreach (var row in speech.GroupKeys.SelectMany(speech.FindGroup))
            {
                var template = new Template(MasterDataAccessor.CharacterMasterData.Find(row.CharacterKey)!.AreaAssetAddress);
                foreach (var (key, text) in from key in row.PositionKeys from text in row.Texts select (key, text))
                {
                    var place = island.FindPlace(row.CharacterKey, key)!;
                    place.PlaceCharacter(row, template, HomeCameraProvider.WorldCamera!).ShowPopup(text);
                    // Lets the balloon open before measuring, because its bounds are read from the
                    // live layout.
                    game.Run(0.35f);
                    var label = place.Node.FindInChildren<Label>()!;
                    // The label's parent is the balloon, whose upper edge counts here rather than
                    // that of the text.
                    var top = label.Node.Parent!.Rect.WorldBounds.YMax;
                    if (label.IsOverflowing || label.LineCount > MOST_LINES || top > toolsBottom)
                    {
                        misfits.Add($"island {areaId}, {key}, {label.LineCount} lines, {top - toolsBottom:0.00}: {text}");
                    }

                    // Empties the place so that this balloon does not remain on the island while
                    // the next text is measured.
                    place.RemoveCharacter();
                }
            }
        }

        Assert.True(misfits.Count == 0, string.Join('\n', misfits));
    }

    [Fact]
    public void Playing_without_a_life_leads_over_a_refill_to_the_start_window()
    {
        using var game = new DevGame();
        var home = game.EnterHome(arrange: () =>
        {
            // Uses up the lives and grants exactly the price of a refill, so the shortage dialog
            // appears and its recovery can just be paid.
            UserDataAccessorManager.LifeDataAccessor.ConsumePuzzleLife(5);
            UserDataAccessorManager.CurrencyDataAccessor.AddVirtualCurrency(PuzzleLifeShortageDialog.CalcRecoverCost(), 0);
        });

        game.ClickButton("PuzzleButton");
        game.ClickButton("RecoverButton");
        game.ClickButton("ToPuzzleButton");
        game.Run(1);

        Assert.IsType<PuzzleStartConfirmationWindow>(home.CanvasStack.TopCanvas);
        game.ClickButton("CloseButton");
        // Closing the start window must leave no dialog of the refill chain behind, or home would
        // not become idle.
        game.RunUntil(() => home.IsIdle, maxSeconds: 1);
    }

    [Fact]
    public void A_task_of_another_island_is_shown_on_that_island()
    {
        using var game = new DevGame();
        var home = game.EnterHome(areaId: 2, arrange: () =>
        {
            // Sets the current island to 1 while the open task belongs to island 2, so starting
            // the task has to switch islands.
            AreaTasks.CurrentArea = 1;
            UserDataAccessorManager.CurrencyDataAccessor.Add(CurrencyType.StoryCost, 10);
        });

        game.ClickButton("TaskListButton");
        game.ClickButton("TaskButton");
        game.RunUntil(() => home.CanvasStack.TopCanvas is StoryWindow);

        Assert.Equal(2, AreaTasks.CurrentArea);
        // The object belongs to island 2, so finding it proves that the island itself was loaded
        // and not just the number changed.
        Assert.NotNull(home.LoadedArea!.FindObject(MasterDataAccessor.TaskMasterData.Find(2, 2)!.AddObject));
    }

    [Fact]
    public void The_island_is_captured_once_for_the_start_window()
    {
        using var game = new DevGame();
        game.EnterHome();

        // Opens and closes the start window twice, noting the cached picture each time. Same
        // compares references, so a fresh capture with identical pixels would fail.
        var pictures = Enumerable.Range(0, 2).Select(_ =>
        {
            game.ClickButton("PuzzleButton");
            game.ClickButton("CloseButton");
            return AreaCaptureCache.CapturedTexture;
        }).ToList();

        Assert.NotNull(pictures[0]);
        Assert.Same(pictures[0], pictures[1]);
    }

    [Fact]
    public void A_shared_picture_lives_as_long_as_its_window_and_a_failed_write_is_told()
    {
        using var game = new DevGame();
        var home = game.EnterHome();
        var path = ShareToSnsPresenter.TemporalImagePath;
        // A directory at the picture's path makes the first write fail. It is deleted before the
        // second attempt, which must work from the same window without reopening it.
        Directory.CreateDirectory(path);
        game.ClickButton("ShareButton");

        game.ClickButton("ShareImageButton");
        Assert.Contains(StringMasterData.Get("SNS_SHARE_SAVE_FAIL"), InterfaceProbe.VisibleTexts());
        game.ClickButton("OkButton");
        Directory.Delete(path);
        game.ClickButton("ShareImageButton");
        // Decoding the file shows that a complete image of the full screen size was written, not
        // merely that a file exists.
        Assert.Equal(Screen.Size, Texture.Decode(File.ReadAllBytes(path))!.Size);
        game.ClickButton("CloseButton");
        game.RunUntil(() => home.IsIdle);
        // One more frame lets the closed window finish its clean-up, which removes the picture.
        game.Step();

        Assert.False(File.Exists(path));
    }
}
