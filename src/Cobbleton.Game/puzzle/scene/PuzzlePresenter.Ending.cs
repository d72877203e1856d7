/*
 * Takes a play from its last move to its outcome. Spent moves go to the finish observer for
 * judgement, while the finish rule's Cleared event leads to OnStageClear. PlayFailureProduction
 * opens a window that leads back into play through Continue or out through GiveUp, and Retire
 * hands GiveUp to the mode handler as its way out. Giving up leaves CurrentState as it is and sets
 * IsGiveUp instead, so code that asks whether a play is still open has to look at both.
 */
namespace Cobbleton.Game.Puzzle;

// The ways in which a play ends: clear, failure and continue, retire, give-up and quitting the game.
public sealed partial class PuzzlePresenter
{
    /// <summary>The current play has been given up.</summary>
    public static bool IsGiveUp { get; private set; }

    /// <summary>The continues taken in this play.</summary>
    public int ContinueCount { get; private set; }

    /// <summary>
    /// Both parts are needed: GiveUp does not touch CurrentState, so a play that was given up may
    /// still read as Playing.
    /// </summary>
    private static bool IsUndecided => CurrentState == State.Playing && !IsGiveUp;

    /// <summary>Takes the controls away and stops the hints.</summary>
    public void Finish()
    {
        ChangeOperable(false);
        _hintViewer.StopWork();
    }

    public void PlayFailureProduction()
    {
        HideSubItemANdConfigIfNeeded();
        // The music is paused at the end of the fade rather than finished, because the player may
        // still take a continue.
        BGMManager.Instance.FadeOut(
            AudioSetting.Entity.PuzzleFailureBGMFadeOutDuration, shouldFinish: false, BGMManager.Instance.Pause);
        PushCanvasTemplate<PuzzleContinueWindow>(PuzzleContinueWindow.TEMPLATE).Init(
            Stage,
            ContinueCount,
            continueAction: () =>
            {
                Handler.SendPuzzleFailAnalyticsEvent(Stage, isContinue: true);
                Continue();
            },
            giveupAction: () =>
            {
                Handler.SendPuzzleFailAnalyticsEvent(Stage, isContinue: false);
                Handler.SendPuzzleFinishAnalyticsEvent(Stage, PuzzleAnalyticsInfo.FinishedType.Failure);
                GiveUp();
            },
            GoalPresenter,
            existTimeLimitPiece: Stage.SlotSet.GetValidTimeLimitPieceSlotList().Count > 0);
    }

    protected override void OnAppQuit()
    {
        // The board is checked first because the finish observer is null until CreateStage has
        // run. A cleared play is settled at once, one with a move made costs a life, and one
        // without a move costs nothing. Saving comes last so that it covers whichever branch ran.
        Progress.ResetPlayingFlag();
        if (_board is not null && _finishObserver.IsCleared && !IsGiveUp)
        {
            _clearProducer.SettleAtOnce();
        }
        else if (ActionCountPresenter.IsMoved && !IsGiveUp)
        {
            UserDataAccessorManager.ConsumeLifeAndResetClearCountOnApplicationQuit(applicationQuitting: true);
        }

        UserDataAccessorManager.SaveIfNeeded();
    }

    private void OnActionCountZero()
    {
        // On a bonus stage the rule wins the play with these spent moves, right after they are shown.
        if (!FinishRule.IsClearedBySpendingMoves)
        {
            _finishObserver.FailureIfNeeded(isIgnoreActionCount: false);
        }
    }

    private void OnStageClear()
    {
        HideSubItemANdConfigIfNeeded();
        StartCoinCounter();
        _finishObserver.Clear();
        Stage.Score.StopRecord();

        // A cascade may win the stage behind the retire dialog; there is nothing left to give up then.
        (CanvasStack.TopCanvas as PuzzleRetireDialog)?.OnCancelPushed();
    }

    private void StartCoinCounter()
    {
        if (!Stage.Setting.GoalSetting.Exists(PuzzleGoalType.RewardPiece))
        {
            _headerAndFooter.InitializeObtainCoin(PuzzleBalanceValue.OBTAIN_COIN_INITIAL);
            return;
        }

        // The count runs once by hand, since pieces collected before the subscription would
        // otherwise stay unseen until the next change of progress.
        _headerAndFooter.InitializeObtainCoin(0);
        CountRewardPieces();
        GoalPresenter.OnProgressChanged += CountRewardPieces;

        void CountRewardPieces() => _headerAndFooter.UpdateObtainedRewardPiece(GoalPresenter.ObtainedRewardPieceCounts);
    }

    private void Continue()
    {
        SetState(State.Playing);
        // ContinueCount still holds the continues taken before this one: the first looks up its
        // moves and benefit pieces with 0, the second with 1. The increment therefore has to stay
        // below both lookups.
        ActionCountPresenter.IncrementLimit(PuzzleBalanceValue.GetContinueIncreaseActionCount(ContinueCount));
        foreach (var slot in Stage.SlotSet.GetValidTimeLimitPieceSlotList())
        {
            (PuzzleSlotUtility.GetPiece(slot, PuzzlePieceType.TimeLimitPiece, true) as PuzzleTimeLimitPiece)
                ?.IncrementTimeLimit(PuzzleBalanceValue.CONTINUE_INCREASE_TIME_LIMIT_PIECE_COUNT);
        }

        MatchingPuzzlePieceChanger.SetBenefitsPieces(Stage, PuzzleBalanceValue.GetContinueBenefitsPieceList(ContinueCount));
        ChangeOperable(true);
        _hintViewer.StartWork();
        ContinueCount++;
    }

    private void Retire()
    {
        ChangeOperable(false);
        // Before the first move the header and footer stay visible behind the handler's dialog;
        // after it they are hidden until the player cancels.
        _headerAndFooter.UpdateVisibility(!ActionCountPresenter.IsMoved);
        Handler.OnRetire(ActionCountPresenter.IsMoved, Stage, GiveUp, onCancel: () =>
        {
            _headerAndFooter.UpdateVisibility(true);
            // A shuffle may still be running when the dialog is cancelled, so the controls come
            // back at once only if it is not.
            OnChangeDisableOperationClassState(Board.Shuffler.IsShuffling);
        });
    }

    private void GiveUp()
    {
        // Set first, so that a turn or shuffle ending from here on leaves the board locked and
        // OnAppQuit neither settles the clear nor takes a life.
        IsGiveUp = true;
        _hintViewer.StopWork();

        // The start window that follows has a mascot of its own.
        PuzzleUIPomkin.Instance.Hide();
        Handler.SendPuzzleFinishAnalyticsEvent(Stage, PuzzleAnalyticsInfo.FinishedType.Interruption);
        Progress.ResetPlayingFlag();
        Handler.OnGiveUp();
    }

    private void HideSubItemANdConfigIfNeeded()
    {
        SubItemPresenter.HideIfNeeded();
        _configPresenter.HideIfNeeded();
    }
}
