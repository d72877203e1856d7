/*
 * Opens the season window as the player last saw it and animates from there to the present state.
 * Show takes the snapshot, fills the view, draws the old level and score, and lets ReplayProgress
 * pick the animation to start. Level-ups run as a coroutine, bonus treasures as a loop of bar
 * animation, reward dialog and next round. These sequences share one input blocker with the
 * ticket's, so a path that sets it must also see to its release.
 */
using System.Collections;
using Cobbleton.Game.App;

namespace Cobbleton.Game.Events;

/// <summary>Runs the season window. This part opens it and plays the progress made since the last opening.</summary>
public sealed partial class SeasonEventPresenter : WindowPresenter
{
    private SeasonEventData _model = null!;

    private static UserSeasonEventDataAccessor Saved => UserDataAccessorManager.SeasonEventDataAccessor;

    /// <summary>
    /// Looked up on first use and then kept.
    /// </summary>
    private SeasonEventView View => field ??= Node.Get<SeasonEventView>();

    private SeasonEventProgressBar LevelBar => View.ProgressBar;

    private SeasonEventRewardContainer Cells => View.CellContainer;

    private bool IsInputBlocked { get => View.InputBlocker.IsActive; set => View.InputBlocker.IsActive = value; }

    public void Show(SeasonEventMasterInfo eventMaster)
    {
        _model = new SeasonEventData(eventMaster);
        View.Banner.Show(EventTheme.Season, eventMaster.TitleKey, eventMaster.FinishedAt);
        View.InfoButton.AddSafeClickEvent(() =>
            PushCanvasTemplate<SeasonEventIntroductionWindow>(SeasonEventIntroductionWindow.TEMPLATE).Show(eventMaster));
        View.PointInfoButton.AddSafeClickEvent(() =>
            PushCanvasTemplate<SeasonEventPointIntroductionWindow>(SeasonEventPointIntroductionWindow.TEMPLATE)
                .Show(eventMaster));
        ShowGoldTicketPanel();
        ShowLastSeenState();
        // Comes last, since the animations start from the old state drawn just before.
        ReplayProgress();
    }

    /// <summary>
    /// The back action does not go through the blocker's touch area, so the block is tested here as
    /// well.
    /// </summary>
    public override void OnBack()
    {
        if (!IsInputBlocked)
        {
            RemoveFromStack();
        }
    }

    private void ShowLastSeenState()
    {
        var index = _model.FindLevelIndexInRewards(_model.PreviousLevel);
        Cells.InitializeCell(_model.RewardMasters, index);
        // Has to follow InitializeCell, as there are no cells to wire before it.
        WireCells();
        RefreshRewardButtons(byPrevious: true);
        Cells.ScrollTo(index, animate: false);

        var (level, icon) = _model.GetNextLevel(_model.PreviousScore);
        var (points, size) = _model.CalcScoreInSection(_model.PreviousScore);
        LevelBar.UpdateLevel(level, icon);
        LevelBar.UpdateScore(points, size, animate: false);
        LevelBar.UpdateProgress(_model.CalcLevelProgress(_model.PreviousScore));
        if (_model.IsClearedPreviously)
        {
            Cells.HideLevelLine();
        }
    }

    private void ReplayProgress()
    {
        // The first case that fits wins. A new ticket leads because its routine goes on to the
        // level-up itself; a season cleared earlier has only the bonus bar left to move.
        if (_model is { IsGoldTicketActivated: true, IsPreviouslyGoldTicketActivated: false })
        {
            StartRoutine(ActivateGoldTicket(checkLevelup: true));
        }
        else if (_model.IsClearedPreviously)
        {
            var (points, _, progress) = _model.CalcBonusTreasureProgress(_model.PreviousScore);
            PlayBonusTreasureProgress(progress, points);
        }
        else if (_model.HasLevelUp)
        {
            StartRoutine(PlayLevelUp());
        }
        else if (_model.PreviousScore < _model.CurrentScore)
        {
            FillToCurrentScore(from: _model.CalcLevelProgress(_model.PreviousScore));
        }
    }

