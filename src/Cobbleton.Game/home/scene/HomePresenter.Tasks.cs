/*
 * Carries a finished task from the list to its effect on the island. ProgressAreaTask loads the
 * task's area if another is shown, then plays the story or, for a task without one, just the
 * object change. Both ways end in OpenAreaClearIfNeeded, and if the area is not cleared they bring
 * back the interface and the characters. The steps are chained by callbacks and window events, so
 * each end handler must either open something or restore the home.
 */
using Cobbleton.Game.Network;
using Cobbleton.Game.Story;

namespace Cobbleton.Game.Home;

// A task's way from the task list over the island and its story to the island's clearing.
public sealed partial class HomePresenter
{
    /// <summary>A new player is led to the task list until a certain task of the first island is finished.</summary>
    private bool OpenForcedTaskListIfNeeded()
    {
        var taskId = MasterDataAccessor.ConstMasterData.GetConstInt("force_open_task_list_condition_task_id");
        // A missing progress record gives null, which is not true, so a player without any
        // progress on area 1 is led to the list as well.
        if (AreaTasks.FindProgress(1)?.IsFinished(taskId) == true)
        {
            return false;
        }

        // A story may have hidden the whole interface before this call, and OpenTaskList with
        // hideHeader false does not bring the header back.
        _view.ShowHeader();
        OpenTaskList(hideHeader: false);
        return true;
    }

    private void OpenTaskList(bool hideHeader)
    {
        _view.HideUiWithoutHeader();
        if (hideHeader)
        {
            _view.HideHeader();
        }

        // A named function, so that the handlers below can unsubscribe it. Closing the list
        // resumes the home; finishing a task or starting a puzzle leads elsewhere, and resuming
        // would then show the interface too early.
        void OnClosed() => Resume(autoOpenPopup: true);

        var window = PushCanvasTemplate<TaskListWindow>(TaskListWindow.TEMPLATE);
        window.OnBeforeDestroyed += OnClosed;
        window.OnTaskFinished = task =>
        {
            window.OnBeforeDestroyed -= OnClosed;
            ProgressAreaTask(task);
        };
        window.OnPuzzlePlay = () =>
        {
            window.OnBeforeDestroyed -= OnClosed;
            OpenPuzzleConfirmWindow();
        };
        window.Initialize(AreaTasks.FindMostProgressedAreaId());
    }

    private void ProgressAreaTask(TaskMasterInfo taskMaster)
    {
        if (taskMaster.AreaId != _currentArea)
        {
            // For a task of area 3 while area 2 is shown, area 3 is loaded and this method is
            // entered again with a matching _currentArea.
            LoadAreaWithFadeInOut(taskMaster.AreaId, () => OnAreaOfTaskLoaded(taskMaster));
            return;
        }

        _areaCaptureDirty = true;
        RefreshTaskBadge();
        if (taskMaster.StoryKey.Length > 0)
        {
            PlayStoryWithUpdateAreaObject(taskMaster);
        }
        else
        {
            PlayObjectChange(taskMaster, () => OnSilentTaskEnd(taskMaster));
        }
    }

    private void OnAreaOfTaskLoaded(TaskMasterInfo taskMaster)
    {
        // If the area still differs after loading, the way ends in a dialog; calling
        // ProgressAreaTask again would load without end.
        if (taskMaster.AreaId == _currentArea)
        {
            ProgressAreaTask(taskMaster);
        }
        else
        {
            OpenDialogOkWithKey("UI_LOAD_AREA_FAIL", GotoTitleScene);
        }
    }

    private void OnSilentTaskEnd(TaskMasterInfo taskMaster)
    {
        if (!OpenAreaClearIfNeeded(taskMaster.AreaId))
        {
            _view.ShowUiWithoutHeader();
            // PlayObjectChange has removed the characters, so they have to be loaded again before
            // the home is complete.
            ReLoadCharacters(removeFirst: true, autoOpenPopup: true);
        }
    }

    private void PlayStoryWithUpdateAreaObject(TaskMasterInfo taskMaster)
    {
        var stories = MasterDataAccessor.GetOrLoadStoryBodyMaster(taskMaster.AreaId);
        // A story opening with the area object command gets the change shown first. If the stories
        // are not available, the comparison is false and the story plays at once.
        if (stories?.IsStoryStartWithAreaObjectCommand(taskMaster.StoryKey) == true)
        {
            PlayObjectChange(taskMaster, () => PlayStory(taskMaster));
        }
        else
        {
            PlayStory(taskMaster);
        }
    }

    /// <summary>Shows the task's change on an island without characters, with all touches blocked.</summary>
    private void PlayObjectChange(TaskMasterInfo taskMaster, Action onCompleted)
    {
        LoadedArea?.RemoveAllCharacters();
        _touchBlocker.IsActive = true;
        UpdateObjectView(taskMaster, () =>
        {
            // The blocker is lifted before onCompleted, which may open a window or a story that
            // needs touches.
            _touchBlocker.IsActive = false;
            onCompleted();
        });
    }

