using Cobbleton.Game.Home;
using Cobbleton.Game.MasterData;
using Cobbleton.Game.Network;
using Cobbleton.Game.UI;
using Cobbleton.Game.UserData;

namespace Cobbleton.Dev;

/// <summary>Brings tests and shots to the home.</summary>
public static class HomeDriver
{
    /// <summary>Makes an island current, with all before it and its first tasks finished and their rewards received.</summary>
    public static void SetProgress(int areaId, int finishedTasks)
    {
        var areaTasks = UserDataAccessorManager.AreaTaskDataAccessor;
        areaTasks.CurrentArea = areaId;
        foreach (var id in Enumerable.Range(1, areaId))
        {
            var progress = areaTasks.FindOrCreateProgress(id);
            var tasks = MasterDataAccessor.TaskMasterData.FindGroup(id).Take(id < areaId ? int.MaxValue : finishedTasks);
            var rewards = MasterDataAccessor.TaskRewardMasterData.FindGroup(id);
            tasks.ToList().ForEach(task => progress.FinishTask(task.TaskId));
            rewards.Where(reward => reward.Progress <= areaTasks.CalcProgress(id) * 100)
                .ToList().ForEach(progress.AddReceiveRewardFlag);
            progress.ClearJustFinishedTask();
        }
    }

    /// <summary>Deletes the downloaded islands and lets every further download of one fail.</summary>
    public static void LoseIslands()
    {
        CacheUtility.ClearAssetBundleCache();
        AssetSystem.SetRuntimeProperty(AssetAddressUtility.ASSET_PROPERTY_REMOTE_URL, UrlManager.AssetBaseUrl + "gone");
    }

    extension(DevGame game)
    {
        /// <summary>Starts the game in the home, with no notice to read.</summary>
        /// <param name="arrange">Changes the save before the scene is entered.</param>
        /// <param name="withOffers">Whether the bank, the sales and the come-back bonus may pop up.</param>
        public HomePresenter EnterHome(int areaId = 1, int finishedTasks = 1, Action? arrange = null, bool withOffers = false)
        {
            game.StartIn(null);
            if (!withOffers)
            {
                OfferDriver.LockOffers();
            }

            SetProgress(areaId, finishedTasks);
            UserDataAccessorManager.NoticeDataAccessor.UpdateNotice([]);
            arrange?.Invoke();
            game.EnterScene(SceneNames.HOME);
            game.Run(0.5f);
            return Scenes.FindActive<HomePresenter>()!;
        }

        /// <summary>Presses the home's play button, and waits for the start window or the offer of lives.</summary>
        public void OpenStartWindow()
        {
            game.ClickButton("PuzzleButton");
            game.Run(1);
        }
    }
}
