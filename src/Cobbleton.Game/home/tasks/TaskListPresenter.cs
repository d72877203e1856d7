/*
 * Runs the task window from loading to payment. Initialize stores the area and starts a routine
 * that loads the icons, shows the tasks, first ticking off one just finished, and then opens a
 * reward that has been reached. A click on a task flies a star to its button, may show a progress
 * window, and only then finishes the task, takes the stars and leaves the stack. IsBusy guards
 * these sequences against further input, and _tasks must match the list row by row, since cells
 * are found by index.
 */
using System.Collections;
using Cobbleton.Game.App;
using Cobbleton.Game.Economy;
using Cobbleton.Game.Network;

namespace Cobbleton.Game.Home;

/// <summary>Lists an island's open tasks, takes the stars for one, and hands out the rewards along the progress bar.</summary>
public sealed class TaskListPresenter : WindowPresenter, IScrollCellUpdater<TaskListCell>
{
    private const string ANALYTICS_TIMING = AnalyticsManager.RESOURCE_EVENT_TIMING_AREA_TASK;
    private const float CELL_ANIMATION_INTERVAL = 0.3f;

    private readonly TaskIconLoader _iconLoader = new();
    private List<TaskListCellData> _tasks = [];
    private TaskListView _view = null!;
    private int _areaId;

    public Action<TaskMasterInfo>? OnTaskFinished { get; set; }

    public Action? OnPuzzlePlay { get; set; }

    private static UserAreaTaskDataAccessor AreaTasks => UserDataAccessorManager.AreaTaskDataAccessor;

    private static CurrencyDataAccessor Wallet => UserDataAccessorManager.CurrencyDataAccessor;

    /// <summary>
    /// Looked up by _areaId on each use, so Initialize must have set the area first.
    /// </summary>
    private UserAreaTaskProgressData Progress => AreaTasks.FindOrCreateProgress(_areaId);

    /// <summary>
    /// Empty while _tasks is empty, so it gives nothing until Show has filled the list, and nothing
    /// for an island without open tasks.
    /// </summary>
    private IEnumerable<TaskRewardMasterInfo> OpenRewards => MasterDataAccessor.TaskRewardMasterData.FindGroup(_areaId)
        .Where(reward => _tasks.Count > 0 && !Progress.IsReceivedReward(reward));

    /// <summary>
    /// The input blocker itself holds the state, so the flag and the blocking of touches cannot
    /// drift apart.
    /// </summary>
    private bool IsBusy { get => _view.InputBlocker.IsActive; set => _view.InputBlocker.IsActive = value; }

    private bool IsBlockingInput => _view.IsAnimating || IsBusy;

    public void Initialize(int areaId)
    {
        _areaId = areaId;
        var area = MasterDataAccessor.AreaMasterData.Find(areaId);
        _view.UpdateTitle(StringMasterData.Get(area?.AreaNameKey));
        _view.UpdateIsland(area);
        StartRoutine(LoadAndPlayCellAnimation());
    }

    public void OnUpdateCell(TaskListCell cell, int index)
    {
        if (_tasks.ElementAtOrDefault(index) is { } task)
        {
            cell.UpdateCost(AreaTasks.CalcStoryCost(task.Master));
            _iconLoader.UpdateCellIcon(cell, task.Master);
            cell.UpdateDescription(task.Description);
            cell.PlayButton.AddSafeClickEvent(() => OnCellClicked(cell, task.Master));
        }
    }

    public override void OnBack()
    {
        // Going back is refused during a payment or an animation that has set IsBusy, so the
        // sequence can reach its end.
        if (!IsBusy)
        {
            RemoveFromStack();
        }
    }

    protected override void OnCreated()
    {
        _view = Node.Get<TaskListView>();
        _view.List.Delegate = this;
        _view.Stars.UpdateStar(Wallet.GetValue(CurrencyType.StoryCost), animate: false);
        // The first value is skipped because the counter has just been set without animation;
        // later changes are animated.
        Wallet.StoryCostObservable.Skip(1).Subscribe(stars => _view.Stars.UpdateStar(stars, animate: true)).AddTo(this);
    }

