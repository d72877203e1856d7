namespace Cobbleton.Game.Puzzle;

/// <summary>The live board of one play: the hub through which swaps are committed, matches resolved and pieces removed.</summary>
public sealed class PuzzleStage : Component
{
    private const float COMBO_SECONDS = 0.5f;
    private const float COMBO_PITCH_STEP = 0.1f;
    private const float COMBO_PITCH_MAX = 5;

    private PuzzlePieceFallingPlayer _puzzlePieceFallingPlayer = null!;
    private PuzzlePieceReplacer _pieceReplacer = null!;
    private bool _wasWorking;
    private int _consecutiveMatcheCount;
    private float _consecutiveMatcheLimit;

    /// <summary>True when a move starts a turn that has turn-end work, false when that work is done.</summary>
    public event Action<bool>? ChangedTurningProsessState;

    public event Action<PuzzleMatchResult>? OccurredMatch;

    /// <summary>The player has acted: with a booster (true) or with a move (false).</summary>
    public event Action<bool>? DoneSlotAction;

    public PuzzleStageSetting Setting { get; private set; } = null!;

    public PuzzleSlotSet SlotSet { get; private set; } = null!;

    public PuzzlePieceSpawner PieceSpawner { get; private set; } = null!;

    public PuzzleScore Score { get; private set; } = null!;

    public PuzzleSlotSelectionProcessor SlotSelectionProcessor { get; private set; } = null!;

    public PuzzleTurnEndProcessorPlayer TurnEndProcessorPlayer { get; private set; } = null!;

    public PuzzleAreaGimmick AreaGimmick { get; private set; } = null!;

    public PuzzleFloorGimmick FloorGimmick => TurnEndProcessorPlayer.GetFloorGimmick();

    public int StageNo => Setting.StageNo;

    /// <summary>A move has been made whose turn-end steps have not begun.</summary>
    public bool IsTurning { get; private set; }

    /// <summary>Nothing matches any more: the player has skipped the fireworks of the clear.</summary>
    public bool IsSkip { get; private set; }

    /// <summary>Everything that the last action set off is over, the check for new matches and the turn end included.</summary>
    public bool IsSettled =>
        !_wasWorking && !IsTurning && !TurnEndProcessorPlayer.IsPlaying && !IsWorking()
        && !AffectedToAdjacentMatchProcessor.IsDisappearingTogetherDisappearPiece;

    public void Init(PuzzleSlotSet slotSet, PuzzleStageSetting setting)
    {
        SlotSet = slotSet;
        Setting = setting;
        Score = new PuzzleScore(this);
        AreaGimmick = new PuzzleAreaGimmick(this);
        SlotSelectionProcessor = new PuzzleSlotSelectionProcessor(this);
        _pieceReplacer = new PuzzlePieceReplacer(this);
        slotSet.SelectedSlot += SlotSelectionProcessor.OnSelect;
        PieceSpawner = new PuzzlePieceSpawner(setting);
        _puzzlePieceFallingPlayer = new PuzzlePieceFallingPlayer(this);
        TurnEndProcessorPlayer = new PuzzleTurnEndProcessorPlayer(this, setting);

        var focus = Templates.Instantiate<PuzzleSelectingSlotFocus>("Prefab/Puzzle/PuzzleSelectingSlotFocus", Node);
        SlotSelectionProcessor.ChangedSelectingSlot += focus.OnChangeSelectingSlot;
    }

    /// <summary>Whether any effect is under way: in a cell, over the board or on its way to a goal counter.</summary>
    public bool IsWorking() =>
        SlotSet.IsWorking()
        || _pieceReplacer.IsPlaying
        || PuzzleProductionGenerator.Instance.GetUsingToGoalPieceProductionNum() > 0
        || FloorGimmick.IsWorking()
        || AreaGimmick.IsWorking()
        || PuzzleBombPlayer.IsPlaying
        || PuzzlePieceRocketPlayer.HasActiveRocket
        || PuzzlePiecePropellerPlayer.FlyingBulletCount > 0;

