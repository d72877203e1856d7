/*
 * Chains the steps of a won stage through callbacks: banner, fireworks, star result, event
 * progress if there is any, then the bank or the end. Init must run before Begin, as it builds the
 * fireworks from the presenter's stage and move counter. The player moves the chain on by skipping
 * the fireworks and by closing the result. SettleAtOnce is the short way through the same
 * bookings, and the recorded flag tells it when they are already done.
 */
using Cobbleton.Game.Events;

namespace Cobbleton.Game.Puzzle;

/// <summary>
/// Runs a clear from its banner, through the fireworks that turn leftovers into coins, to the result and the piggy bank.
/// It saves nothing: the home scene does.
/// </summary>
public sealed class PuzzleClearProducer : Component
{
    private const float MUSIC_FADE_SECONDS = 0.5f;

    private readonly PuzzleClearProductionUI _clearProductionUI = PuzzleClearProductionUI.Create();
    private readonly PuzzleGetStarProductionUI _getStarProductionUI = PuzzleGetStarProductionUI.Create();
    private Node _skipUIParent = null!;
    private PuzzlePresenter _presenter = null!;
    private PuzzleClearFireworks _fireworks = null!;
    private EventProgressWindow? _eventProgress;
    private Action _callback = null!;
    /// <summary>
    /// Null until Begin. It keeps the moves left at the moment of winning, because the fireworks
    /// count the presenter's own counter down.
    /// </summary>
    private int? _actionCountWhenClear;
    /// <summary>
    /// Set by RecordClear, whichever way it was reached, and read by SettleAtOnce.
    /// </summary>
    private bool _isRecorded;

    private static IPuzzleModeHandler Handler => PuzzleModeHandlerLocator.Handler;

    private static int PlayStartTime => UserDataAccessorManager.PuzzleDataAccessor.PuzzlePlayStartTime;

    private static bool HasEventProgress => Handler.CanApplyContinuousClearBonus() || Handler.CanApplyQuotaEventScore();

    private PuzzleStage Stage => _presenter.Stage;

    public static PuzzleClearProducer Create()
    {
        var producer = new PuzzleClearProducer();
        var skipArea = Kit.TapArea().Named("SkipArea");
        skipArea.OnClicked = producer.SkipAutoExplosion;
        var hint = Kit.Row(Kit.Outlined("UI_TAP_TO_SKIP"), Kit.Icon("icons/skip", 44))
            .Spaced(12)
            .Padded(36, 12)
            .Backed("ui/pill_dark")
            .At(Anchor.Bottom, 0, 76)
            .Pulsing();
        // Active only from BeginFireworks to PlayStarProduction, so taps at other times do not
        // land on the skip area.
        producer._skipUIParent = Kit.Layer(PuzzleOrders.PRODUCTION, skipArea, hint).Inactive().Node;
        return Kit.Group(producer._clearProductionUI, producer._skipUIParent, producer._getStarProductionUI)
            .Named("Clear")
            .As(producer);
    }

    public void Init(PuzzlePresenter presenter)
    {
        _presenter = presenter;
        // PlayStarProduction is the finishing action, so fireworks that run out and fireworks that
        // are skipped both go on to the result.
        _fireworks = Node.Add(new PuzzleClearFireworks(Stage, presenter.ActionCountPresenter, PlayStarProduction));
        PuzzleDifficultyLevelImage.UpdateAll(Node, Stage.Setting.DifficultyType);
    }

    public void Begin(Action callback)
    {
        _callback = callback;
        // Must be read before the fireworks start, as each launch takes one move off the counter.
        _actionCountWhenClear = _presenter.ActionCountPresenter.CurrentValue;
        _clearProductionUI.Show(BeginFireworks);
        PuzzleHeaderAndFooterController.Instance.ShowObtainCoin();
        BGMManager.Instance.FadeOut(MUSIC_FADE_SECONDS);
    }

    /// <summary>Moves bought with continues never raise the score beyond what the stage and the win streak gave.</summary>
    public int GetExtraRankingScore(ExtraRankingGoalType extraRankingGoalType)
    {
        if (extraRankingGoalType != ExtraRankingGoalType.RemainActionCount)
        {
            // Goals other than remaining moves score one point per clear.
            return 1;
        }

        var streakMoves = UserDataAccessorManager.ContinuousClearEventDataAccessor.GetActiveBonuses(PlayStartTime)
            .Where(bonus => bonus.BonusType == ContinuousClearBonusType.AddActionCount)
            .Sum(bonus => bonus.BonusCount);
        var moves = _presenter.ActionCountPresenter;
        // With 20 initial moves and 3 from the streak, the cap is 23: a player who bought moves
        // and won with 25 left scores 23, and one with 8 left scores 8. Before Begin the live
        // counter stands in for the stored count.
        return Math.Min(_actionCountWhenClear ?? moves.CurrentValue, moves.InitialValue + streakMoves);
    }

