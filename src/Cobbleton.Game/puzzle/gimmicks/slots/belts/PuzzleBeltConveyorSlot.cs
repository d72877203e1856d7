namespace Cobbleton.Game.Puzzle;

/// <summary>A cell that travels along a loop with its piece: a raft on a stream, or an unseen gap between rafts.</summary>
public class PuzzleBeltConveyorSlot : PuzzleSlot
{
    /// <summary>The next cell is no side neighbour: the loop wraps round there.</summary>
    public bool IsJumpAhead => (RelatedPosition - Position).ToVector2().LengthSquared() > 1;

    protected virtual PuzzleSlotType TransparentSlotType => PuzzleSlotType.TransparentBeltConveyor;

    public override void Init(PuzzleSlotInfo slotInfo)
    {
        base.Init(slotInfo);
        SpriteRenderer.Enabled = SlotType != TransparentSlotType;
    }

    /// <summary>Takes over the cell that it has moved to, and that cell's link.</summary>
    public virtual void UpdatePosition(IReadOnlyDictionary<GridPoint, GridPoint> positionRelationshipDict)
    {
        Position = RelatedPosition;
        RelatedPosition = positionRelationshipDict[Position];
    }

    [Template("Prefab/Puzzle/PuzzleBeltConveyorSlot")]
    private static Node BuildRaft() =>
        Build<PuzzleBeltConveyorSlot>(GimmickArt.FOLDER + "slots/raft", PuzzleSortingLayerType.BeltConveyor);
}