    /// <summary>Plays the swap that the player chose. One that achieves nothing slides back and costs no move.</summary>
    public void SelectTwoSlot(PuzzleSlot slotA, PuzzleSlot slotB, PuzzleMatchResult result, Action? callback)
    {
        if (!result.IsMatch && !PuzzlePieceReplacer.ShouldInvokeWhenReplace(slotA, slotB))
        {
            _pieceReplacer.PlayNotMatchAciton(slotA, slotB, StartFallingPieceDecision + callback);
            return;
        }

        foreach (var position in result.GetMatchPositionList())
        {
            PuzzleMatchProcessor.LockMatchSlot(SlotSet.GetSlot(position)!);
        }

        Replace(slotA, slotB, result, shouldPlayGimmick: true, callback);
        OnDoneSlotAction(isSubItem: false);
    }

    public void Replace(PuzzleSlot slotA, PuzzleSlot slotB, PuzzleMatchResult result, bool shouldPlayGimmick, Action? callback) =>
        _pieceReplacer.Replace(slotA, slotB, result, shouldPlayGimmick, callback);

    /// <summary>Begins a turn after a move. A booster begins none.</summary>
    public void OnDoneSlotAction(bool isSubItem)
    {
        SlotSet.ExecuteActionInAllSlot(slot => slot?.Piece?.ResetWhenBeginTurn());
        if (!isSubItem && TurnEndProcessorPlayer.ExistProcess())
        {
            IsTurning = true;
            ChangedTurningProsessState?.Invoke(true);
        }

        DoneSlotAction?.Invoke(isSubItem);
    }

    /// <summary>Resolves every match on the board; false when there is none.</summary>
    public bool MatchIfNeeded() => !IsSkip && Resolve(PuzzleMatchChecker.Check(TakeSnapshot()));

    /// <summary>Resolves the matches through one cell.</summary>
    public void MatchIfNeeded(GridPoint position) => Resolve(PuzzleMatchChecker.Check(TakeSnapshot(), position));

    /// <summary>The pieces that can match now.</summary>
    public MatchingPieceInfoSet TakeSnapshot() =>
        SlotSet.GetMatchingPieceInfoSet(includeBlockPiece: true, includeGimmickPiece: false);

    public void OnMatch(PuzzleMatchResult result)
    {
        if (IsSkip)
        {
            return;
        }

        foreach (var set in result.MatchSetList)
        {
            new PuzzleMatchProcessor().OnMatch(this, set);
        }

        SEManager.Instance.Play("SE/Match", pitch: MathF.Min(1 + (COMBO_PITCH_STEP * _consecutiveMatcheCount), COMBO_PITCH_MAX));
        _consecutiveMatcheCount++;
        _consecutiveMatcheLimit = COMBO_SECONDS;
        OccurredMatch?.Invoke(result);
    }

    public void StartFallingPieceDecision() => _puzzlePieceFallingPlayer.StartDecision();

    /// <summary>Removes the cell's piece, or sends it to its goal; a block that still stands only loses a level.</summary>
    public void DeletePiece(PuzzleSlot targetSlot, bool shouldDamageSlot, Action? vanishOfGoalAnimationCallback = null)
    {
        if (DecreaseEnduranceValueIfNeeded(targetSlot, vanishOfGoalAnimationCallback))
        {
            return;
        }

        if (shouldDamageSlot)
        {
            DamageFloor(targetSlot.Position, 1, PuzzleGimmickDamageSourceId.GenerateId(), forceDamage: false);
        }

        if (!PuzzlePieceFlyer.FlyIfNeeded(targetSlot, vanishOfGoalAnimationCallback, null))
        {
            ReleasePiece(targetSlot);
            vanishOfGoalAnimationCallback?.Invoke();
        }
    }

