/*
 * Adds cards for the running streak events and the quota event to the start window, and opens the
 * matching window when a card is tapped. Initialize calls the two Create methods once, so the set
 * of cards reflects the server time at that moment. The tap handlers query the accessors again,
 * because an event or its progress may have changed since.
 */
using Cobbleton.Game.Events;
using Cobbleton.Game.Network;

namespace Cobbleton.Game.Puzzle;

// The cards of the running events under the start button.
public sealed partial class PuzzleStartConfirmationPresenter
{
    private static ContinuousClearEventDataAccessor Streaks => UserDataAccessorManager.ContinuousClearEventDataAccessor;

    private static UserQuotaEventDataAccessor Quota => UserDataAccessorManager.QuotaEventDataAccessor;

    private void CreateActiveContinuousClearBonus()
    {
        foreach (var streak in Streaks.GetStartedEvents(ServerTime.UnixTimeNow))
        {
            var button = Templates.Instantiate<ActiveContinuousClearBonusButton>(
                ActiveContinuousClearBonusButton.TEMPLATE, View.ActiveContinuousClearBonusRoot.Node);
            button.Initialize(streak, Streaks.GetClearCount(streak.EventKey));
            button.OnClicked = () => OpenContinuousClearEventWindow(streak);
        }
    }

    private void CreateQuotaEventButtons()
    {
        // A quota event that is already cleared gets no card, even while it is still running.
        if (Quota.IsStarted(ServerTime.UnixTimeNow, out var quota) && !Quota.IsCleared(quota))
        {
            var button =
                Templates.Instantiate<QuotaEventButton>(QuotaEventButton.TEMPLATE, View.ActiveContinuousClearBonusRoot.Node);
            button.Initialize(quota, Quota.CurrentScore);
            button.EnableAutoDestroy = true;
            button.OnClicked = () => OpenQuotaEventWindow(quota);
            button.OnRewardClicked = OpenQuotaEventRewardWindow;
        }
    }

    private void OpenContinuousClearEventWindow(ContinuousClearEventMasterInfo eventMaster)
    {
        var window = PushCanvasTemplate<ContinuousClearEventWindow>(ContinuousClearEventWindow.TEMPLATE);
        window.Show(eventMaster, Streaks.GetClearCount(eventMaster.EventKey));
        // Play in the event window just closes it and leads back to the start window, where the
        // start button begins the stage.
        window.OnPlay = window.Close;
    }

    private void OpenQuotaEventWindow(QuotaEventMasterInfo eventMaster)
    {
        // The card can outlast its event while the start window stays open; a tap after the end
        // then does nothing. The final second still counts as running.
        if (eventMaster.FinishedAt >= ServerTime.UnixTimeNow)
        {
            PushCanvasTemplate<QuotaEventWindow>(QuotaEventWindow.TEMPLATE).Show(eventMaster);
        }
    }

    private void OpenQuotaEventRewardWindow()
    {
        // Without a next reward there is nothing to preview, and the tap is ignored.
        if (Quota.GetNextRewardMaster() is { } reward)
        {
            CanvasStack.PreviewReward(reward.Items);
        }
    }
}