    /// <summary>Books whatever the production has not come to yet, so that closing the game does not lose a won stage.</summary>
    public void SettleAtOnce()
    {
        if (_isRecorded)
        {
            return;
        }

        // Has an effect only while the fireworks run. It then pays the rest and calls
        // PlayStarProduction before returning, so the result has been shown by the time
        // GrantAtOnce is called below.
        _fireworks.Skip();
        // The window normally opens when the stage has faded out, so it is opened here if that
        // moment has not come yet.
        if (_eventProgress is null && HasEventProgress)
        {
            OpenEventProgress();
        }

        _getStarProductionUI.GrantAtOnce();
        RecordClear();
    }

    private void SkipAutoExplosion() => _fireworks.Skip();

    private void BeginFireworks()
    {
        _skipUIParent.IsActive = true;
        BGMManager.Instance.Play("BGM/PuzzleResult");
        _fireworks.Begin();
    }

    private void PlayStarProduction()
    {
        _skipUIParent.IsActive = false;
        PuzzleUIPomkin.Instance.PlayAnimationWhenReward();
        Stage.AreaGimmick.OnAfterPuzzlePlaying();
        // The fade and the star result run side by side. The result becomes clickable only through
        // FinishStageFade, directly or after the event progress.
        Stage.Node.TweenAlpha(0, PuzzleAdjustValue.Instance.StageFadeTime).OnComplete(FinishStageFade);
        BGMManager.Instance.FadeOut(MUSIC_FADE_SECONDS);
        SEManager.Instance.Stop();
        SEManager.Instance.Play("SE/PuzzleEnd");
        // The score method is handed over uncalled, and it still gives the winning count although
        // the fireworks have used up moves.
        _getStarProductionUI.Show(Stage.Score, GetExtraRankingScore, FinishResult);
    }

    private void FinishStageFade()
    {
        PuzzleProductionGenerator.Instance.Skip();
        Stage.Node.IsActive = false;
        if (HasEventProgress)
        {
            OpenEventProgress();
        }
        else
        {
            _getStarProductionUI.Clickable = true;
        }
    }

    private void OpenEventProgress()
    {
        var window = _eventProgress = _presenter.PushCanvasTemplate<EventProgressWindow>(EventProgressWindow.TEMPLATE);
        window.Show(PlayStartTime, new PuzzleEventProgressScoreCalculator(Stage.Score));
        window.UpdateSortingOrder(window.SortLayerId, PuzzleOrders.EVENT_PROGRESS);
        // Subscribed before the animation starts, so that its completion cannot be missed. Until
        // then the result does not take clicks.
        window.OnCompleted += () =>
        {
            window.UpdateSortingOrder(window.SortLayerId, PuzzleOrders.EVENT_PROGRESS_AT_REST);
            _getStarProductionUI.Clickable = true;
        };
        window.StartProgressAnimation();
    }

    private void FinishResult()
    {
        RecordClear();
        PuzzleUIPomkin.Instance.Hide();
        // Null when the mode had no event progress to show.
        _eventProgress?.RemoveFromStack();
        OpenBankIfNeeded();
    }

    /// <summary>
    /// The season score is added before the ranking report, because the extra ranking request reads
    /// season event data.
    /// </summary>
    private void RecordClear()
    {
        _isRecorded = true;
        Handler.SendPuzzleFinishAnalyticsEvent(Stage, PuzzleAnalyticsInfo.FinishedType.Success);
        if (Handler.IsSeasonEventEnabled(out var seasonScore))
        {
            UserDataAccessorManager.SeasonEventDataAccessor.AddScore(seasonScore);
        }

        UserDataAccessorManager.PuzzleDataAccessor.ResetPlayingFlag();
        PuzzleRankingScoreUploader.Report(Handler, Stage.Score, GetExtraRankingScore);
    }

    /// <summary>
    /// The callback from Begin ends the chain on both branches: at once when the mode or the bank
    /// takes no coins, otherwise when the bank window is popped.
    /// </summary>
    private void OpenBankIfNeeded()
    {
        if (!Handler.CanAddCoinToBankAsClearReward() || !UserDataAccessorManager.BankDataAccessor.CanAddBankInPuzzleScene())
        {
            _callback();
            return;
        }

        _getStarProductionUI.Node.IsActive = false;
        var bank = _presenter.PushCanvasTemplate<PuzzleClearAddCoinToBankUI>(PuzzleClearAddCoinToBankUI.TEMPLATE);
        bank.OnAfterPoppedFromStack += _callback;
        bank.Show(PuzzleHeaderAndFooterController.Instance.ObtainCoin);
    }
}