    /// <summary>Removes the cell's piece without a flight; a block that still stands only loses a level.</summary>
    public void ReleasePiece(PuzzleSlot targetSlot, Action<PuzzleSlot>? afterLockAction = null, bool isAppearedBombSlot = false)
    {
        if (!DecreaseEnduranceValueIfNeeded(targetSlot, () => afterLockAction?.Invoke(targetSlot)))
        {
            PuzzlePieceReleaser.ReleasePiece(this, targetSlot, isAppearedBombSlot);

            // What takes the piece's place may complete a match, though no cell was ever seen busy.
            _wasWorking = true;
            afterLockAction?.Invoke(targetSlot);
        }
    }

    public void FlyOrReleasePiece(
        PuzzleSlot targetSlot, Action<PuzzleSlot>? afterLockAction = null, bool isAppearedBombSlot = false)
    {
        if (!PuzzlePieceFlyer.FlyIfNeeded(targetSlot, null, null))
        {
            ReleasePiece(targetSlot, afterLockAction, isAppearedBombSlot);
        }
    }

    /// <summary>Takes a level off the cell's block; false when it holds no standing block.</summary>
    public bool DecreaseEnduranceValueIfNeeded(PuzzleSlot targetSlot, Action? callback)
    {
        if (targetSlot.Piece is not PuzzleBlockPiece { ShouldDeleteWhenDamage: false } block)
        {
            return false;
        }

        block.DecreaseEnduranceValue(
            PuzzleGimmickDamageSourceId.GenerateId(),
            targetSlot.Lock(PuzzleSlotLockType.DamageBlockPiece),
            () => ReleasePiece(targetSlot),
            callback + StartFallingPieceDecision);
        return true;
    }

    public void DamageFloor(GridPoint position, int damage, int damageSourceId, bool forceDamage = false) =>
        FloorGimmick.DamageFloor(SlotSet, position, damage, damageSourceId, forceDamage);

    public void DamageFloors(List<GridPoint> positionList, int damage, int damageSourceId) =>
        FloorGimmick.DamageFloors(SlotSet, positionList, damage, damageSourceId, forceDamage: false);

    /// <summary>Makes the floors at the position ignore a damage source.</summary>
    public void RecordDamageId(GridPoint position, int damageSourceId) => FloorGimmick.RecordDamageId(position, damageSourceId);

    public void Skip() => IsSkip = true;

    protected override void OnFrame()
    {
        SlotSelectionProcessor.Update();
        UpdateCombo();

        var isBusy = TurnEndProcessorPlayer.IsPlaying || SlotSet.IsWorking() || _pieceReplacer.IsPlaying;
        if (!isBusy && _wasWorking)
        {
            _wasWorking = MatchIfNeeded();
            StartFallingPieceDecision();
            return;
        }

        _wasWorking = isBusy;
        if (!isBusy && IsTurning && !IsTurnEndHeld())
        {
            IsTurning = false;
            TurnEndProcessorPlayer.Begin(FinishTurnEndProcess);
        }
    }

    // Neither locks a cell all the time, yet both are still to change the board.
    private static bool IsTurnEndHeld() =>
        AffectedToAdjacentMatchProcessor.IsDisappearingTogetherDisappearPiece || PuzzlePiecePropellerPlayer.FlyingBulletCount > 0;

    private bool Resolve(PuzzleMatchResult result)
    {
        if (result.IsMatch)
        {
            OnMatch(result);
        }

        return result.IsMatch;
    }

    private void UpdateCombo()
    {
        _consecutiveMatcheLimit = MathF.Max(0, _consecutiveMatcheLimit - Time.Delta);
        if (_consecutiveMatcheLimit == 0)
        {
            _consecutiveMatcheCount = 0;
        }
    }

    private void FinishTurnEndProcess()
    {
        StartFallingPieceDecision();
        MatchIfNeeded();
        ChangedTurningProsessState?.Invoke(false);
    }
}
