/*
 * Builds the home scene and runs its start as one chain: fetch a missing stage, load the area,
 * save, then greet. GreetAsync shows one prioritized window if there is one; otherwise it may
 * fetch notices, saves again and starts _windowOpenCallHandler. The queue, the view and the window
 * stack are shared with the other parts of the class. Closing the last window triggers a save, and
 * Resume brings the home back after windows that hid it.
 */
using Cobbleton.Game.App;
using Cobbleton.Game.Economy;
using Cobbleton.Game.Network;
using Cobbleton.Game.Puzzle;

namespace Cobbleton.Game.Home;

/// <summary>The hub between stages. This part starts the scene and decides what greets the player.</summary>
public sealed partial class HomePresenter : ScenePresenter
{
    private const int ORDER_OF_TOUCH_BLOCKER = Orders.WINDOWS - 2;

    private readonly WindowOpenCallHandler _windowOpenCallHandler = new();
    /// <summary>
    /// The null! values last until Build has run, which assigns the view, both cameras, the
    /// blocker, the fader and the input.
    /// </summary>
    private HomeView _view = null!;
    private Camera _worldCamera = null!;
    private Camera _uiCamera = null!;
    private Node _touchBlocker = null!;
    private Fader _fader = null!;
    private HomeScreenInput _screenInput = null!;
    /// <summary>
    /// Set by SendNoticeApi and read by EnqueueWindows. It stays false on an arrival that does not
    /// ask for notices.
    /// </summary>
    private bool _underMaintenance;

    /// <summary>Whether the player could press a button of the home now.</summary>
    public bool IsIdle => !CanvasStack.HasCanvas && !CanvasStack.IsAnimating && !IsBusy && _view.IsUiShown;

    private static UserAreaTaskDataAccessor AreaTasks => UserDataAccessorManager.AreaTaskDataAccessor;

    private bool IsBusy => _touchBlocker.IsActive || _fader.Node.IsActive || SceneNavigator.Instance.IsTransition;

    protected override void OnCreated()
    {
        base.OnCreated();
        CanvasStack.OnStackPopped += (_, _) => SaveIfStackIsEmpty();
    }

    protected override void OnStarted()
    {
        HomeCameraProvider.RegisterUiCamera(_uiCamera);
        HomeCameraProvider.RegisterWorldCamera(_worldCamera);
        InitializeAsync().Forget();
    }

    protected override void OnDisabled() => ClearAreaLoadCancellationSource();

    protected override void OnDestroyed()
    {
        AreaLoader.UnLoadCache(CurrentAreaMaster);
        HomeCameraProvider.Clear();
    }

    [Scene(SceneNames.HOME)]
    private static Node Build()
    {
        var scene = Kit.Scene<HomePresenter>(home => Kit.Group(
            home._screenInput = HomeScreenInput.Create(),
            home._view = HomeView.Create(),
            home._touchBlocker = Kit.Layer(ORDER_OF_TOUCH_BLOCKER, Kit.TouchArea()).Inactive().Node,
            home._fader = HomeFader.Create().Inactive()));
        var presenter = scene.Get<HomePresenter>();
        // The spread gathers the children into a collection before With receives them, so the
        // scene's child list is no longer being read when they get a new parent.
        presenter._uiCamera = new Node("Interface").With([.. scene.Children]).With(new CameraSizeFitter()).Add<Camera>();
        presenter._worldCamera = presenter._view.AreaRoot.With(new CameraSizeFitter()).Add<Camera>();
        return presenter.Containing(presenter._worldCamera, presenter._uiCamera).Node;
    }

    /// <summary>A downloaded archive counts only when it opens; one that does not is deleted, to be fetched again.</summary>
    private static bool IsCurrentStageMissing()
    {
        // The cheapest answer comes first: a stage already in the cache needs no look at the
        // archive.
        if (PuzzleStageSettingCache.HasStageInCache(PuzzleStageSettingUtility.CurrentStageName()))
        {
            return false;
        }

        var archive = PuzzleStageDownloadManager.GetCurrentStageArchiveName();
        var opens = PuzzleStageDownloadManager.IsArchiveDownloaded(archive)
            && PuzzleStageSettingCache.ExtractOrDiscardArchive(archive);
        // Missing means that no archive opens and one should be downloaded. If
        // ShouldDownloadArchive says no, the result is false even without a usable archive.
        return !opens && PuzzleStageDownloadManager.ShouldDownloadArchive(archive);
    }

