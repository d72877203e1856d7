/*
 * Handles the regular ranking and the extra ranking, each with a button and a state read from its
 * data accessor. The Register methods wire the buttons for logged-in players, and the Enqueue
 * methods turn the event's state into a queued window. The regular ranking leads from an initial
 * goal window to a start window and on to the list; the extra one goes from its start window to
 * the list. When a list closes and its event is no longer current, AnnounceNextUnless runs the
 * enqueue method again, so a following event can be announced in the same visit.
 */
using Cobbleton.Game.Events;
using Cobbleton.Game.Network;
using Cobbleton.Game.Puzzle;
using ExtraState = Cobbleton.Game.UserData.ExtraRankingDataAccessor.State;
using RankingState = Cobbleton.Game.UserData.RankingEventDataAccessor.State;

namespace Cobbleton.Game.Home;

// The buttons and the queued windows of both kinds of ranking.
public sealed partial class HomePresenter
{
    private static RankingEventDataAccessor Ranking => UserDataAccessorManager.RankingEventDataAccessor;

    private static ExtraRankingDataAccessor ExtraRanking => UserDataAccessorManager.ExtraRankingDataAccessor;

    private static bool MayJoinRankings => UserDataAccessorManager.ProfileDataAccessor.IsEnableToJoinRanking;

    private void RegisterRankingEvent()
    {
        // Without a login the button gets neither a click handler nor subscriptions.
        if (UserDataAccessorManager.ProfileDataAccessor.IsLoggedIn)
        {
            var button = _view.RankingEventButton;
            button.OnClicked = Gated(OnRankingButtonPushed);
            Follow(() => Ranking.RankObservable, button.UpdateRankOrder);
            Follow(() => Ranking.RankGoalTypeObservable, button.UpdateGoalType);
            // Either change redraws the button from both current values, which is why the value
            // delivered by the merged stream is ignored.
            Follow(() => Ranking.IsEventStartedObservable.Merge(Ranking.IsRankingJoinedObservable), _ =>
                _view.UpdateRankingEventButton(Ranking.CurrentEventMaster, Ranking.IsJoinedRanking));
        }
    }

    private void RegisterExtraRankingEvent()
    {
        if (UserDataAccessorManager.ProfileDataAccessor.IsLoggedIn)
        {
            var button = _view.ExtraRankingButton;
            button.OnClicked = Gated(OnExtraRankingButtonPushed);
            Follow(() => ExtraRanking.RankObservable, button.UpdateRankOrder);
            Follow(() => ExtraRanking.IsEventStartedObservable, _ =>
                _view.UpdateExtraRankingButton(ExtraRanking.CurrentEventMaster));
        }
    }

    private void OnRankingButtonPushed()
    {
        // A player who has not joined yet is taken to the initial goal, and that window opens
        // nothing if no event has started.
        if (Ranking.IsJoinedRanking)
        {
            OpenRankingEventWindow(Ranking.CurrentEventKey, Ranking.GroupId);
        }
        else
        {
            OpenRankingEventInitialGoalWindow();
        }
    }

    private void OnExtraRankingButtonPushed() => OpenExtraRankingWindow(ExtraRanking.CurrentEventMaster);

    private void EnqueueRankingEventRelatedWindows()
    {
        if (!MayJoinRankings)
        {
            return;
        }

        var now = ServerTime.UnixTimeNow;
        // A completed event is reset first and the state is then read anew below, so that its
        // successor can start within this same call.
        if (Ranking.GetCurrentRankingEventState(now) == RankingState.RankingRewardReceived)
        {
            Ranking.Reset();
        }

        switch (Ranking.GetCurrentRankingEventState(now))
        {
            // The guard does the starting: it runs only in the NotStarted state, and the window is
            // queued if an event really began.
            case RankingState.NotStarted when Ranking.StartNewEventIfNeeded(now):
            // Unfinished goals are shown after progress: a score going from 40 to 55 opens the
            // window, an unchanged 55 does not.
            case RankingState.InitialGoalNotCleared when Ranking.PreviousScore < Ranking.CurrentScore:
            case RankingState.InitialGoalCleared or RankingState.InitialGoalRewardReceived:
                _windowOpenCallHandler.Enqueue(OpenRankingEventInitialGoalWindow);
                break;
            case RankingState.RankingFinished:
                EnqueueRankingEventWindow();
                break;
        }
    }

    private RankingEventInitialGoalWindow? OpenRankingEventInitialGoalWindow()
    {
        if (!Ranking.IsEventStarted)
        {
            return null;
        }

        var window = PushCanvasTemplate<RankingEventInitialGoalWindow>(RankingEventInitialGoalWindow.TEMPLATE);
        window.OnPuzzleStarted = OpenPuzzleConfirmWindow;
        // Joining may happen while this window is open, so the follow-up is tried after closing
        // and decides for itself whether there is anything to show.
        window.OnAfterCloseAnimation += OpenRankingEventStartWindow;
        window.Show();
        return window;
    }

