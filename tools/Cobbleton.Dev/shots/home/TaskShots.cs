/*
 * Brings the game to the screens around island tasks: the list, the work, the story, the cleared
 * island, the chart, the album and the wardrobe. A method first arranges user data, then enters a
 * scene or opens a window, presses buttons by name and runs the clock to the moment wanted. Longer
 * paths are built on shorter ones, so Star goes through List, AreaClear through Flash and
 * AlbumPicture through Album; a change of timing or of the last window in the shorter one reaches
 * the longer one too.
 */
using Cobbleton.Game.Home;
using Cobbleton.Game.MasterData;
using Cobbleton.Game.Network;
using Cobbleton.Game.Story;
using Cobbleton.Game.UI;
using Cobbleton.Game.UserData;

namespace Cobbleton.Dev;

/// <summary>The way from a task to a cleared island and on to the next, the album and the wardrobe.</summary>
internal static class TaskShots
{
    [Shot("task-list")]
    private static void List(DevGame game) => OpenList(game, stars: 7);

    [Shot("task-star")]
    private static void Star(DevGame game)
    {
        List(game);
        game.ClickButton("TaskButton");
        game.Run(0.4f);
    }

    [Shot("task-shortage")]
    private static void Shortage(DevGame game)
    {
        OpenList(game, stars: 0);
        game.ClickButton("TaskButton");
        game.Run(1);
    }

    /// <summary>
    /// Three tasks come from the count and task 4 is finished in the arrange step. The list is then
    /// pushed straight onto the home scene, without a press of its button.
    /// </summary>
    [Shot("task-ticked")]
    private static void Ticked(DevGame game)
    {
        var home = game.EnterHome(finishedTasks: 3, arrange: () => Progress(1).FinishTask(4));
        home.PushCanvasTemplate<TaskListWindow>(TaskListWindow.TEMPLATE).Initialize(1);
        game.Run(0.8f);
    }

    /// <summary>
    /// The cast gives the bracketed list an array type, which a query needs for its source. A shot
    /// takes the number of its animation type as its name.
    /// </summary>
    [Shot("task-work")]
    private static IEnumerable<Shot> Work() =>
        from kind in (TaskProgressAnimationType[])[TaskProgressAnimationType.CleanUp, TaskProgressAnimationType.Construction]
        select new Shot($"{(int)kind}", game =>
        {
            game.EnterHome().PushCanvasTemplate<TaskProgressWindow>(TaskProgressWindow.TemplateFor(kind)).Show();
            game.Run(1.1f);
        });

    [Shot("task-story")]
    private static void Story(DevGame game)
    {
        game.EnterHome(finishedTasks: 1, arrange: () => AddStars(5));
        game.ClickButton("TaskListButton");
        game.Run(1);
        game.ClickButton("TaskButton");
        // The pattern fails for a missing view as well as for an empty message, so the wait ends
        // when a first character is there. The run after it lets more of the story play.
        game.RunUntil(() => Scenes.FindActive<StoryView>() is { Message.Length: > 0 });
        game.Run(1.5f);
    }

    [Shot("task-story-choice")]
    private static void Choice(DevGame game)
    {
        Story(game);
        // The dialog goes on the presenter that Story has left active, so Story must come first.
        // Titles of areas 1 to 3 serve as the texts to choose from.
        Scenes.FindActive<StoryPresenter>()!.PushCanvasTemplate<StorySelectDialog>(StorySelectDialog.TemplateFor(3))
            .ShowSelections(Enumerable.Range(1, 3).Select(id => StringMasterData.Get($"AreaTitle_{id}")));
        game.Run(1);
    }

    [Shot("area-clear-flash")]
    private static void Flash(DevGame game)
    {
        var tasks = MasterDataAccessor.TaskMasterData.FindGroup(1);
        // All tasks but the last are finished by count, and the last one in the arrange step: of
        // 12 tasks, 11 and then the twelfth. The wait below relies on this leading to the clear
        // illustration.
        game.EnterHome(finishedTasks: tasks.Count - 1, arrange: () => Progress(1).FinishTask(tasks[^1].TaskId));
        game.RunUntil(() => Scenes.FindActive<AreaClearIllustration>() is not null);
        game.Run(0.4f);
    }