    protected override void OnDestroyed() => _iconLoader.Dispose();

    private IEnumerator LoadAndPlayCellAnimation()
    {
        // The icons come first because OnUpdateCell picks them as soon as the list is filled. A
        // failed load also ends the wait, and the loader then falls back to its default icon.
        yield return _iconLoader.Initialize(_areaId);
        if (MasterDataAccessor.TaskMasterData.Find(_areaId, Progress.JustFinishedTask) is { } finished)
        {
            yield return PlayJustFinished(finished);
        }
        else
        {
            Show(AreaTasks.CollectCurrentTasks(_areaId));
        }

        // Must follow the filling of the list, as OpenRewards depends on _tasks.
        OpenStoryRewardIfNeeded();
    }

    private void Show(IEnumerable<TaskMasterInfo> tasks)
    {
        _tasks = [.. tasks.Select(task => new TaskListCellData(task))];
        _view.List.ResetItems(_tasks.Count);
        UpdateTaskProgress();
        AddRewardIcons();
    }

    private void AddRewardIcons()
    {
        foreach (var reward in OpenRewards)
        {
            _view.AddRewardIcon(
                reward.Progress, () => PushCanvas(RewardContentConfirmDialog.Create(reward.ItemIds, reward.ItemCounts)));
        }
    }

    private void UpdateTaskProgress()
    {
        // An island without current tasks shows a full bar, whatever the calculated percentage.
        _view.UpdateAreaProgress(_tasks.Count > 0 ? AreaTasks.CalcProgressPercent(_areaId) : 100);
        _view.UpdateTaskEmptyLabel(_tasks.Count == 0);
    }

    /// <summary>Ticks off the task that was finished last, and slides in those that it has opened.</summary>
    private IEnumerator PlayJustFinished(TaskMasterInfo finished)
    {
        IsBusy = true;
        var opened = AreaTasks.CollectOpenTasksByClearConditionTask(_areaId, finished.TaskId).ToHashSet();
        // False sorts before true and the sort is stable, so the finished task leads, older tasks
        // follow and newly opened ones end the list. With F finished, A, B and C current and B
        // just opened, the rows are F, A, C, B.
        Show(AreaTasks.CollectCurrentTasks(_areaId).OrderBy(opened.Contains).Prepend(finished));
        CellsOf(opened.Contains).ForEach(cell => cell.Hide());
        // Without a visible cell for row 0 the animation is skipped, but the data below still
        // moves on.
        if (_view.List.VisibleCells.GetValueOrDefault(0) is { } finishedCell)
        {
            yield return finishedCell.PlayCheckButtonAnimation();
            yield return finishedCell.PlayAnimationOut();
        }

        // Prepend has put the finished task at index 0. It leaves only after its animation, and
        // the reset follows at once so that rows and _tasks agree again.
        _tasks.RemoveAt(0);
        _view.List.ResetItems(_tasks.Count);
        // Otherwise the next opening of the window would find the same task and tick it off again.
        Progress.ClearJustFinishedTask();
        UpdateTaskProgress();
        CellsOf(task => !opened.Contains(task)).ForEach(cell => cell.PlayMoveUp());
        // The reset has bound the cells anew, so the new tasks are hidden once more before they
        // slide in. Three of them start after 0, 0.3 and 0.6 seconds.
        foreach (var (index, cell) in CellsOf(opened.Contains).Index())
        {
            cell.Hide();
            Tween.DelayedCall(Node, index * CELL_ANIMATION_INTERVAL, cell.PlayAnimationIn).Unscaled();
        }

        IsBusy = false;
    }

    /// <summary>
    /// Reads _tasks by row number, so call it only while list and _tasks agree. Sorting by row
    /// gives the slide-ins their order from top to bottom.
    /// </summary>
    private List<TaskListCell> CellsOf(Func<TaskMasterInfo, bool> isWanted) =>
        [.. from row in _view.List.VisibleCells where isWanted(_tasks[row.Key].Master) orderby row.Key select row.Value];

