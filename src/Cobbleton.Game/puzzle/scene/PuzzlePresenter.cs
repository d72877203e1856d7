/*
 * Runs a try of the puzzle from scene load to the moment the player gets the controls, and guards
 * those controls afterwards. Build lays out the scene, OnStarted locks input, saves the penalty
 * and requests the stage setting, and OnStageLoaded builds the board and starts the fade that ends
 * in the start banner. Members that go through Board throw until CreateStage has set it. Turns and
 * shuffles report their start and end through events, and ChangeOperable turns these into one lock
 * over both the board and the surrounding buttons.
 */
using System.Collections;
using Cobbleton.Game.Home;
using Cobbleton.Game.Network;

namespace Cobbleton.Game.Puzzle;

/// <summary>
/// The presenter of the puzzle scene, which is loaded anew for every try. It decides how a play starts, when the player may
/// touch the board and how the play ends.
/// </summary>
public sealed partial class PuzzlePresenter : ScenePresenter
{
    /// <summary>Centres the tallest board between header and footer.</summary>
    private static readonly Vector2 _stageOffset = new(0, -0.24f);

    private readonly PuzzleBackgroundCaptureRenderer _puzzleBackground = PuzzleBackgroundCaptureRenderer.Create();
    private readonly PuzzleHeaderAndFooterController _headerAndFooter = PuzzleHeaderAndFooterController.Create();
    private readonly PuzzleConfigPresenter _configPresenter = PuzzleConfigPresenter.Create();
    private readonly PuzzleStartProductionUI _startProductionUI = PuzzleStartProductionUI.Create();
    private readonly PuzzleClearProducer _clearProducer = PuzzleClearProducer.Create();
    private readonly Node _baseUIRayCastBlocker = Kit.Layer(PuzzleOrders.INPUT_BLOCKER, Kit.TouchArea()).Node;
    private readonly Node _stageParent = new Node("StageParent").With(new PuzzleCameraShaker());
    private PuzzleBoard? _board;
    private PuzzleHintViewer _hintViewer = null!;
    private PuzzleFinishObserver _finishObserver = null!;

    /// <summary>
    /// These values are static and outlive the scene, so they are registered for a reset to their
    /// defaults. SupportItemType is the one that OnStarted leaves alone, because it carries the
    /// choice made before the scene was loaded.
    /// </summary>
    static PuzzlePresenter() => Statics.OnReset(() => (IsGiveUp, SupportItemType, CurrentState) = (false, 0, State.Playing));

    /// <summary>The support items chosen in the start window for the coming try.</summary>
    public static PuzzleSupportItemTypes SupportItemType { get; set; }

    public PuzzleBoard Board => _board ?? throw new InvalidOperationException("The stage has not been loaded.");

    public PuzzleStage Stage => Board.Stage;

    public PuzzleGoalPresenter GoalPresenter => Board.GoalPresenter;

    public PuzzleActionCountPresenter ActionCountPresenter => _headerAndFooter.Header.ActionCount;

    public PuzzleFinishRule FinishRule { get; private set; } = null!;

    public PuzzleSubItemPresenter SubItemPresenter { get; } = new();

    /// <summary>
    /// Created on the first read, which happens in Build, and kept from then on. It takes its board
    /// later, in CreateStage.
    /// </summary>
    public PuzzleTutorialPresenter TutorialPresenter => field ??= PuzzleTutorialPresenter.Create(SubItemPresenter);

    /// <summary>The board takes touches now.</summary>
    public bool IsOperable => _board is { SlotRayCaster.Enabled: true };

    private static IPuzzleModeHandler Handler => PuzzleModeHandlerLocator.Handler;

    private static PuzzleDataAccessor Progress => UserDataAccessorManager.PuzzleDataAccessor;

    public void ChangeOperable(bool canOperate)
    {
        // A half-made selection is dropped before the ray caster goes off, as no further touch
        // could complete or release it.
        if (!canOperate)
        {
            _board?.Stage.SlotSelectionProcessor.CancelSelect();
        }

        // Without a board this assignment is skipped, yet the blocker below still switches.
        // OnStarted relies on that to lock the buttons while the stage loads.
        _board?.SlotRayCaster.Enabled = canOperate;
        _baseUIRayCastBlocker.IsActive = !canOperate;
    }

