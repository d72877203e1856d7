using Cobbleton.Game.Home;
using Cobbleton.Game.MasterData;
using Cobbleton.Game.Network;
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
        Assert.False(isDone);
        game.RunUntil(() => isDone, maxSeconds: 3);
        var after = Shown(view);
        AreaTasks.FindOrCreateProgress(1).FinishTask(3);
        game.EnterScene(SceneNames.HOME);

        Assert.Equal([task.RemoveObject], before.Except(after));
        Assert.Equal([task.AddObject], after.Except(before));
        Assert.Equal(after, Shown(Scenes.FindActive<HomePresenter>()!.LoadedArea!));

        static string[] Shown(AreaView area) => [.. area.AreaObjectNames.Where(name => area.FindObject(name)!.Node.IsActive)];
    }

    [Fact]
    public void A_tapped_character_says_another_line_on_the_screen_and_a_drag_is_no_tap()
    {
        using var game = new DevGame();
        var home = game.EnterHome();
        var pomkin = home.LoadedArea!.FindCharacter(CharacterMasterData.MAIN_CHARACTER_KEY)!;
        Assert.True(pomkin.IsShowingPopup);
        game.RunUntil(() => !pomkin.IsShowingPopup, maxSeconds: 6);
        pomkin.TextMaster = new AreaCharacterTextMasterInfo { Texts = ["one", "two"] };
        var point = Screen.FromWorld(pomkin.Node.Position) + new Vector2(0, 40);

        game.Drag(point + new Vector2(30, 0), point);
        Assert.False(pomkin.IsShowingPopup);
        var lines = Enumerable.Range(0, 4).Select(_ => Tap()).ToList();
        game.ClickButton("Balloon");

        Assert.Equal([lines[0], lines[1], lines[0], lines[1]], lines);
        Assert.NotEqual(lines[0], lines[1]);
        Assert.False(pomkin.IsShowingPopup);

        string Tap()
        {
            game.Click(point);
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

        Assert.Same(second, Assert.Single(place.Node.GetAllInChildren<AreaCharacterView>()));
    }

    [Fact]
    public void A_cleared_stage_is_saved_before_the_review_request_opens()
    {
        using var game = new DevGame();

        var home = game.EnterHome(arrange: () =>
        {
            MasterDataAccessor.Override<ConstMasterData>(MasterDataAccessor.ConstMasterData.All.Select(row =>
                row.Key == "review_request_puzzle_stage" ? row with { IntValue = 1 } : row).ToList());
            UserDataAccessorManager.PuzzleDataAccessor.IncreaseCurrentStageNo(1);
        });

        Assert.Equal(StringMasterData.Get("UI_DIALOG_REQUEST_REVIEW"), Assert.IsType<DialogBox>(home.CanvasStack.TopCanvas).Body);
        Assert.False(UserDataAccessorManager.NeedSave());
    }

    [Fact]
    public void The_opening_story_follows_a_save_that_needed_a_retry()
    {
        using var game = new DevGame();
        var obstacle = Path.Combine(game.World.DataFolder, SaveFile.FILE_NAME + FileUtility.TEMP_FILE_EXTENSION);
        var home = game.EnterHome(finishedTasks: 0, arrange: () => Directory.CreateDirectory(obstacle));
        Assert.IsType<DialogBox>(home.CanvasStack.TopCanvas);

        Directory.Delete(obstacle);
        game.ClickButton("OkButton");

        game.RunUntil(() => home.CanvasStack.TopCanvas is StoryWindow, maxSeconds: 2);
    }

    [Fact]
    public void An_island_that_cannot_be_loaded_leads_back_to_the_title()
    {
        using var game = new DevGame();
        game.EnterHome(arrange: () =>
        {
            CacheUtility.ClearAssetBundleCache();
            AssetSystem.SetRuntimeProperty(AssetAddressUtility.ASSET_PROPERTY_REMOTE_URL, UrlManager.AssetBaseUrl + "gone");
        });

        Assert.Contains(StringMasterData.Get("UI_LOAD_AREA_FAIL"), InterfaceProbe.VisibleTexts());
        game.ClickButton("OkButton");
        game.AwaitScene(SceneNames.TITLE);
    }

    [Fact]
    public void A_clearing_that_was_cut_short_is_made_up_for_at_the_next_start()
    {
        using var game = new DevGame();

        var home = game.EnterHome(arrange: () => MasterDataAccessor.TaskMasterData.FindGroup(1).ToList()
            .ForEach(task => AreaTasks.FindOrCreateProgress(1).FinishTask(task.TaskId)));

        Assert.IsType<AreaClearWindow>(home.CanvasStack.TopCanvas);
    }

    [Fact]
    public void Playing_without_a_life_leads_over_a_refill_to_the_start_window()
    {
        using var game = new DevGame();
        var home = game.EnterHome(arrange: () =>
        {
            UserDataAccessorManager.LifeDataAccessor.ConsumePuzzleLife(5);
            UserDataAccessorManager.CurrencyDataAccessor.AddVirtualCurrency(PuzzleLifeShortageDialog.CalcRecoverCost(), 0);
        });

        game.ClickButton("PuzzleButton");
        game.ClickButton("RecoverButton");
        game.ClickButton("ToPuzzleButton");
        game.Run(1);

        Assert.IsType<PuzzleStartConfirmationWindow>(home.CanvasStack.TopCanvas);
        game.ClickButton("CloseButton");
        game.RunUntil(() => home.IsIdle, maxSeconds: 1);
    }

    [Fact]
    public void A_task_of_another_island_is_shown_on_that_island()
    {
        using var game = new DevGame();
        var home = game.EnterHome(areaId: 2, arrange: () =>
        {
            AreaTasks.CurrentArea = 1;
            UserDataAccessorManager.CurrencyDataAccessor.Add(CurrencyType.StoryCost, 10);
        });

        game.ClickButton("TaskListButton");
        game.ClickButton("TaskButton");
        game.RunUntil(() => home.CanvasStack.TopCanvas is StoryWindow);

        Assert.Equal(2, AreaTasks.CurrentArea);
        Assert.NotNull(home.LoadedArea!.FindObject(MasterDataAccessor.TaskMasterData.Find(2, 2)!.AddObject));
    }

    [Fact]
    public void The_island_is_captured_once_for_the_start_window()
    {
        using var game = new DevGame();
        game.EnterHome();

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
        Directory.CreateDirectory(path);
        game.ClickButton("ShareButton");

        game.ClickButton("ShareImageButton");
        Assert.Contains(StringMasterData.Get("SNS_SHARE_SAVE_FAIL"), InterfaceProbe.VisibleTexts());
        game.ClickButton("OkButton");
        Directory.Delete(path);
        game.ClickButton("ShareImageButton");
        Assert.Equal(Screen.Size, Texture.Decode(File.ReadAllBytes(path))!.Size);
        game.ClickButton("CloseButton");
        game.RunUntil(() => home.IsIdle);
        game.Step();

        Assert.False(File.Exists(path));
    }
}