    private void UpdateObjectView(TaskMasterInfo taskMaster, Action onCompleted)
    {
        if (LoadedArea is { } view)
        {
            view.UpdateObjectView(taskMaster, onCompleted);
        }
        else
        {
            // Without a loaded area there is nothing to animate, but the callback still has to
            // run, or the touch blocker would stay active and the chain would stop.
            onCompleted();
        }
    }

    private StoryWindow PlayStory(TaskMasterInfo taskMaster)
    {
        LoadedArea?.RemoveAllCharacters();
        _view.HideUi();
        var window = PushCanvasTemplate<StoryWindow>(StoryWindow.TEMPLATE);
        var handler = new StoryExternalCommandHandler();
        handler.OnControlCharacter = arg => OnCharacterControlByStory(arg).Forget();
        // Both this command and the one below report back through an exit callback, which is
        // looked up when the work is done, not when the handler is built.
        handler.OnEnterAreaTask = () => UpdateObjectView(taskMaster, () => handler.OnExitAreaTask?.Invoke());
        handler.OnEnterGotoArea = areaId => LoadArea(areaId, loadCharacter: true, () => handler.OnExitGotoArea?.Invoke());
        window.OnBeforeDestroyed += () => OnStoryEnd(taskMaster);
        window.LoadStoryData(taskMaster.StoryFileKey, taskMaster.StoryKey, _worldCamera, handler);
        return window;
    }

    private async Task OnCharacterControlByStory(StoryExternalCommandHandler.CharacterCommandArg arg)
    {
        // A command for an unknown character, or without a loaded area, is ignored and the story
        // goes on.
        if (MasterDataAccessor.CharacterMasterData.Find(arg.CharacterKey) is not { } master || LoadedArea is not { } view)
        {
            return;
        }

        if (arg.Hide)
        {
            view.RemoveCharacter(arg.CharacterKey);
        }
        else if (await AreaLoader.LoadCharacterAsync(master.AreaAssetAddress, view.Lifetime) is { } template
            && view.FindPlace(arg.CharacterKey, arg.Position) is { } place)
        {
            // The old figure goes only after the template and the place have been found, so a
            // failed load leaves it standing and a successful one does not double it.
            view.RemoveCharacter(arg.CharacterKey);
            var character = place.PlaceCharacter(new AreaCharacterTextMasterInfo(), template, _worldCamera);
            character.ApplyAreaFilter(view.AreaFilterSetting);
            character.ChangeAnimationState(arg.AnimationName, arg.Face);
        }
    }

    private void OnStoryEnd(TaskMasterInfo taskMaster)
    {
        // Recorded before the checks below, since they read the progress.
        AreaTasks.FindOrCreateProgress(taskMaster.AreaId).FinishTask(taskMaster.TaskId);
        // The first step that opens something ends the method, so at most one of them appears. For
        // area 2 and the story key "a" the tutorial is looked up under "2_a".
        if (OpenAreaClearIfNeeded(taskMaster.AreaId)
            || OpenTutorialIfNeeded(TutorialMasterInfo.TimingFlag.AfterStory, $"{taskMaster.AreaId}_{taskMaster.StoryKey}")
            || OpenForcedTaskListIfNeeded())
        {
            return;
        }

        LoadedArea?.ChangeAllCharacterToIdleState();
        ReLoadCharacters(removeFirst: false, autoOpenPopup: true);
        // PlayStory hid the interface. A queued sale brings it back when its window is popped;
        // without one it is shown here.
        if (EnqueueConditionSaleWindowIfEnable(forceOpenIfEnabled: true))
        {
            _windowOpenCallHandler.Dequeue();
        }
        else
        {
            _view.ShowUi();
        }
    }

    /// <summary>Makes up for a clearing that was cut short, whose rewards are still owed.</summary>
    private bool OpenUnfinishedAreaClearIfNeeded() => MasterDataAccessor.AreaMasterData.Keys.Any(areaId =>
        AreaTasks.FindProgress(areaId) is { } progress
        && !MasterDataAccessor.TaskRewardMasterData.FindGroup(areaId).All(progress.IsReceivedReward)
        && OpenAreaClearIfNeeded(areaId));

    /// <summary>
    /// Returns whether the clear window was opened, which tells callers to leave the interface and
    /// the characters alone.
    /// </summary>
    private bool OpenAreaClearIfNeeded(int areaId)
    {
        if (!AreaTasks.IsCleared(areaId))
        {
            return false;
        }

        var now = ServerTime.UnixTimeNow;
        // The recorded date and the window below share one now, so they cannot differ.
        AreaTasks.FindOrCreateProgress(areaId).UpdateClearedDate(now);
        // The picture is taken before the clear window is pushed over the island.
        CaptureCurrentAreaIfNeeded();
        _view.HideUi();
        var window = PushCanvasTemplate<AreaClearWindow>(AreaClearWindow.TEMPLATE);
        window.OnAfterOpenAnimation += () => window.Open(MasterDataAccessor.AreaMasterData.Find(areaId)!, now);
        return true;
    }
}
