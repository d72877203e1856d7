using Cobbleton.Game.Puzzle;
using Cobbleton.Game.UI;

namespace Cobbleton.Dev;

/// <summary>
/// A play on the real board without the puzzle scene. It counts the moves and decides the end as the scene does, with the
/// scene's own counter and rule, and bars input where the scene would.
/// </summary>
public sealed class HeadlessPlay : IPlay, IPuzzleFinishObserver
{
    /// <summary>No action may keep the board busy for longer.</summary>
    public const float SETTLE_SECONDS = 90;

    private readonly HeadlessHost _game;
    private bool _isTurnRunning;
    private bool _isBoosterRunning;

    public HeadlessPlay(HeadlessHost game, PuzzleStageSetting setting, Vector2 offset = default)
    {
        _game = game;
        ComponentObjectUtility.CreateComponentObject<SEManager>();
        ComponentObjectUtility.CreateComponentObject<CommonSpriteProvider>();
        Board = PuzzleBoard.Create(Scenes.Root, setting, offset);
        Board.SlotRayCaster.Enabled = true;

        // The stage's own limit: the scene's cuts of it depend on the player, and this play has none.
        Moves = Board.Node.Add(new PuzzleActionCountLimitObserver());
        Moves.Init(setting.ActionCountLimit);
        Finish = new PuzzleFinishRule(Goals, Moves);
        Stage.DoneSlotAction += CountMove;
        Stage.ChangedTurningProsessState += isRunning => _isTurnRunning = isRunning;
        Board.Shuffler.ChangedState += _ => WasShuffled = true;
        Stage.TurnEndProcessorPlayer.SetFinishObserver(this);
        Finish.Cleared += () => PuzzlePresenter.SetState(PuzzlePresenter.State.Cleared);
        PuzzleIncreaseActionCountPiece.IncrementActionCountLimitAction = Moves.IncrementLimit;
        Stage.StartFallingPieceDecision();
    }

    public PuzzleBoard Board { get; }

    public PuzzleStage Stage => Board.Stage;

    public PuzzleGoalPresenter Goals => Board.GoalPresenter;

    public PuzzleActionCountLimitObserver Moves { get; }

    public PuzzleFinishRule Finish { get; }

    public int MovesLeft => Moves.CurrentValue;

    public int MovesMade { get; private set; }

    /// <summary>The board has been shuffled since the last move.</summary>
    public bool WasShuffled { get; private set; }

    /// <summary>A time-limit piece has run out.</summary>
    public bool HasExpired { get; private set; }

    public bool IsCleared => Finish.IsCleared;

    /// <summary>Only final once the board is at rest.</summary>
    public bool IsOver => IsCleared || Finish.IsLost(HasExpired);

    /// <summary>The scene would take the player's input now, whether or not pieces are still falling.</summary>
    public bool CanOperate =>
        !IsOver && !_isTurnRunning && !_isBoosterRunning && !Board.Shuffler.IsShuffling && Stage.SlotSelectionProcessor.CanSelect;

    /// <summary>Nothing more will happen by itself, not even a shuffle.</summary>
    public bool IsAtRest =>
        Board.IsAtRest && !_isBoosterRunning && (IsOver || Board.Shuffler is not { Enabled: true, IsCheckPending: true });

    public PuzzleSlot Slot(GridPoint position) =>
        Stage.SlotSet.GetSlot(position)
            ?? throw new ArgumentOutOfRangeException(nameof(position), $"There is no cell {position}.");

    /// <summary>Does what a player would; false when the board does not take it.</summary>
    public bool Perform(PlayerAction action) => action switch
    {
        PlayerAction.Swap(var from, var to) => Stage.SlotSelectionProcessor.OnSelectTwoSlot(Slot(from), Slot(to)),
        PlayerAction.Tap(var cell) =>
            PuzzleSlotUtility.CanSelectSlot(Stage, Slot(cell)) && Stage.SlotSelectionProcessor.OnSelectContinuousSlot(Slot(cell)),
        PlayerAction.Booster(var type, var cell) =>
            _isBoosterRunning = UseBooster(type, Slot(cell), () => _isBoosterRunning = false),
        _ => false,
    };

    /// <summary>Runs until the board is at rest; false when it never is.</summary>
    public bool TrySettle()
    {
        _game.Step();
        return TryWaitFor(() => IsAtRest && !IsStandInBreaking(), SETTLE_SECONDS);
    }

    public bool TryWaitFor(Func<bool> condition, float seconds) => _game.TryRunUntil(condition, seconds);

    void IPuzzleFinishObserver.FailureIfNeeded(bool isIgnoreActionCount) => HasExpired |= isIgnoreActionCount;

    // The board does not wait for the copy that shows a block breaking, but the count of pieces in use must.
    private static bool IsStandInBreaking() => PuzzlePieceGenerator.Instance.PiecesInUse
        .Any(piece => piece is PuzzleBlockPiece { Animator: { CurrentState: AnimationKey.VANISH, Enabled: true } });

    private bool UseBooster(PuzzleSubItemType type, PuzzleSlot slot, Action onDone) => type switch
    {
        PuzzleSubItemType.EraseOnePiece => Board.SubItemPlayer.EraseOnePieceIfNeeded(slot, onDone),
        PuzzleSubItemType.EraseHorizontalPieces => Board.SubItemPlayer.EraseHorizontalPiecesIfNeeded(slot, onDone),
        PuzzleSubItemType.EraseVerticalPieces => Board.SubItemPlayer.EraseVerticalPiecesIfNeeded(slot, onDone),
        _ => PuzzleSubItemPlayer.ShufflePieces(Board.Shuffler.BeginManualShuffle, onDone),
    };

    private void CountMove(bool isSubItem)
    {
        if (!isSubItem)
        {
            Moves.DecrementLimit();
            MovesMade++;
            WasShuffled = false;
        }
    }
}
