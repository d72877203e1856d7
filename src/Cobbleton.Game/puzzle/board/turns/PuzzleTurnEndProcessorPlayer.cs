/*
 * Runs the steps as a chain: Begin starts the first, and each step gets BeginProcess as its
 * completion callback, which starts the next or, past the last, calls Finish. A step may therefore
 * complete at once or much later. The list is kept in ascending ExecutionOrder, and steps from
 * elsewhere join it through Register. SetGoalPresenter reaches only the steps that are in the list
 * when it is called.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>Owns the turn-end steps of a board and runs them one after another.</summary>
public sealed class PuzzleTurnEndProcessorPlayer
{
    private readonly List<IPuzzleTurnEndProcessor> _processorList;
    private readonly PuzzleBreedingGimmickSet _breedingGimmickSet;
    private readonly PuzzleFloorGimmick _floorGimmick;
    private readonly PuzzleTimeLimitPieceSet _timeLimitPieceSet;
    private readonly PuzzleWarpSlotPassingNumCounter _warpSlotPassingNumCounter;
    private int _currentProcessorNo;
    private Action? _callback;

    /// <summary>
    /// Nothing sorts the list here, so the entries have to stand in enum order. Four steps are also
    /// kept in typed fields, which refer to the same objects as the list.
    /// </summary>
    public PuzzleTurnEndProcessorPlayer(PuzzleStage stage, PuzzleStageSetting setting) => _processorList =
    [
        new PuzzleBeltConveyorMovingPlayer(stage, ExecutionOrder.PuzzleBeltConveyorMovingPlayer),
        new PuzzleDamageReleaseSlotSet(stage, ExecutionOrder.PuzzleDamageReleaseSlotSet),
        new PuzzleAutoMovePieceSet(stage, setting.PieceSpawnSetting, ExecutionOrder.PuzzleAutoMovePieceSet),
        _breedingGimmickSet = new(stage, ExecutionOrder.PuzzleBreedingGimmickSet),
        _floorGimmick = new(stage, ExecutionOrder.PuzzleFloorGimmick),
        new PuzzleRisingPieceSet(stage, setting.PieceSpawnSetting, ExecutionOrder.PuzzleRisingPieceSet),
        _timeLimitPieceSet = new(stage, ExecutionOrder.PuzzleTimeLimitPieceSet),
        _warpSlotPassingNumCounter = new(stage, ExecutionOrder.PuzzleWarpSlotPassingNumCounter),
        new PuzzlePiecePostProcessor(stage, ExecutionOrder.PuzzlePiecePostProcessor),
    ];

    /// <summary>
    /// Declaration order is running order, because the base step casts its value to int and
    /// Register sorts by that number.
    /// </summary>
    public enum ExecutionOrder
    {
        Default,
        PuzzleBeltConveyorMovingPlayer,
        PuzzleDamageReleaseSlotSet,
        PuzzleAutoMovePieceSet,
        PuzzleBreedingGimmickSet,
        PuzzleFloorGimmick,
        PuzzleRisingPieceSet,
        PuzzleTimeLimitPieceSet,
        PuzzleWarpSlotPassingNumCounter,
        PuzzleChangeColorEnduranceAreaSet,
        PuzzlePiecePostProcessor,
    }

    public bool IsPlaying { get; private set; }

    public void Register(IPuzzleTurnEndProcessor processor)
    {
        // An instance listed twice would run twice in one turn.
        if (!_processorList.Contains(processor))
        {
            _processorList.Add(processor);
            // List.Sort is not stable, so steps that share a number have no guaranteed order among
            // themselves.
            _processorList.Sort((a, b) => a.ExecutionOrder.CompareTo(b.ExecutionOrder));
        }
    }

    public void SetGoalPresenter(PuzzleGoalPresenter goalPresenter) =>
        _processorList.ForEach(processor => processor.SetGoalPresenter(goalPresenter));

    public void SetFinishObserver(IPuzzleFinishObserver finishObserver) => _timeLimitPieceSet.FinishObserver = finishObserver;

    public T? GetTurnEndProcessor<T>()
        where T : class => _processorList.OfType<T>().FirstOrDefault();

    public PuzzleBreedingGimmickSet GetBreedingGimmickSet() => _breedingGimmickSet;

    public PuzzleFloorGimmick GetFloorGimmick() => _floorGimmick;

    public PuzzleWarpSlotPassingNumCounter GetWarpSlotPassingNumCounter() => _warpSlotPassingNumCounter;

    public bool ExistProcess() => _processorList.Exists(processor => processor.ExistProcess());

    /// <summary>Runs every step. The callback comes before this returns when none of them has to wait.</summary>
    public void Begin(Action callback)
    {
        _callback = callback;
        if (!ExistProcess())
        {
            // With no work to do, the after-process calls and the callback still happen, but
            // IsPlaying is not raised.
            Finish();
            return;
        }

        // Set before the first step starts, because steps that complete at once reach Finish
        // inside BeginProcess, and setting it afterwards would leave it true.
        IsPlaying = true;
        _currentProcessorNo = 0;
        BeginProcess();
    }

    private void BeginProcess()
    {
        if (_currentProcessorNo < _processorList.Count)
        {
            // The index moves on before the call, since a step that completes at once re-enters
            // this method and would otherwise be started again.
            _processorList[_currentProcessorNo++].Begin(BeginProcess);
        }
        else
        {
            Finish();
        }
    }

    private void Finish()
    {
        // Lowered before the callback, which then sees the player as idle and can call Begin
        // again.
        IsPlaying = false;
        _processorList.ForEach(processor => processor.PlayAfterProcess());
        _callback?.Invoke();
    }
}
