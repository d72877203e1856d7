namespace Cobbleton.Game.Puzzle;

/// <summary>Reports the cells that the pointer touches, while it is enabled.</summary>
public sealed class PuzzleSlotRayCaster(PuzzleStage stage) : Component
{
    // The cell reported last in this press, and the one reported last at all.
    private PuzzleSlot? _touchingPuzzleSlot;
    private PuzzleSlot? _beforeSlot;

    // One press makes at most one swap.
    private bool _shouldRay = true;
    private IReadOnlyList<GridPoint> _targetSlotPositionList = [];

    /// <summary>Lets only these cells be touched, as a tutorial wants it. A single cell may be tapped twice.</summary>
    public void SetTargetSlotPositionList(IReadOnlyList<GridPoint> targetSlotPositionList)
    {
        _targetSlotPositionList = targetSlotPositionList;
        _beforeSlot = null;
    }

    public void ResetTargetSlotPositionList() => SetTargetSlotPositionList([]);

    protected override void OnFrame()
    {
        if (!InputUtility.IsClickingOrTouching() || Input.WasPointerPressed)
        {
            _touchingPuzzleSlot = null;
            _shouldRay = true;
        }

        if (InputUtility.IsClickingOrTouching()
            && _shouldRay
            && PuzzlePresenter.CurrentState == PuzzlePresenter.State.Playing
            && !Pointer.IsPressOnInterface
            && FindTouchedSlot() is { } slot
            && CanReport(slot))
        {
            _shouldRay = _touchingPuzzleSlot?.Piece is null;
            _touchingPuzzleSlot = _beforeSlot = slot;
            slot.OnTouch();
        }
    }

    private PuzzleSlot? FindTouchedSlot()
    {
        var slots = stage.SlotSet;
        var pointer = Screen.ToWorld(InputUtility.GetClickingOrTouchingPosition());
        var position = slots.WorldPositionToSlotPosition(pointer);
        if (_touchingPuzzleSlot is not { Piece: not null } origin || position == origin.Position)
        {
            return slots.GetSlot(position);
        }

        // A flick can cross several cells or a corner between two frames; it still means the neighbour that way.
        var drag = pointer - slots.SlotPositionToWorldPosition(origin.Position);
        var step = MathF.Abs(drag.X) >= MathF.Abs(drag.Y)
            ? new GridPoint(MathF.Sign(drag.X), 0)
            : new GridPoint(0, MathF.Sign(drag.Y));
        return slots.GetSlot(origin.Position + step);
    }

    private bool CanReport(PuzzleSlot slot) =>
        slot != _touchingPuzzleSlot
        && (stage.SlotSelectionProcessor.IsAimingSubItem ? PuzzleSubItemPlayer.CanUseSlot(slot, stage) : slot.CanTouch)
        && (_targetSlotPositionList.Count == 0 || _targetSlotPositionList.Contains(slot.Position))
        && (_targetSlotPositionList.Count < 2 || slot != _beforeSlot);
}
