/*
 * Drives the island chart inside a running DevGame and checks when an island unlocks, downloads,
 * refuses or ends the journey. Each test builds its own game, sets progress through HomeDriver or
 * the accessors, brings up the chart, then sends clicks, drags and back presses while game time
 * runs. AreaTasks and Chart are looked up afresh at each use, because scenes change and accessors
 * are reloaded between steps.
 */
using Cobbleton.Game.Economy;
using Cobbleton.Game.Home;
using Cobbleton.Game.MasterData;
using Cobbleton.Game.Network;
using Cobbleton.Game.UI;
using Cobbleton.Game.UserData;

namespace Cobbleton.Game.Tests.Home;

public sealed class IslandListTests
{
    private static UserAreaTaskDataAccessor AreaTasks => UserDataAccessorManager.AreaTaskDataAccessor;

    private static IslandListView Chart => Scenes.FindActive<IslandListView>()!;

    [Fact]
    public void Clearing_an_island_gives_all_that_is_owed_and_opens_the_way_to_the_next()
    {
        using var game = new DevGame();
        game.EnterHome(finishedTasks: 7, arrange: () => FinishAllTasks(1));
        // ToList fixes the unpaid rewards now. A lazy query would be evaluated again after the
        // dialogs and leave out those received meanwhile, so the later check would pass on
        // nothing.
        var owed = MasterDataAccessor.TaskRewardMasterData.FindGroup(1)
            .Where(it => !AreaTasks.FindProgress(1)!.IsReceivedReward(it)).ToList();
        // At least two are needed to show that one dialog follows another.
        Assert.True(owed.Count > 1);
        foreach (var _ in owed)
        {
            game.RunUntil(() => Scenes.FindActive<RewardDialog>() is { IsAnimating: false });
            game.ClickButton("OkButton");
            // Gives the answered dialog time to go, so that the next wait does not match it again.
            game.Run(0.3f);
        }

        UserDataAccessorManager.ReloadAccessors();
        Assert.All(owed, reward => Assert.True(AreaTasks.FindProgress(1)!.IsReceivedReward(reward)));
        var icon = MasterDataAccessor.ProfileIconMasterData.Find(1)!;
        Assert.True(UserDataAccessorManager.ProfileDataAccessor.IsNewProfileIcon(icon.ItemKey));

        game.ClickButton("ShareClearButton");
        game.Run(2);
        game.PressBack();
        game.Run(1);
        game.Click(Screen.Size / 2);
        game.AwaitScene(SceneNames.ISLAND_LIST);
        // AllAreas counts from 0 and area ids from 1, so index 1 is island 2, the one that becomes
        // CurrentArea at the end. It arrives still locked and opens while the chart plays on.
        Assert.True(Chart.AllAreas[1].IsShownLocked);
        game.PressBack();
        game.RunUntil(() => !Chart.AllAreas[1].IsShownLocked);
        Assert.True(Chart.AllAreas[0].IsShownCleared);

        game.Click(Chart.ScreenPositionOf(Chart.AllAreas[1]));
        game.ClickButton("OkButton");
        game.AwaitScene(SceneNames.HOME);
        Assert.Equal(2, AreaTasks.CurrentArea);
    }

    [Fact]
    public void An_island_that_is_not_downloaded_is_asked_for_until_the_player_agrees()
    {
        using var game = new DevGame();
        HomeDriver.SetProgress(1, 1);
        UserDataAccessorManager.Save();
        game.PlayThroughTitle();
        // Island 3 becomes current only after the title has run with island 1, so its content is
        // still absent, as the check below confirms. The second argument is a number of finished
        // tasks, and int.MaxValue covers however many there are.
        HomeDriver.SetProgress(3, int.MaxValue);
        SceneNavigator.Instance.Change(SceneNames.ISLAND_LIST);
        game.AwaitScene(SceneNames.ISLAND_LIST);
        var address = MasterDataAccessor.AreaMasterData.Find(3)!.AssetAddress;
        Assert.False(AssetAddressUtility.IsDownloaded(address));

        game.Click(Chart.ScreenPositionOf(Chart.AllAreas[2]));
        // The first OK confirms the island, Cancel declines the download, and the last OK needs
        // the question to have come back.
        foreach (var answer in (string[])["OkButton", "CancelButton", "OkButton"])
        {
            game.Run(1);
            game.ClickButton(answer);
        }

        game.AwaitScene(SceneNames.HOME);
        Assert.True(AssetAddressUtility.IsDownloaded(address));
    }