    private void OnCellClicked(TaskListCell cell, TaskMasterInfo task)
    {
        // The check for a finished task keeps a late click from paying for the same task twice.
        if (IsBlockingInput || !IsOnStack || Progress.IsFinished(task.TaskId))
        {
            return;
        }

        // After a successful payment this stays set until the window leaves the stack, while the
        // shortage dialog clears it when it is destroyed.
        IsBusy = true;
        // Only asks whether the stars suffice; they are taken in OnStoryProgressed, after the
        // animations.
        if (Wallet.CanConsume(CurrencyType.StoryCost, AreaTasks.CalcStoryCost(task)))
        {
            _view.PlayUseStarAnimation(cell.StarTargetWorldPosition, () => OnStarArrived(cell, task));
        }
        else
        {
            OpenShortageDialog();
        }
    }

    private void OnStarArrived(TaskListCell cell, TaskMasterInfo task)
    {
        cell.PlayHideButtonAnimation();
        var kind = (TaskProgressAnimationType)task.ProgressAnimation;
        if (kind == TaskProgressAnimationType.None)
        {
            OnStoryProgressed(task);
        }
        else
        {
            PushProgressWindow(task, kind);
        }
    }

    private void PushProgressWindow(TaskMasterInfo task, TaskProgressAnimationType kind)
    {
        var window = PushCanvasTemplate<TaskProgressWindow>(TaskProgressWindow.TemplateFor(kind));
        // The task is finished only when the progress window has closed, so the handler is
        // attached before the window is shown.
        window.OnAfterCloseAnimation += () => OnStoryProgressed(task);
        window.Show();
    }

    private void OnStoryProgressed(TaskMasterInfo task)
    {
        // Calculated once, before the task is marked as finished, so the wallet and both analytics
        // events get the same number.
        var cost = AreaTasks.CalcStoryCost(task);
        Progress.FinishTask(task.TaskId);
        Wallet.Consume(CurrencyType.StoryCost, cost);
        AnalyticsManager.Instance.SendUseResourceEvent(ItemKeys.STORY_COST, cost, ANALYTICS_TIMING);
        StartStory(task, cost);
    }

    private void StartStory(TaskMasterInfo task, int cost)
    {
        // The list leaves the stack before the listener hears of the task, so whatever it starts
        // does not find this window on top.
        RemoveFromStack();
        OnTaskFinished?.Invoke(task);
        AnalyticsManager.Instance.SendTaskClearEvent(task.AreaId, task.TaskId, cost);
    }

    private void OpenShortageDialog()
    {
        var dialog = PushCanvasTemplate<StoryCostShortageDialog>(StoryCostShortageDialog.TEMPLATE);
        dialog.OnBeforeDestroyed += () => IsBusy = false;
        // Runs after the dialog has closed, and takes the task list off the stack as well before
        // the puzzle is asked for.
        dialog.OnPlay = () =>
        {
            RemoveFromStack();
            OnPuzzlePlay?.Invoke();
        };
    }

    private void OpenStoryRewardIfNeeded()
    {
        // Opens one reward at a time; closing its dialog calls this again. At 60 percent, with
        // rewards at 30, 50 and 80 in that order, it opens 30, then 50, and then stops. Received
        // rewards drop out of OpenRewards, which ends the chain.
        if (OpenRewards.FirstOrDefault(reward => reward.Progress <= AreaTasks.CalcProgressPercent(_areaId)) is { } reached)
        {
            IsBusy = true;
            _view.PlayRewardIconOpenAnimation(reached.Progress, () =>
            {
                IsBusy = false;
                OpenReward(reached);
            });
        }
    }

    private void OpenReward(TaskRewardMasterInfo reward)
    {
        // Checked again because the icon's animation has run in between, and the window may have
        // left the stack.
        if (Progress.IsReceivedReward(reward) || !IsOnStack)
        {
            return;
        }

        // Marked together with the grant, so that no save or backup can hold the one without the other.
        Progress.AddReceiveRewardFlag(reward);
        PushCanvas(RewardDialog.Create(reward.Items)).OnAfterCloseAnimation += OpenStoryRewardIfNeeded;
        AutoBackupManager.Instance.StartBackup();
        AnalyticsManager.Instance.SendReceiveResourceEvent(reward.Items, ANALYTICS_TIMING);
    }
}
