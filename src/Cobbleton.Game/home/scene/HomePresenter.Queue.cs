/*
 * Fills _windowOpenCallHandler with the windows due on arrival; GreetAsync calls EnqueueWindows
 * and then dequeues the first. Maintenance or an unplayed opening story takes the place of the
 * whole list. Otherwise notices come first, then the come-back bonus, the offers and the events,
 * in the order of the calls.
 */
using Cobbleton.Game.Economy;
using Cobbleton.Game.Network;

namespace Cobbleton.Game.Home;

// The windows that greet the player on arrival, one after another. Each entry decides now whether it is due.
public sealed partial class HomePresenter
{
    private const int OPENING_TASK_ID = 1;

    private void EnqueueWindows()
    {
        if (_underMaintenance)
        {
            OpenMaintenanceDialog();
            return;
        }

        // The story stands alone: once it is queued, no other window is added on this arrival.
        if (EnqueueStoryIfNeeded())
        {
            return;
        }

        EnqueueNoticeWindows();
        EnqueueComeBackBonusWindow();
        EnqueueOfferWindows();
        EnqueueSeasonEventWindow();
        EnqueueQuotaEventWindow();
        EnqueueRankingEventRelatedWindows();
        EnqueueExtraRankingRelatedWindows();
    }

    private bool EnqueueStoryIfNeeded()
    {
        // The story is due with no window open, when task 1 of the current area exists, costs
        // nothing and is unfinished. An area without a progress record gets none.
        if (CanvasStack.HasCanvas
            || AreaTasks.FindProgress(_currentArea) is not { } progress
            || MasterDataAccessor.TaskMasterData.Find(_currentArea, OPENING_TASK_ID) is not { } task
            || AreaTasks.CalcStoryCost(task) != 0
            || progress.IsFinished(task.TaskId))
        {
            return false;
        }

        // Finished at queueing, not at the story's end, so a second pass finds the task done.
        // OnStoryEnd finishes it once more.
        progress.FinishTask(task.TaskId);
        RefreshTaskBadge();
        _windowOpenCallHandler.Enqueue(() => PlayStory(task));
        return true;
    }

    private void EnqueueNoticeWindows()
    {
        if (UserDataAccessorManager.NoticeDataAccessor.ShouldOpenNotice())
        {
            _windowOpenCallHandler.Enqueue(OpenNoticeWindow);
        }
    }

    private NoticeWindow OpenNoticeWindow()
    {
        UserDataAccessorManager.NoticeDataAccessor.UpdateLatestOpenedNoticeDate();
        var window = PushCanvasTemplate<NoticeWindow>(NoticeWindow.TEMPLATE);
        window.Show();
        return window;
    }

    private void EnqueueComeBackBonusWindow()
    {
        var (comeBack, now) = (UserDataAccessorManager.ComeBackBonusDataAccessor, ServerTime.UnixTimeNow);
        if (comeBack.CanReceiveBonus(now)
            && comeBack.GetItems(now) is { } items
            && MasterDataAccessor.ComeBackBonusMasterData.GetCurrentBonus(now) is { } bonus)
        {
            _windowOpenCallHandler.Enqueue(() => OpenComeBackBonusWindow(bonus, items));
        }
    }

    private RewardWithPomkinDialog OpenComeBackBonusWindow(ComeBackBonusMasterInfo bonus, List<ComeBackBonusItemMasterInfo> items)
    {
        var dialog = PushCanvas(RewardWithPomkinDialog.Create(
            items.Select(item => item.ItemId), items.Select(item => item.ItemCount), bonus.AnimationName));
        // The receipt is recorded and saved as soon as the dialog is up, so leaving before it
        // closes does not make the bonus due again.
        UserDataAccessorManager.ComeBackBonusDataAccessor.UpdateReceivedTime();
        SaveUserDataWithoutErrorCheck();
        dialog.UpdateText(StringMasterData.Get(bonus.HeaderKey), StringMasterData.Get(bonus.MessageKey));
        return dialog;
    }
}