    [Fact]
    public void A_failed_download_leads_to_the_title_and_keeps_the_island_that_was_current()
    {
        using var game = new DevGame();
        game.StartIn(null);
        HomeDriver.SetProgress(1, int.MaxValue);
        // Must precede the second OK below, which starts the download that has to fail.
        HomeDriver.LoseIslands();
        game.EnterScene(SceneNames.ISLAND_LIST);

        game.Click(Chart.ScreenPositionOf(Chart.AllAreas[1]));
        game.ClickButton("OkButton");
        game.Run(1);
        game.ClickButton("OkButton");
        game.RunUntil(() => InterfaceProbe.VisibleTexts().Contains(StringMasterData.Get("UI_DOWNLOAD_FAIL")));
        game.ClickButton("OkButton");

        game.AwaitScene(SceneNames.TITLE);
        // The current island may change only after its download succeeds, so it is still 1 here.
        Assert.Equal(1, AreaTasks.CurrentArea);
    }

    [Fact]
    public void The_last_island_ends_with_thanks_and_a_usable_chart()
    {
        using var game = new DevGame();
        var last = MasterDataAccessor.AreaMasterData.All[^1];
        HomeDriver.SetProgress(last.AreaId, int.MaxValue);
        // Set before the chart loads, because the scene takes it as its argument. The null check
        // at the end shows that it is used up, so a later visit does not repeat the ending.
        IslandListSceneArgument.SetClearedArea(last);
        OpenChart(game);
        game.RunUntil(() => InterfaceProbe.VisibleTexts().Contains(StringMasterData.Get("UI_NEXT_AREA_IS_NOT_EXIST")));
        game.ClickButton("OkButton");
        game.RunUntil(() => InterfaceProbe.FindControl("BackButton") is not null);
        Assert.Null(IslandListSceneArgument.ClearedArea);
    }

    /// <summary>
    /// The two distances lie on either side of the limit between tap and drag: 25 pixels still
    /// counts as a tap and brings the locked message, 38 does not.
    /// </summary>
    [Theory]
    [InlineData(25, true)]
    [InlineData(38, false)]
    public void A_short_drag_still_taps_and_a_clouded_island_refuses(float pixels, bool isTap)
    {
        using var game = new DevGame();
        OpenChart(game);
        var start = Chart.ScreenPositionOf(Chart.AllAreas[1]);
        game.Drag(start, start - new Vector2(0, pixels));
        game.Run(1);
        Assert.Equal(isTap, InterfaceProbe.VisibleTexts().Contains(StringMasterData.Get("UI_ISLAND_SELECT_LOCKED")));
    }

    [Fact]
    public void A_flick_carries_on_and_stops_at_the_edge()
    {
        using var game = new DevGame();
        OpenChart(game);
        var atEdge = Height();
        game.Drag(new Vector2(375, 700), new Vector2(375, 610));
        var atRelease = Height();
        game.Run(2);
        // Y shrinks as the chart is dragged up, so the first island must travel at least 50 more
        // pixels after the finger has left.
        Assert.InRange(Height(), float.MinValue, atRelease - 50);

        game.Drag(new Vector2(375, 300), new Vector2(375, 1100));
        game.Run(2);
        Assert.Equal(atEdge, Height(), tolerance: 0.1);

        static float Height() => Chart.ScreenPositionOf(Chart.AllAreas[0]).Y;
    }

    private static void FinishAllTasks(int areaId)
    {
        foreach (var task in MasterDataAccessor.TaskMasterData.FindGroup(areaId))
        {
            AreaTasks.FindOrCreateProgress(areaId).FinishTask(task.TaskId);
        }
    }

    /// <summary>
    /// Shows the chart without passing through title or home. The navigator is therefore put in
    /// place by hand, before the scene that uses it loads.
    /// </summary>
    private static void OpenChart(DevGame game)
    {
        Scenes.Persist(Templates.Instantiate(SceneNavigator.TEMPLATE));
        Scenes.Load(SceneNames.ISLAND_LIST);
        game.Run(0.2f);
    }
}