    /// <summary>Welcomes a player who has joined, and opens nothing for any other.</summary>
    private void OpenRankingEventStartWindow()
    {
        if (Ranking is not { IsJoinedRanking: true, CurrentEventMaster: { } master })
        {
            return;
        }

        _view.HideUi();
        RankingEventScoreModifier.StartModifyRankingScore(ServerTime.UnixTimeNow, master);
        var window = PushCanvasTemplate<RankingEventStartWindow>(RankingEventStartWindow.TEMPLATE);
        // Assigned rather than added, so that OnOpenRanking can take it away again with null.
        window.OnAfterDestroyed = _view.ShowUi;
        window.OnOpenRanking = () =>
        {
            // Going on to the list must not flash the interface in between, so its return is
            // cancelled here before the list opens.
            window.OnAfterDestroyed = null;
            OpenRankingEventWindow(master.EventKey, Ranking.GroupId);
        };
        window.Show(master);
    }

    private void EnqueueRankingEventWindow()
    {
        // Key and group are read now, not in the lambda, so the entry still shows the finished
        // event if Ranking has changed by the time its turn comes.
        var (eventKey, groupId) = (Ranking.CurrentEventKey, Ranking.GroupId);
        _windowOpenCallHandler.Enqueue(() => OpenRankingEventWindow(eventKey, groupId));
    }

    private RankingEventWindow OpenRankingEventWindow(string rankingEventKey, int groupId)
    {
        var window = PushOverHiddenUi<RankingEventWindow>(RankingEventWindow.TEMPLATE);
        // IsEventStarted is read inside the lambda, thus at closing time, after the window may
        // have changed the event's state.
        window.OnAfterCloseAnimation += () => AnnounceNextUnless(Ranking.IsEventStarted, EnqueueRankingEventRelatedWindows);
        window.Show(rankingEventKey, groupId);
        return window;
    }

    private void EnqueueExtraRankingRelatedWindows()
    {
        if (!MayJoinRankings)
        {
            return;
        }

        var now = ServerTime.UnixTimeNow;
        // Same order as for the regular ranking: reset a completed event, then read the state
        // again so that a new one can be offered.
        if (ExtraRanking.GetCurrentRankingEventState(now) == ExtraState.RankingRewardReceived)
        {
            ExtraRanking.Reset();
        }

        var isOnExtraStage =
            PuzzleStageSettingUtility.IsExtraStage() && UserDataAccessorManager.PuzzleDataAccessor.ExtraStageNo > 0;
        switch (ExtraRanking.GetCurrentRankingEventState(now))
        {
            // Reaching an extra stage is a condition for the announcement; with an ExtraStageNo of
            // 0 nothing is queued. The event found here is kept in open and handed to the window
            // at its turn.
            case ExtraState.NotStarted when isOnExtraStage
                && MasterDataAccessor.ExtraRankingMasterData.GetCurrentEvent(now) is { } open:
                _windowOpenCallHandler.Enqueue(() => OpenExtraRankingStartWindow(open));
                break;
            case ExtraState.RankingFinished:
                // Here the master is looked up at the entry's turn, and OpenExtraRankingWindow
                // answers a null with no window.
                _windowOpenCallHandler.Enqueue(() => OpenExtraRankingWindow(ExtraRanking.CurrentEventMaster));
                break;
        }
    }

    private ExtraRankingEventStartWindow OpenExtraRankingStartWindow(ExtraRankingMasterInfo master)
    {
        var window = PushOverHiddenUi<ExtraRankingEventStartWindow>(ExtraRankingEventStartWindow.TEMPLATE);
        window.OnOpenRanking = () =>
        {
            // The list takes over bringing the interface back and moving the queue on.
            var afterClose = window.OnAfterCloseAnimation;
            // Must come before RemoveFromStack, or this window's own closing could still run the
            // handlers that are being passed on.
            window.OnAfterCloseAnimation = null;
            window.RemoveFromStack();
            // The master is not null here, so a window is returned. The handlers passed on run
            // after the list's own, since delegates run in the order they were added.
            OpenExtraRankingWindow(master)!.OnAfterCloseAnimation += afterClose;
        };
        window.Show(master);
        return window;
    }

    private ExtraRankingEventWindow? OpenExtraRankingWindow(ExtraRankingMasterInfo? master)
    {
        if (master is null)
        {
            return null;
        }

        var window = PushOverHiddenUi<ExtraRankingEventWindow>(ExtraRankingEventWindow.TEMPLATE);
        window.OnAfterCloseAnimation += () => AnnounceNextUnless(ExtraRanking.IsEventStarted, EnqueueExtraRankingRelatedWindows);
        window.Show(master.EventKey);
        return window;
    }

    private void AnnounceNextUnless(bool isEventStillCurrent, Action enqueue)
    {
        if (!isEventStillCurrent)
        {
            // What was just added needs its own Dequeue, because the list may have been opened by
            // a button and not by the queue.
            enqueue();
            _windowOpenCallHandler.Dequeue();
        }
    }
}