    /// <summary>
    /// Reports no result to the caller; success or failure is logged, and InitializeAsync finds out
    /// by calling IsCurrentStageMissing again.
    /// </summary>
    private static async Task DownloadPuzzleStageIfNeeded(string stageArchiveName)
    {
        CloudServicesManager.AddLog($"Download Puzzle Stage Archive: {stageArchiveName}");
        var path = PuzzleStageDownloadManager.GetDownloadArchivePath(stageArchiveName);
        // The block ends before the file is checked, so the queue is disposed by the time the
        // archive is opened.
        using (var queue = new AssetDownloadQueue())
        {
            queue.Add(stageArchiveName, UrlManager.PuzzleDataBaseUrl + stageArchiveName, path);
            await queue.Download();
        }

        if (!File.Exists(path))
        {
            CloudServicesManager.AddLog($"Download Fail PuzzleArchive File: {path}");
        }
        else if (PuzzleStageSettingCache.ExtractOrDiscardArchive(stageArchiveName))
        {
            CloudServicesManager.AddLog("Download Puzzle Success");
        }
        else
        {
            CacheUtility.ClearMemory();
        }
    }

    private static AreaMasterInfo ChooseArea()
    {
        var areas = MasterDataAccessor.AreaMasterData;
        // A saved area that the master data does not know falls back to the first one, so the list
        // must not be empty. The choice is written back, and later reads get a valid id.
        var area = areas.Find(AreaTasks.CurrentArea) ?? areas.All[0];
        AreaTasks.CurrentArea = area.AreaId;
        return area;
    }

    private static void UpdateWinStreakEvents()
    {
        var (events, now) = (UserDataAccessorManager.ContinuousClearEventDataAccessor, ServerTime.UnixTimeNow);
        // Closed events are finished before a new one is started, so an old event does not stand
        // in its way.
        events.FinishAllClosedEvents(now);
        events.StartEventIfNeeded(now);
    }

    private async Task InitializeAsync()
    {
        AssetSystem.Initialize();
        if (IsCurrentStageMissing())
        {
            await DownloadPuzzleStageIfNeeded(PuzzleStageDownloadManager.GetCurrentStageArchiveName());
        }

        var isAreaShown = await LoadAreaAsync(ChooseArea(), loadCharacter: true, autoOpenPopup: true);
        // The scene may have gone while the area was loading; the exception stops the chain before
        // it touches the view.
        Lifetime.ThrowIfCancellationRequested();
        RegisterViewEvents();
        // The fade-in comes before the failure check, so that the error dialog is not left behind
        // a covered screen.
        SceneNavigator.Instance.BeginFadeInIfNeeded();
        IapHandler.Activate();
        // The second check covers a download that failed or brought an archive that does not open.
        // If both the area and the stage fail, the area's message is shown.
        if (!isAreaShown || IsCurrentStageMissing())
        {
            OpenDialogOkWithKey(isAreaShown ? "UI_DOWNLOAD_PUZZLE_DATA_FAIL" : "UI_LOAD_AREA_FAIL", GotoTitleScene);
            return;
        }

        PuzzleStageSettingUtility.PreLoadCurrentStageSetting();
        UpdateWinStreakEvents();

        // This is the only save of a stage that was just cleared, so it comes before any window.
        SaveUserData(() => GreetAsync().Forget());
    }

    private async Task GreetAsync()
    {
        // A purchase delivered on arrival shows its reward alone; the greeting, the opening story among it, follows.
        if (CanvasStack.HasCanvas || CanvasStack.IsAnimating)
        {
            await Wait.Until(() => !CanvasStack.HasCanvas && !CanvasStack.IsAnimating).For(Lifetime);
        }

        // A prioritized window replaces the greeting: neither the notices nor the queue are
        // reached on this pass.
        if (OpenPrioritizedWindowIfNeeded())
        {
            return;
        }

        if (UserDataAccessorManager.NoticeDataAccessor.ShouldCheckNotice)
        {
            await SendNoticeApi(Lifetime);
        }

        // The queue is filled in the save's callback, so the windows are chosen after the save.
        // Filling shows none of the queued windows; Dequeue brings up the first.
        SaveUserData(() =>
        {
            EnqueueWindows();
            _windowOpenCallHandler.Dequeue();
        });
    }