    [Shot("area-clear")]
    private static void AreaClear(DevGame game)
    {
        Flash(game);
        game.Run(3);
        game.ClickButton("OkButton");
        game.Run(1);
    }

    [Shot("chart")]
    private static IEnumerable<Shot> Chart() =>
    [
        new("first", game => OpenChart(game, areaId: 1)),
        new("last", game => OpenChart(game, MasterDataAccessor.AreaMasterData.MaxAreaId)),
        new("voyage", game => OpenChart(game, areaId: 1, secondsAfterClear: 2.3f)),
        new("unveiling", game => OpenChart(game, areaId: 1, secondsAfterClear: 3.8f)),
    ];

    [Shot("album")]
    private static void Album(DevGame game)
    {
        // The last island is entered with the highest possible count of finished tasks. The loop
        // then gives all areas a cleared date before the album is opened.
        game.EnterHome(MasterDataAccessor.AreaMasterData.MaxAreaId, int.MaxValue);
        foreach (var areaId in MasterDataAccessor.AreaMasterData.Keys)
        {
            Progress(areaId).UpdateClearedDate(ServerTime.UnixTimeNow);
        }

        game.ClickButton("AreaIllustrationButton");
        game.Run(1.5f);
    }

    [Shot("album-picture")]
    private static void AlbumPicture(DevGame game)
    {
        Album(game);
        game.ClickButton("Thumbnail");
        game.Run(1);
    }

    [Shot("wardrobe")]
    private static void Wardrobe(DevGame game)
    {
        OpenWardrobe().Initialize();
        game.Run(0.5f);
        game.ClickButton("Skin1");
        game.Run(1.5f);
        game.ClickButton("TalkButton");
        game.Run(0.5f);
    }

    [Shot("wardrobe-tutorial")]
    private static void WardrobeTutorial(DevGame game)
    {
        OpenWardrobe().InitializeWithTutorial();
        game.Run(1);
    }

    private static UserAreaTaskProgressData Progress(int areaId) =>
        UserDataAccessorManager.AreaTaskDataAccessor.FindOrCreateProgress(areaId);

    private static void AddStars(int stars) => UserDataAccessorManager.CurrencyDataAccessor.Add(CurrencyType.StoryCost, stars);

    private static void OpenList(DevGame game, int stars)
    {
        game.EnterHome(finishedTasks: 4, arrange: () => AddStars(stars));
        game.ClickButton("TaskListButton");
        game.Run(1);
    }

    /// <summary>
    /// Without secondsAfterClear the chart is shown with one task finished, after one second. With
    /// it, the area is handed over as just cleared and the number picks the moment: 2.3 and 3.8
    /// stop the same sequence at two points.
    /// </summary>
    private static void OpenChart(DevGame game, int areaId, float? secondsAfterClear = null)
    {
        game.StartIn(null);
        HomeDriver.SetProgress(areaId, secondsAfterClear is null ? 1 : int.MaxValue);
        if (secondsAfterClear is not null)
        {
            // This is an argument of the scene about to open, so it has to be set before
            // EnterScene.
            IslandListSceneArgument.SetClearedArea(MasterDataAccessor.AreaMasterData.Find(areaId)!);
        }

        game.EnterScene(SceneNames.ISLAND_LIST);
        game.Run(secondsAfterClear ?? 1);
    }

    /// <summary>
    /// Adds all skins to the profile before the dialog is pushed. The dialog comes back
    /// uninitialized, since the callers choose between the plain and the tutorial start.
    /// </summary>
    private static CharacterSkinSelectDialog OpenWardrobe()
    {
        foreach (var skinId in MasterDataAccessor.SkinMasterData.Keys)
        {
            UserDataAccessorManager.ProfileDataAccessor.AddCharacterSkin(skinId);
        }

        return KitScene.Open().PushCanvasTemplate<CharacterSkinSelectDialog>(CharacterSkinSelectDialog.TEMPLATE);
    }
}