    /// <summary>
    /// The start is the old fill when the level is unchanged, and 0 after a level-up has emptied
    /// the bar.
    /// </summary>
    private void FillToCurrentScore(float from)
    {
        var (points, size) = _model.CalcScoreInSection(_model.CurrentScore);
        LevelBar.UpdateScore(points, size, animate: true);
        LevelBar.ProgressBar.PlayProgressAnimation(from, _model.CalcLevelProgress(_model.CurrentScore));
    }

    /// <summary>One animation covers any number of levels.</summary>
    private IEnumerator PlayLevelUp()
    {
        IsInputBlocked = true;
        // With rows at 0, 10 and 30 points and a score gone from 5 to 15, the bar first runs from
        // 0.5 to 1 while the label counts to 10/10. It then starts over and runs from 0 to 0.25
        // while the label counts to 5/20.
        var size = _model.CalcScoreInSection(_model.PreviousScore).Size;
        LevelBar.UpdateScore(size, size, animate: true);
        yield return LevelBar.ProgressBar.PlayProgressAnimation(_model.CalcLevelProgress(_model.PreviousScore), 1);

        AnalyticsManager.Instance.SendSeasonEventLevelup(
            _model.EventMaster.EventKey, _model.CurrentLevel, _model.CurrentScore, _model.IsGoldTicketActivated);
        yield return Cells.PlayLevelUpAnimation(_model.FindLevelIndexInRewards(_model.CurrentLevel), _model.IsCleared);

        // Waits for the cell animation, so the new rewards open only when the line has reached
        // their level.
        RefreshRewardButtons(byPrevious: false);
        var (level, icon) = _model.GetNextLevel(_model.CurrentScore);
        LevelBar.UpdateLevel(level, icon);
        LevelBar.UpdateScore(0, _model.CalcScoreInSection(_model.CurrentScore).Size, animate: false);
        FillToCurrentScore(from: 0);
        // Released before the clear window opens, since the bonus progress started from there may
        // have to block input again.
        IsInputBlocked = false;
        if (_model.IsCleared)
        {
            OpenClearWindow();
        }
    }

    private void OpenClearWindow()
    {
        var dialog = PushCanvasTemplate<SeasonEventClearWindow>(SeasonEventClearWindow.TEMPLATE);
        dialog.Show(showGoldTicketButton: !_model.IsGoldTicketActivated && MayBuy);
        dialog.OnPurchaseGoldTicket = OpenPurchase;
        PlayBonusTreasureProgress();
    }

    /// <summary>Hands out the treasures earned one after another, and then leaves the bar at what remains.</summary>
    private void PlayBonusTreasureProgress(float initialProgress = 0, int initialPoints = 0)
    {
        if (!_model.IsBonusTreasureStarted())
        {
            return;
        }

        // Takes the score from the save, because each treasure drawn lowers it while the model's
        // CurrentScore stays as it was at opening.
        var (points, required, progress) = _model.CalcBonusTreasureProgress(Saved.CurrentScore);
        // Sets the starting number without animation, so that the second UpdateScore counts on
        // from it.
        LevelBar.UpdateScore(initialPoints, required, animate: false);
        LevelBar.ShowBonusTreasureIcon();
        // Blocks input exactly when a treasure is due; the same flag then decides whether the
        // animation is given ReceiveBonusTreasure as its callback.
        IsInputBlocked = _model.CanReceiveBonusTreasure();
        LevelBar.ProgressBar.PlayProgressAnimation(initialProgress, progress, IsInputBlocked ? ReceiveBonusTreasure : null);
        LevelBar.UpdateScore(points, required, animate: true);
    }

    private void ReceiveBonusTreasure()
    {
        IsInputBlocked = false;
        if (_model.ReceiveBonusReward() is { } treasure)
        {
            // The next round begins from an empty bar once the dialog has closed. The chain ends
            // when no further treasure can be received.
            Grant([new ItemInfo(treasure.ItemId, treasure.ItemCount)]).OnAfterCloseAnimation += () => PlayBonusTreasureProgress();
        }
    }
}