    private bool OpenPrioritizedWindowIfNeeded()
    {
        // With a CurrentStageNo of 31 the cleared stage is 30, and the tutorial is looked up under
        // "30".
        var clearedStage = UserDataAccessorManager.PuzzleDataAccessor.CurrentStageNo - 1;
        // The order is the priority, and the first step to return true ends the search. Since &&
        // binds tighter than ||, the condition on the previous scene applies to the forced task
        // list alone.
        return OpenUnfinishedAreaClearIfNeeded()
            || EnqueuePuzzleLifeShortageWindow()
            || OpenTutorialIfNeeded(TutorialMasterInfo.TimingFlag.AfterPuzzle, $"{clearedStage}")
            || OpenReviewRequestIfNeeded(clearedStage)
            || SceneHistory.PreviousScene == SceneNames.PUZZLE && OpenForcedTaskListIfNeeded();
    }

    private bool EnqueuePuzzleLifeShortageWindow()
    {
        var puzzle = UserDataAccessorManager.PuzzleDataAccessor;
        if (!puzzle.IsPuzzleLifeShortageToContinue)
        {
            return false;
        }

        // Cleared at queueing, so the same shortage is not announced twice.
        puzzle.IsPuzzleLifeShortageToContinue = false;
        // Dequeues at once, because GreetAsync returns without a Dequeue of its own when this
        // method reports true.
        _windowOpenCallHandler.Enqueue(OpenPuzzleLifeShortageWindow, withDequeue: true);
        return true;
    }

    private bool OpenTutorialIfNeeded(TutorialMasterInfo.TimingFlag timingFlag, string conditionKey)
    {
        if (UserDataAccessorManager.TutorialDataAccessor.GetTutorialMasterIfNeeded(timingFlag, conditionKey) is not { } tutorial)
        {
            return false;
        }

        PushCanvas(TutorialImageDialog.Create(tutorial)).OnAfterCloseAnimation += () => Resume(autoOpenPopup: false);
        return true;
    }

    private bool OpenReviewRequestIfNeeded(int clearedPuzzleStageId)
    {
        // If the constant is missing, the fallback is int.MaxValue, a number no ordinary stage
        // reaches, so the dialog stays closed.
        if (clearedPuzzleStageId != MasterDataAccessor.ConstMasterData.GetConstInt("review_request_puzzle_stage", int.MaxValue))
        {
            return false;
        }

        var dialog = OpenDialogOkCancelWithKey(
            "UI_DIALOG_REQUEST_REVIEW", () => StartRoutine(AppReviewHelper.InAppReviewRoutine()));
        // Attached to closing and not to a button, so the home resumes whether the player agrees
        // or declines.
        dialog.OnAfterCloseAnimation += () => Resume(autoOpenPopup: true);
        return true;
    }

    private void Resume(bool autoOpenPopup)
    {
        _view.ShowUi();
        ReLoadCharacters(removeFirst: false, autoOpenPopup);
    }

    /// <summary>A failure is silent: the notices fetched before serve instead.</summary>
    private async Task SendNoticeApi(CancellationToken token)
    {
        var language = UserDataAccessorManager.ProfileDataAccessor.CurrentLanguage;
        using var request = ApiRequest.Create(Api.ApiType.GetNotice, ("language", language));
        await request.SendWithIndicator(token);
        // Read before the success check, so that a request refused because of maintenance still
        // sets the flag.
        _underMaintenance = request.UnderMaintenance;
        // The stored notices are replaced only by a response that both succeeded and could be
        // read.
        if (request.Succeeded && request.TryReadResponse<ApiSchema.Notice.Response>(out var response))
        {
            UserDataAccessorManager.NoticeDataAccessor.UpdateNotice(response.Notices);
        }
    }

    private void SaveIfStackIsEmpty()
    {
        // A window that leaves for the title may just have deleted or replaced the save.
        var navigator = SceneNavigator.Instance;
        // Popping the last window on the way to the title saves nothing; on the way to another
        // scene, or staying here, it does. While other windows remain, the save waits for the last
        // one.
        if (!CanvasStack.HasCanvas && !(navigator.IsTransition && navigator.NextSceneName == SceneNames.TITLE))
        {
            SaveUserData();
        }
    }
}
