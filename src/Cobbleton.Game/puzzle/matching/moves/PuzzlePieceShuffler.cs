namespace Cobbleton.Game.Puzzle;

/// <summary>
/// Rearranges the board: by itself when it offers no move, and at once when the player uses the shuffle booster. A board
/// that no shuffle can help is given a propeller, so that the play can go on.
/// </summary>
public sealed class PuzzlePieceShuffler : Component
{
    private const float IDLE_SECONDS = 0.25f;
    private const float MESSAGE_SECONDS = 1;

    /// <summary>Arrangements tried for one shuffle before the last is taken as it is.</summary>
    private const int MAX_ATTEMPTS = 30;

    /// <summary>Shuffles in a row that may fail to give a move before the board is given up as beyond shuffling.</summary>
    private const int MAX_FRUITLESS_SHUFFLES = 3;

    private PuzzleStage _stage = null!;
    private Node? _message;
    private bool _shouldCheckShuffle;
    private float _autoShuffleDelay;
    private int _fruitlessShuffles;

    /// <summary>True when a shuffle starts, false when it has finished.</summary>
    public event Action<bool>? ChangedState;

    public bool IsShuffling { get; private set; }

    /// <summary>The board has changed and has not been searched for a move since.</summary>
    public bool IsCheckPending => _shouldCheckShuffle;

    public void SetStage(PuzzleStage stage)
    {
        _stage = stage;
        stage.DoneSlotAction += _ => ActivateCheck();
        stage.OccurredMatch += _ => ActivateCheck();
        ActivateCheck();
    }

    public void ActivateCheck() => (_shouldCheckShuffle, _fruitlessShuffles) = (true, 0);

    public bool ShouldShuffle() => MoveablePieceChecker.GetHintInfo(_stage) is null;

    public void BeginAutoShuffle()
    {
        SetShuffling(true);
        ShowMessage();
        this.DelayMethod(MESSAGE_SECONDS, () => Shuffle(includeGimmickPiece: false));
    }

    public void BeginManualShuffle()
    {
        _fruitlessShuffles = 0;
        if (!IsShuffling)
        {
            SetShuffling(true);
            Shuffle(includeGimmickPiece: true);
        }
    }

    protected override void OnFrame()
    {
        if (!_shouldCheckShuffle || IsShuffling || !_stage.IsSettled
            || PuzzlePresenter.CurrentState != PuzzlePresenter.State.Playing)
        {
            return;
        }

        _autoShuffleDelay += Time.Delta;
        if (_autoShuffleDelay >= IDLE_SECONDS)
        {
            (_autoShuffleDelay, _shouldCheckShuffle) = (0, false);
            if (ShouldShuffle())
            {
                ProvideMove();
            }
        }
    }

    private void ProvideMove()
    {
        if (_fruitlessShuffles < MAX_FRUITLESS_SHUFFLES && _stage.SlotSet.GetMatchingPieceCount(includeBlockPiece: false) > 0)
        {
            BeginAutoShuffle();
        }
        else if (FindCellForGift() is { } slot)
        {
            MatchingPuzzlePieceChanger.PutBenefitsPiece(slot, PuzzleBenefitsPieceType.Propeller);

            // The gift may yet fall out of the player's reach.
            _shouldCheckShuffle = true;
        }
    }

    /// <summary>A plain piece within the player's reach, or else an empty cell.</summary>
    private PuzzleSlot? FindCellForGift()
    {
        var reachable = _stage.SlotSet.Slots
            .Where(slot => PuzzleSlotUtility.CanSelectSlot(_stage, slot) && !_stage.IsShielded(slot))
            .ToList()
            .Shuffle();
        return reachable.FirstOrDefault(slot => slot.Piece is PuzzleBasicPiece)
            ?? reachable.FirstOrDefault(slot => slot.Piece is null);
    }

    private void ShowMessage()
    {
        var ribbon = Kit.Ribbon("UI_PUZZLE_SHUFFLE_MESSAGE", 660, "ui/ribbon_purple");
        _message = Node.AddChild(Kit.Screen(Orders.WINDOWS - 1, ribbon).Node);
        ribbon.Node.LocalScale = Vector2.Zero;
        ribbon.Node.TweenScale(1, 0.25f).Ease(Curve.OutBack);
    }

    private void SetShuffling(bool isShuffling)
    {
        IsShuffling = isShuffling;
        ChangedState?.Invoke(isShuffling);
    }

    private void Shuffle(bool includeGimmickPiece)
    {
        var movable = _stage.SlotSet.GetMatchingPieceInfoSet(includeBlockPiece: false, includeGimmickPiece);
        _stage.Setting.SlotSetting.NotShufflePositionList.ForEach(movable.RemoveMatchingPieceInfo);
        var plan = new ShufflePlan(_stage, movable);
        for (var attempt = 1; attempt < MAX_ATTEMPTS && !plan.IsPlayable; attempt++)
        {
            plan = new ShufflePlan(_stage, movable);
        }

        _fruitlessShuffles += plan.IsPlayable ? 0 : 1;
        _shouldCheckShuffle = true;
        ShuffleImpl(plan);
    }

    private void ShuffleImpl(ShufflePlan plan)
    {
        foreach (var (position, color) in plan.NewColors)
        {
            SlotAt(position).ChangePiece(PuzzlePieceGenerator.Instance.GetMatchingPiece(color));
        }

        Slide([.. plan.Moves.Select(move => (SlotAt(move.Source).Piece, SlotAt(move.Target)))]);
    }

    private void Slide(List<(PuzzlePiece? Piece, PuzzleSlot Target)> moves)
    {
        var adjustValue = PuzzleAdjustValue.Instance;
        var locks = new SlotLocks(PuzzleSlotLockType.Replace);
        var slide = new Sequence(Node);
        foreach (var (piece, target) in moves)
        {
            target.SetPiece(piece, false);
            locks.Lock(target);
            PuzzlePieceReplacer.JoinReplaceTweenIfNeeded(
                target, slide, adjustValue.ShuffleTime, adjustValue.ShuffleAnimationCurve);
        }

        slide.OnComplete(locks.UnlockAll).OnComplete(FinishShuffle);
    }

    private void FinishShuffle()
    {
        _message?.Destroy();
        _message = null;
        SetShuffling(false);
        _stage.MatchIfNeeded();
    }

    private PuzzleSlot SlotAt(GridPoint position) => _stage.SlotSet.GetSlot(position)!;
}
