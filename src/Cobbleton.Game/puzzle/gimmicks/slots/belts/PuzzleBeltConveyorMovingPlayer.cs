namespace Cobbleton.Game.Puzzle;

/// <summary>The turn-end step that moves every belt one cell along its loop.</summary>
public class PuzzleBeltConveyorMovingPlayer : PuzzleTurnEndProcessor
{
    private readonly List<PuzzleBeltConveyorMover> _moverList;

    /// <summary>Where each cell leads. The link belongs to the cell, not to the slot that is passing through it.</summary>
    private readonly Dictionary<GridPoint, GridPoint> _positionRelationshipDict;

    public PuzzleBeltConveyorMovingPlayer(PuzzleStage stage, PuzzleTurnEndProcessorPlayer.ExecutionOrder executionOrder)
        : this(stage, executionOrder, PuzzleSlotType.BeltConveyor, PuzzleSlotType.TransparentBeltConveyor)
    {
    }

    protected PuzzleBeltConveyorMovingPlayer(
        PuzzleStage stage, PuzzleTurnEndProcessorPlayer.ExecutionOrder executionOrder, params PuzzleSlotType[] slotTypes)
        : base(stage, executionOrder)
    {
        _moverList = CreateMovers(stage, slotTypes);
        _positionRelationshipDict = MovingSlots.ToDictionary(slot => slot.Position, slot => slot.RelatedPosition);
    }

    protected IEnumerable<PuzzleBeltConveyorSlot> MovingSlots => _moverList.Select(mover => mover.TargetSlot);

    public override bool ExistProcess() => _moverList.Count > 0;

    protected override void PlayProcess() =>
        CallbackJoin.ForEach(_moverList, (mover, arrived) => mover.Begin(PuzzleAdjustValue.Instance, arrived), Finish);

    protected override void Finish()
    {
        foreach (var slot in MovingSlots)
        {
            slot.UpdatePosition(_positionRelationshipDict);
        }

        Stage.SlotSet.UpdateSlotPositions();
        Stage.CollectFallingQuotaPieces(MovingSlots);
        base.Finish();
    }

    /// <summary>A slot whose next position is off the board gets none, and stands still.</summary>
    private static List<PuzzleBeltConveyorMover> CreateMovers(PuzzleStage stage, PuzzleSlotType[] slotTypes) =>
    [
        .. from slot in slotTypes.SelectMany(type => stage.SlotSet.GetSlotList(type)).Cast<PuzzleBeltConveyorSlot>()
           where stage.SlotSet.GetSlot(slot.RelatedPosition) is not null
           select new PuzzleBeltConveyorMover(stage, slot),
    ];
}
