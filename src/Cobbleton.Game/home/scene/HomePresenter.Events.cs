/*
 * Runs a season and a quota event in the same two stages. An enqueue method starts an unlocked
 * event that is not yet running and puts an opener in _windowOpenCallHandler. The opener looks the
 * event up again at its turn and returns null if it has ended meanwhile. The season also has a
 * home button, which RegisterSeasonEvent sets up and which is refreshed when a season starts or
 * its window is popped.
 */
using Cobbleton.Game.Events;
using Cobbleton.Game.Network;

namespace Cobbleton.Game.Home;

// The season and the quota event: the home starts them and announces them.
public sealed partial class HomePresenter
{
    private static UserSeasonEventDataAccessor Season => UserDataAccessorManager.SeasonEventDataAccessor;

    private void RegisterSeasonEvent()
    {
        // Comes before the refresh below, so that the button and the scores are read after an
        // expired season has been dealt with.
        Season.FinishEventIfNeeded(ServerTime.UnixTimeNow);
        _view.SeasonEventButton.OnClicked = Gated(OpenSeasonEventWindow);
        RefreshSeasonEventButton();
        // With a CurrentScore of 120 and a PreviousScore of 90 the button animates 30 points,
        // provided it is active and the player comes from a stage.
        var unseenPoints = Season.CurrentScore - Season.PreviousScore;
        if (unseenPoints > 0 && _view.SeasonEventButton.IsActive && SceneHistory.PreviousScene == SceneNames.PUZZLE)
        {
            _view.SeasonEventButton.PlayScoreAnimation(unseenPoints);
        }
    }

    private void RefreshSeasonEventButton()
    {
        if (Season.IsStarted(ServerTime.UnixTimeNow, out var season))
        {
            var button = _view.SeasonEventButton;
            button.Show(season.FinishedAt);
            button.UpdateLevel(
                MasterDataAccessor.SeasonEventRewardMasterData.FindCurrentLevel(Season.CurrentScore, season.RewardGroupId));
            button.UpdateBadge(Season.HasReceivableReward() || Season.CanReceiveBonusTreasure(season));
        }
    }

    private void OpenSeasonEventWindow()
    {
        if (Season.IsStarted(ServerTime.UnixTimeNow, out var season))
        {
            var window = PushOverHiddenUi<SeasonEventWindow>(SeasonEventWindow.TEMPLATE);
            window.OnAfterPoppedFromStack += RefreshSeasonEventButton;
            window.Show(season);
        }
    }

    private void EnqueueSeasonEventWindow()
    {
        var now = ServerTime.UnixTimeNow;
        // StartEventIfNeeded changes state, so it stands last and is reached only with the stage
        // cleared and no season running. A season that was already running is not announced again.
        if (UserDataAccessorManager.PuzzleDataAccessor.HasClearedUnlockStage("unlock_season_event_stage")
            && !Season.IsStarted(now, out _)
            && Season.StartEventIfNeeded(now))
        {
            RefreshSeasonEventButton();
            _windowOpenCallHandler.Enqueue(OpenSeasonEventIntroductionWindow);
        }
    }

    private SeasonEventIntroductionWindow? OpenSeasonEventIntroductionWindow() =>
        Season.IsStarted(ServerTime.UnixTimeNow, out var season)
            ? PushCanvasTemplate<SeasonEventIntroductionWindow>(SeasonEventIntroductionWindow.TEMPLATE)
                .Configured(window => window.Show(season))
            : null;

    private void EnqueueQuotaEventWindow()
    {
        var (quota, now) = (UserDataAccessorManager.QuotaEventDataAccessor, ServerTime.UnixTimeNow);
        if (quota.IsEventUnlocked() && !quota.IsStarted(now, out _) && quota.StartEventIfNeeded(now))
        {
            _windowOpenCallHandler.Enqueue(OpenQuotaEventStartWindow);
        }
    }

    private QuotaEventStartWindow? OpenQuotaEventStartWindow()
    {
        if (!UserDataAccessorManager.QuotaEventDataAccessor.IsStarted(ServerTime.UnixTimeNow, out var master))
        {
            return null;
        }

        var window = PushCanvasTemplate<QuotaEventStartWindow>(master.EventStartWindowTemplatePath);
        window.OnPlay = OpenPuzzleConfirmWindowUnlessQueued;
        window.Show(master);
        return window;
    }

    /// <summary>
    /// Windows still waiting in the queue go before a new stage: the confirmation opens at a queue
    /// size of 0, and at 1 or more the press opens nothing here.
    /// </summary>
    private void OpenPuzzleConfirmWindowUnlessQueued()
    {
        if (_windowOpenCallHandler.QueueSize == 0)
        {
            OpenPuzzleConfirmWindow();
        }
    }
}
