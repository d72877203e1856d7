namespace Cobbleton.Game.Puzzle;

/// <summary>
/// A playable board with all that it needs: pools, goals, shuffler, boosters and touch input. It counts no moves and shows
/// no header, and so runs alike in the puzzle scene, in tests and in the tools. There is one at a time.
/// </summary>
public sealed class PuzzleBoard : Component
{
    private PuzzleBoard()
    {
    }

    public PuzzleStage Stage { get; private set; } = null!;

    public PuzzleGoalPresenter GoalPresenter { get; private set; } = null!;

    public PuzzlePieceShuffler Shuffler { get; private set; } = null!;

    public PuzzleSubItemPlayer SubItemPlayer { get; private set; } = null!;

    /// <summary>Disabled until the owner lets the player act.</summary>
    public PuzzleSlotRayCaster SlotRayCaster { get; private set; } = null!;

    /// <summary>Nothing more will happen until the player acts.</summary>
    public bool IsAtRest => Stage.IsSettled && !Shuffler.IsShuffling;

    /// <summary>
    /// Colours the definition's random pieces and builds the board; play changes the definition. Empty cells fill once the
    /// owner calls <see cref="PuzzleStage.StartFallingPieceDecision"/>.
    /// </summary>
    /// <param name="parent">An active node.</param>
    /// <param name="offset">Where the middle of the board lies in the parent.</param>
    public static PuzzleBoard Create(Node parent, PuzzleStageSetting setting, Vector2 offset = default)
    {
        // Cleared before anything of the board exists: its floors listen from the moment they are built, awake or not.
        InitializePlayer();
        var board = parent.AddChild("Board", new PuzzleBoard());
        board.AddServices();
        RandomMatchingPieceDeterminer.Determine(setting);
        board.Stage = PuzzleStageCreator.Create(board.Node, setting, offset);
        board.AddGoals();
        board.AddControls();
        board.AddProducers();
        return board;
    }

    protected override void OnCreated() => PuzzlePresenter.SetState(PuzzlePresenter.State.Playing);

    protected override void OnDestroyed() => FinalizePlayer();

    /// <summary>The players of the special pieces are shared by the process, and must not remember another board.</summary>
    private static void InitializePlayer()
    {
        PuzzleGimmickDamageSourceId.Initialize();
        FinalizePlayer();
    }

    private static void FinalizePlayer()
    {
        PuzzleBombPlayer.Reset();
        PuzzlePiecePropellerPlayer.Reset();
        PuzzleOneColorEraserPlayerCreator.Reset();
        PuzzleOneColorChangerPlayerCreator.Reset();
        PuzzlePieceRocketPlayer.Reset();
        PuzzlePieceEventDispatcher.Reset();
    }

    private void AddServices()
    {
        Node.Add<PuzzleAdjustValue>();
        Node.AddChild("Pieces", new PuzzlePieceGenerator());
        Node.AddChild("Productions", new PuzzleProductionGenerator());
        Node.AddChild("SubItemAnimationPlayer", new PuzzleSubItemAnimationPlayer());
    }

    private void AddGoals()
    {
        var goals = GoalPresenter = new PuzzleGoalPresenter(Stage.Setting.GoalSetting);
        Stage.AreaGimmick.Init(goals);
        Stage.SlotSet.ReleasedDamageReleasePassThroughSlot += goals.UpdateDamageReleasePassThroughSlotProgress;
        PuzzlePieceFlyer.Init(Stage, goals);
        Stage.Setting.PieceSpawnSetting.GlobalSpawnRatioSetting.SetGoalPresenter(goals);
        Stage.TurnEndProcessorPlayer.SetGoalPresenter(goals);
        if (PuzzleGoalProgressHook.CreateHookIfNeeded(goals.CurrentGoalSetting) is { } hook)
        {
            goals.OnProgressChanged += () => hook.OnProgressed(Stage, goals.CurrentGoalSetting);
        }
    }

    private void AddControls()
    {
        Shuffler = Node.AddChild("Shuffler", new PuzzlePieceShuffler());
        Shuffler.SetStage(Stage);
        SubItemPlayer = new PuzzleSubItemPlayer(Stage);
        SlotRayCaster = Node.Add(new PuzzleSlotRayCaster(Stage) { Enabled = false });
    }

    private void AddProducers()
    {
        if (Stage.Setting.SlotSetting.HasPiece(PuzzlePieceType.OvenPiece))
        {
            Stage.Node.Add<PuzzlePieceProductionProducer>().Initialize(Stage, GoalPresenter);
        }

        if (Stage.Setting.SlotSetting.HasPiece(PuzzlePieceType.BasicProductionPiece))
        {
            var producer = Stage.Node.Add<PuzzleBasicPieceProducer>();
            producer.Initialize(Stage, GoalPresenter);
            Shuffler.ChangedState += isShuffling =>
            {
                if (!isShuffling)
                {
                    producer.ReOpenIfNeeded();
                }
            };
        }
    }
}