    protected override void OnStarted()
    {
        IsGiveUp = false;
        Progress.PuzzlePlayStartTime = ServerTime.UnixTimeNow;
        // Must come before the first use of Handler, which looks the registered handler up on each
        // read.
        PuzzleModeHandlerLocator.Register(new NormalPuzzlePlayModeHandler(this));
        _puzzleBackground.SetCapturedTexture(AreaCaptureCache.CapturedSprite);
        SetState(State.Playing);
        ChangeOperable(false);
        Handler.OnStart();

        // Saved before the board exists, so that killing the game cannot dodge the loss of a life.
        Progress.UpdatePenaltyFlag(UserDataAccessorManager.LifeDataAccessor.CalcPuzzlePenaltyLifeBaseTime(1));
        UserDataAccessorManager.SaveIfNeeded();
        // Comes last because OnStageLoaded needs the registered handler and the locked controls.
        PuzzleStageSettingUtility.LoadCurrentStageSetting(OnStageLoaded);
    }

    protected override void OnBackKeyPushed()
    {
        // The key is ignored while a turn or shuffle has locked the board, while a tutorial is
        // open and once the play is decided.
        if (!IsOperable || TutorialPresenter.IsOpened || CurrentState != State.Playing)
        {
            return;
        }

        // The nearest thing is undone first: a chosen booster is put away before leaving is
        // considered. Once a move has been made, the key asks to retire; before that it goes to
        // the config menu.
        if (SubItemPresenter.IsSelected)
        {
            SubItemPresenter.CancelSelection();
        }
        else if (ActionCountPresenter.IsMoved)
        {
            Retire();
        }
        else
        {
            _configPresenter.OnBack();
        }
    }

    protected override void OnDestroyed() => PuzzleModeHandlerLocator.UnRegister();

    [Scene(SceneNames.PUZZLE)]
    private static Node Build() => Kit.Scene<PuzzlePresenter>(presenter =>
    {
        // The board will hang under this node, which belongs to the presenter and not to the
        // returned group of interface layers.
        presenter.Node.AddChild(presenter._stageParent);
        presenter.CanvasStack.BaseOrderInLayer = PuzzleOrders.PRODUCTION;
        var (footer, boosters) = (presenter._headerAndFooter.Footer, presenter.SubItemPresenter);
        footer.Menu.Containing(presenter._configPresenter);
        footer.BoosterBar.Containing(boosters.View);
        footer.UsingSubItemView.Containing(boosters.UsingSubItemView);
        return Kit.Group(
            presenter._puzzleBackground,
            boosters.UsingSubItemView.MaskParent,
            presenter._headerAndFooter,
            presenter._baseUIRayCastBlocker,
            presenter.TutorialPresenter,
            presenter._startProductionUI,
            presenter._clearProducer,
            PuzzleUIPomkin.Create());
    });

    private void OnStageLoaded(PuzzleStageSetting? setting)
    {
        if (setting is null)
        {
            AbandonUnplayableStage();
            return;
        }

        // Has to run before the handler is told, since Stage throws while there is no board.
        CreateStage(setting);
        Handler.OnStageLoaded(Stage);
        // Takes effect only if OnStarted found no captured picture, because ShowDefault fills an
        // empty background and leaves a set one alone.
        _puzzleBackground.ShowDefault(setting.DifficultyType);
        // On a default stage the number shown is the player's own progress, not the number in the
        // setting.
        var stageNo = PuzzleStageSettingUtility.IsDefaultStage ? Progress.CurrentStageNo : setting.StageNo;
        var isExtraStage = PuzzleStageSettingUtility.IsExtraStage();
        _headerAndFooter.Initialize(setting.DifficultyType, stageNo, setting.IsBonusStage, isExtraStage);
        StartRoutine(FadeIn());
    }

    /// <summary>Nothing was played, so nothing is charged.</summary>
    private static void AbandonUnplayableStage()
    {
        // OnStarted has already saved this try, so the changes made here need a save of their own
        // before the title scene is loaded.
        Progress.ResetPlayingFlag();
        Progress.DecreaseTriedNum();
        UserDataAccessorManager.SaveIfNeeded();
        SceneNavigator.Instance.BeginFadeInIfNeeded(() => SceneNavigator.Instance.Change(SceneNames.TITLE));
    }

