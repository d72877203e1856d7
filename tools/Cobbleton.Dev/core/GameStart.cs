using Cobbleton.Game.App;
using Cobbleton.Game.Network;
using Cobbleton.Game.Puzzle;
using Cobbleton.Game.UI;
using Cobbleton.Game.UserData;

namespace Cobbleton.Dev;

/// <summary>Starts the whole game, with its resident services and a real server. An arranged save is kept.</summary>
public static class GameStart
{
    private static ProfileDataAccessor Profile => UserDataAccessorManager.ProfileDataAccessor;

    extension(DevGame game)
    {
        /// <summary>Starts as the desktop does, and stops on the first screen: the choice of language, or the title.</summary>
        public void Launch()
        {
            game.Boot(AtStartupInitializer.StartGame);
            game.RunUntil(() => Scenes.CurrentName is SceneNames.LANGUAGE_SELECT or SceneNames.TITLE);
            game.Run(0.5f);
        }

        /// <summary>Goes on to the title by pointer input, in the save's language and with the terms accepted.</summary>
        public void StartAtTitle()
        {
            var language = Profile.CurrentLanguage;
            game.Launch();
            if (Scenes.CurrentName == SceneNames.LANGUAGE_SELECT)
            {
                game.ClickButton(language == Language.JAPANESE ? "JapaneseButton" : "EnglishButton");
                game.ClickButton("OkButton");
                game.AwaitScene(SceneNames.TITLE);
            }

            if (Profile.ConfirmedTermsOfServiceVersion < TermsOfServiceConfirmDialog.CurrentVersion)
            {
                game.ClickButton("AgreeButton");
            }

            game.Run(0.5f);
        }

        /// <summary>Plays from wherever the title stands, or from the very start, until the home is uncovered.</summary>
        public void PlayThroughTitle()
        {
            if (Scenes.CurrentName != SceneNames.TITLE)
            {
                game.StartAtTitle();
            }

            game.LeaveTitle();
            game.AwaitScene(SceneNames.HOME);
        }

        /// <summary>Taps the title, puts the backup off and agrees to the download. Returns as the scene changes.</summary>
        public void LeaveTitle()
        {
            var navigator = SceneNavigator.Instance;
            var isReminded = Profile.NeedBackupRemind;
            game.TapTitle();
            if (isReminded)
            {
                game.Answer("CancelButton");
            }

            game.RunUntil(() => navigator.IsTransition || InterfaceProbe.FindControl("OkButton") is not null);
            if (!navigator.IsTransition)
            {
                game.Answer("OkButton");
                game.RunUntil(() => navigator.IsTransition);
            }
        }

        public void TapTitle()
        {
            var windows = Scenes.FindActive<TitlePresenter>()!.CanvasStack;
            game.RunUntil(() => !windows.HasCanvas && !windows.IsAnimating && !SceneNavigator.Instance.IsTransition);
            game.Click(Screen.FromWorld(Vector2.Zero));
        }

        /// <summary>Skips the title: the player is registered and logged in, and every stage and island is downloaded.</summary>
        /// <param name="sceneName">Null enters no scene yet, so that the save can be arranged before <c>EnterScene</c>.</param>
        public void StartIn(string? sceneName)
        {
            game.Boot(AtStartupInitializer.Initialize);
            game.Await(game.Call(LogIn));
            game.Await(game.Call(DownloadStages));
            BundleCache.InstallPackedBundles();
            AdManager.Instance.InitIfNeeded();
            if (sceneName is not null)
            {
                game.EnterScene(sceneName);
            }
        }

        public void EnterScene(string sceneName)
        {
            SceneNavigator.Instance.Change(sceneName);
            game.AwaitScene(sceneName);
        }

        /// <summary>Runs until the scene is loaded and uncovered.</summary>
        public void AwaitScene(string sceneName) =>
            game.RunUntil(() => Scenes.CurrentName == sceneName && !SceneNavigator.Instance.IsTransition, what: sceneName);

        private void Answer(string button) => game.ClickButton($"{nameof(DialogBox)}/{button}");

        private void Boot(Action start)
        {
            UserDataAccessorManager.SaveIfNeeded();
            if (GameSettings.Get(UrlManager.SERVER_URL_SETTING).Length == 0)
            {
                game.StartServer();
            }

            game.Call(start);
        }
    }

    private static async Task LogIn()
    {
        if (!Profile.IsRegisteredUser)
        {
            var account = await Ask<ApiSchema.Register.Response>(ApiRequest.Create(Api.ApiType.Register));
            Profile.UpdateUserId(account.UserId, account.Password, account.InquiryUserCode);
            Profile.UpdateConfirmedTermsOfServiceVersion(TermsOfServiceConfirmDialog.CurrentVersion);
            UserDataAccessorManager.AreaTaskDataAccessor.InitializeCostGroup(account.UserId);
        }

        var login = await Ask<ApiSchema.Login.Response>(
            ApiRequest.Create(Api.ApiType.Login, new ApiSchema.Login.Request(Profile.UserId, Profile.Password)));
        UpdateChecker.Instance.UpdateCurrentVersion(login.MasterDataVersion, login.PuzzleCatalog, login.ResourceCatalog);
        Profile.Login();
    }

    private static async Task<T> Ask<T>(ApiRequest request)
        where T : class
    {
        using (request)
        {
            await request.Send();
            return request.TryReadResponse(out T? response)
                ? response
                : throw new InvalidOperationException($"{request.ApiType} failed: {request.Error}");
        }
    }

    private static async Task DownloadStages()
    {
        using var queue = new AssetDownloadQueue();
        foreach (var archive in PuzzleStageDownloadManager.GetPuzzleArchivesToDownload(PuzzleStageSettingCache.Catalog))
        {
            var path = PuzzleStageDownloadManager.GetDownloadArchivePath(archive);
            queue.Add(archive, UrlManager.PuzzleDataBaseUrl + archive, path);
        }

        if (!await queue.Download())
        {
            throw new InvalidOperationException("The stage archives could not be downloaded.");
        }

        PuzzleStageSettingUtility.Init();
    }
}
