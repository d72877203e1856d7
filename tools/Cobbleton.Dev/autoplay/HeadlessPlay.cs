using Cobbleton.Game.Puzzle;
using Cobbleton.Game.UI;

namespace Cobbleton.Dev;

/// <summary>
/// A play on the real board without the puzzle scene, whose duties of counting moves and barring input it takes over.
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
        MovesLeft = setting.ActionCountLimit;
        Stage.DoneSlotAction += CountMove;
        Stage.ChangedTurningProsessState += isRunning => _isTurnRunning = isRunning;
        Board.Shuffler.ChangedState += _ => WasShuffled = true;
        Stage.TurnEndProcessorPlayer.SetFinishObserver(this);
        Goals.Cleared += () => PuzzlePresenter.SetState(PuzzlePresenter.State.Cleared);
        PuzzleIncreaseActionCountPiece.IncrementActionCountLimitAction = moves => MovesLeft += moves;
        Stage.StartFallingPieceDecision();
    }

    public PuzzleBoard Board { get; }

    public PuzzleStage Stage => Board.Stage;

    public PuzzleGoalPresenter Goals => Board.GoalPresenter;

    public int MovesLeft { get; private set; }

    public int MovesMade { get; private set; }

    /// <summary>The board has been shuffled since the last move.</summary>
    public bool WasShuffled { get; private set; }

    /// <summary>A time-limit piece has run out.</summary>
    public bool HasExpired { get; private set; }

    /// <summary>A stage played for coins is won by using up its moves.</summary>
    public bool IsCleared => Goals.IsCleared || (MovesLeft == 0 && Goals.CurrentGoalSetting.Exists(PuzzleGoalType.RewardPiece));

    public bool IsOver => Goals.IsCleared || HasExpired || MovesLeft == 0;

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
            MovesLeft = Math.Max(0, MovesLeft - 1);
            MovesMade++;
            WasShuffled = false;
        }
    }
}