    private IEnumerator FadeIn()
    {
        // The frame that built the board is a long one; it stays behind the curtain.
        yield return null;
        SceneNavigator.Instance.BeginFadeInIfNeeded(() => _startProductionUI.Show(FinishStartProduction));
    }

    private void CreateStage(PuzzleStageSetting setting)
    {
        // The order matters. Stage and GoalPresenter read the board, so it comes first. FinishRule
        // is still null while the finish observer and clear producer receive this presenter, so
        // they cannot use it during construction or Init. The rule itself takes the move counter's
        // observer after that counter's Init, and ListenToBoard needs both the rule and the finish
        // observer.
        _board = PuzzleBoard.Create(_stageParent, setting, _stageOffset);
        _hintViewer = Node.Add(new PuzzleHintViewer(Stage));
        _finishObserver = Node.Add(new PuzzleFinishObserver(this, _clearProducer));
        _clearProducer.Init(this);
        _configPresenter.Init(Retire);
        _headerAndFooter.Header.Goals.Init(GoalPresenter);
        _startProductionUI.Init(setting, Handler.GetStageName(setting));
        ActionCountPresenter.Init(setting.GetActionCount(), Stage);
        FinishRule = new PuzzleFinishRule(GoalPresenter, ActionCountPresenter.Observer);
        TutorialPresenter.Init(Board, _hintViewer);
        StartRecord();
        ListenToBoard();
        ConnectBoosters();
    }

    private void ConnectBoosters()
    {
        SubItemPresenter.Init(Board, this);
        // Choosing or dropping a booster closes the config menu and the tutorial, so they do not
        // stay open over the aiming.
        SubItemPresenter.ChangedSelect += _configPresenter.HideIfNeeded;
        SubItemPresenter.ChangedSelect += TutorialPresenter.Hide;
        SubItemPresenter.InvokeClicked += Board.Shuffler.BeginManualShuffle;
        Stage.SlotSelectionProcessor.SetSubItemPresenter(SubItemPresenter);
    }

    private void StartRecord()
    {
        var analytics = Stage.Score.AnalyticsInfo = new PuzzleAnalyticsInfo(this, Handler.GetStageTriedNum());
        if (Handler.IsRankingEventEnabled(out var rankingEvent))
        {
            Stage.Score.StartRankingEvent(rankingEvent.GoalType);
            // Play time is advanced here for ranking events alone. It uses unscaled time, so a
            // change of game speed does not distort it, stands still while the stage is inactive,
            // and ends with this presenter.
            Observable.EveryUpdate()
                .Where(_ => Stage.IsActiveAndEnabled)
                .Subscribe(_ => analytics.AdvancePlayTime(Time.UnscaledDelta))
                .AddTo(this);
        }
    }

    private void ListenToBoard()
    {
        Stage.ChangedTurningProsessState += OnChangeDisableOperationClassState;
        Stage.SlotSelectionProcessor.ChangedSelectingSlot += _ => _configPresenter.HideIfNeeded();
        Stage.TurnEndProcessorPlayer.SetFinishObserver(_finishObserver);
        ActionCountPresenter.BecameZero += OnActionCountZero;
        FinishRule.Cleared += OnStageClear;
        Board.Shuffler.ChangedState += OnChangeShuffleState;
    }

    /// <summary>A turn or shuffle that ends after the play is decided must not hand the controls back.</summary>
    private void OnChangeDisableOperationClassState(bool isRunning) => ChangeOperable(!isRunning && IsUndecided);

    private void OnChangeShuffleState(bool isShuffling)
    {
        // A dead opening board is shuffled behind the start banner, before the player has the controls.
        if (!_hasBegun)
        {
            return;
        }

        // The controls follow the shuffle both ways, but the hints need the check below as well: a
        // shuffle that ends after a clear, failure or give-up must not start them again.
        OnChangeDisableOperationClassState(isShuffling);
        if (isShuffling)
        {
            _hintViewer.StopWork();
        }
        else if (IsUndecided)
        {
            _hintViewer.StartWork();
        }
    }
}
