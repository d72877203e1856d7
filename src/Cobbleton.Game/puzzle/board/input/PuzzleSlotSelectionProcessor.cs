namespace Cobbleton.Game.Puzzle;

/// <summary>Turns touched cells into moves: a drag or two taps swap neighbours, and a second tap fires a special piece.</summary>
public sealed class PuzzleSlotSelectionProcessor(PuzzleStage stage)
{
    private IPuzzleSubItemSelector? _subItemPresenter;
    private PuzzleSlot? _selectingSlot;
    private bool _isReleaseDuringSelection;

    // The neighbour of the second tap, which is swapped when that tap ends.
    private PuzzleSlot? _selectingAfterReleaseSlot;

    /// <summary>Carries the selected cell, or null when the selection ends.</summary>
    public event Action<PuzzleSlot?>? ChangedSelectingSlot;

    /// <summary>False while a swap is playing.</summary>
    public bool CanSelect { get; private set; } = true;

    public bool IsAimingSubItem => _subItemPresenter is { IsSelected: true };

    public void SetSubItemPresenter(IPuzzleSubItemSelector subItemPresenter)
    {
        _subItemPresenter = subItemPresenter;
        subItemPresenter.ChangedSelect += CancelSelect;
    }

    public void OnSelect(PuzzleSlot puzzleSlot)
    {
        if (!CanSelect)
        {
            return;
        }

        if (_subItemPresenter is { IsSelected: true })
        {
            _subItemPresenter.OnSelectTargetSlot(puzzleSlot);
        }
        else if (PuzzleSlotUtility.CanSelectSlot(stage, puzzleSlot))
        {
            CancelSelectIfNeeded();
            Select(puzzleSlot);
        }
    }

    public void Update()
    {
        CancelSelectIfNeeded();
        if (InputUtility.IsClickingOrTouching() || _selectingSlot is null)
        {
            return;
        }

        _isReleaseDuringSelection = true;
        if (_selectingAfterReleaseSlot is not null)
        {
            OnSelectTwoSlot(_selectingSlot, _selectingAfterReleaseSlot);
        }
    }

    public void CancelSelect() => ChangeSelectingSlot(null);

    /// <summary>Swaps two cells if the player may, and ends the selection either way. True when a swap has begun.</summary>
    public bool OnSelectTwoSlot(PuzzleSlot slotA, PuzzleSlot slotB)
    {
        // Both cells are checked now: either may have begun to fall or match since it was touched.
        var canSwap = CanSelect && AreNeighbours(slotA, slotB) && MoveablePieceChecker.CanReplacePiece(stage, slotA, slotB);
        if (canSwap)
        {
            SelectTwoSlot(slotA, slotB);
        }

        CancelSelect();
        return canSwap;
    }

    /// <summary>Fires the cell's special piece as a move. False when it holds none that can fire.</summary>
    public bool OnSelectContinuousSlot(PuzzleSlot selectSlot)
    {
        var isFired = PuzzlePieceGimmickPlayer.PlayIfNeeded(stage, selectSlot);
        if (isFired)
        {
            stage.OnDoneSlotAction(isSubItem: false);
        }

        return isFired;
    }

    private static bool AreNeighbours(PuzzleSlot a, PuzzleSlot b) =>
        Math.Abs(a.Position.X - b.Position.X) + Math.Abs(a.Position.Y - b.Position.Y) == 1;

    private void SelectTwoSlot(PuzzleSlot slotA, PuzzleSlot slotB)
    {
        CanSelect = false;
        stage.SelectTwoSlot(slotA, slotB, PuzzleMatchChecker.Check(stage.TakeSnapshot(), slotA, slotB), ActivateSelect);
    }

    private void ActivateSelect() => CanSelect = true;

    private void Select(PuzzleSlot slot)
    {
        if (_selectingAfterReleaseSlot is not null && _selectingAfterReleaseSlot != slot)
        {
            OnSelectTwoSlot(_selectingAfterReleaseSlot, slot);
        }
        else if (slot == _selectingSlot)
        {
            OnSelectContinuousSlot(slot);
        }
        else if (_selectingSlot is not null && AreNeighbours(_selectingSlot, slot))
        {
            SelectNeighbour(_selectingSlot, slot);
        }
        else if (slot.Piece is not null)
        {
            ChangeSelectingSlot(slot);
        }
    }

    private void SelectNeighbour(PuzzleSlot selected, PuzzleSlot neighbour)
    {
        if (_isReleaseDuringSelection)
        {
            _selectingAfterReleaseSlot = neighbour;
        }
        else
        {
            OnSelectTwoSlot(selected, neighbour);
        }
    }

    private void CancelSelectIfNeeded()
    {
        if (_selectingSlot is { IsLocked: true } or { Piece: null })
        {
            CancelSelect();
        }
    }

    private void ChangeSelectingSlot(PuzzleSlot? puzzleSlot)
    {
        _selectingSlot = puzzleSlot;
        _selectingAfterReleaseSlot = null;
        _isReleaseDuringSelection = false;
        ChangedSelectingSlot?.Invoke(puzzleSlot);
    }
}
