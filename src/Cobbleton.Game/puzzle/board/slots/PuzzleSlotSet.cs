/*
 * Holds the cells of the board and answers questions about them by position, by piece and by
 * state. The list is the full set; two maps derived from it find a cell by where it is and by
 * where a belt takes it next. Cells enter through AddSlot, and code that changes their positions
 * must call UpdateSlotPositions afterwards, or lookups go on using the old ones. The set also
 * passes on touches and cover releases as its own events, and keeps the standing locks and the
 * match-ignored positions.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>The grid of the live board.</summary>
public sealed class PuzzleSlotSet : Component
{
    private readonly List<PuzzleSlot> _slots = [];
    private readonly PuzzlePositionDictionary<PuzzleSlot> _slotDict = new();
    private readonly PuzzlePositionDictionary<PuzzleSlot> _relatedSlotDict = new();
    /// <summary>
    /// Keyed by position, so a reason stays with the place and does not travel with a cell that a
    /// belt moves.
    /// </summary>
    private readonly PuzzleSemiPermanentLockRegistry _semiPermanentLocks = new();
    private readonly PuzzleMatchIgnoreSet _matchIgnoreSet = new();

    /// <summary>A touch has picked the cell.</summary>
    public event Action<PuzzleSlot>? SelectedSlot;

    public event Action? ReleasedDamageReleasePassThroughSlot;

    /// <summary>Every cell, in the order of the definition.</summary>
    public IReadOnlyList<PuzzleSlot> Slots => _slots;

    /// <summary>
    /// Starts at (0, 0) and only grows as cells are added; UpdateSlotPositions leaves it alone.
    /// </summary>
    public GridPoint PositionMax { get; private set; }

    /// <summary>
    /// Call it once per cell, after Init: a second call would list the cell twice and raise
    /// SelectedSlot twice for one touch.
    /// </summary>
    public void AddSlot(PuzzleSlot puzzleSlot)
    {
        _slots.Add(puzzleSlot);
        Index(puzzleSlot);
        PositionMax =
            new GridPoint(Math.Max(PositionMax.X, puzzleSlot.Position.X), Math.Max(PositionMax.Y, puzzleSlot.Position.Y));
        puzzleSlot.Touched += slot => SelectedSlot?.Invoke(slot);
        if (puzzleSlot is PuzzleDamageReleasePassThroughSlot cover)
        {
            cover.Released += OnReleaseDamageReleasePassThroughSlot;
        }
    }

    /// <summary>Indexes the cells anew after belts have moved them.</summary>
    public void UpdateSlotPositions()
    {
        // Index only writes, so without clearing, a position that no cell holds any more would
        // still return its old cell.
        _slotDict.Clear();
        _relatedSlotDict.Clear();
        _slots.ForEach(Index);
    }

    public PuzzleSlot? GetSlot(GridPoint position) => _slotDict[position];

    /// <summary>The cell that a belt carries onto the position next.</summary>
    public PuzzleSlot? GetSlotFromRelatedPosition(GridPoint relatedPosition) => _relatedSlotDict[relatedPosition];

    /// <summary>The cells column by column, each from the bottom.</summary>
    public IEnumerable<PuzzleSlot> GetSlotsInBoardOrder() => GetPositions(0, 0).Select(GetSlot).OfType<PuzzleSlot>();

    public List<PuzzleSlot> GetSlotList(PuzzleSlotType slotType) => _slots.FindAll(slot => slot.SlotType == slotType);

    /// <summary>
    /// Without isContainsUnderPiece only the top piece counts, shouldCheckMatchingBlockType has no
    /// effect, and None finds the empty cells. With it the stack is searched downwards, and an
    /// empty cell never qualifies.
    /// </summary>
    public List<PuzzleSlot> GetSlotList(
        PuzzlePieceType pieceType, bool isContainsUnderPiece = false, bool shouldCheckMatchingBlockType = false) =>
        _slots.FindAll(slot => isContainsUnderPiece
            ? PuzzleSlotUtility.GetPiece(slot, pieceType, shouldCheckMatchingBlockType) is not null
            : PuzzleSlotUtility.SlotToPieceType(slot) == pieceType);

    /// <summary>The cells whose time-limit piece counts down.</summary>
    public List<PuzzleSlot> GetValidTimeLimitPieceSlotList() => GetSlotList(PuzzlePieceType.TimeLimitPiece, true, true);

    public int CountSlot(
        PuzzlePieceType pieceType, bool isContainsUnderPiece = false, bool shouldCheckMatchingBlockType = false) =>
        GetSlotList(pieceType, isContainsUnderPiece, shouldCheckMatchingBlockType).Count;

    public int CountSlot(
        PuzzlePieceType pieceType, Func<PuzzleSlot, bool> predicate, bool isContainsUnderPiece = false,
        bool shouldCheckMatchingBlockType = false) =>
        GetSlotList(pieceType, isContainsUnderPiece, shouldCheckMatchingBlockType).Count(predicate);

    public bool Any(Predicate<PuzzleSlot> predicate) => _slots.Exists(predicate);

    /// <summary>
    /// A matchable piece under a block counts only with the flag, and one at a match-ignored
    /// position does not count either way.
    /// </summary>
    public int GetMatchingPieceCount(bool includeBlockPiece) => _slots.Count(slot =>
        (includeBlockPiece ? PuzzleSlotUtility.GetMatchingPieceIfNeeded(slot) : slot.Piece) is MatchingPuzzlePiece
        && !IsMatchIgnoredSlot(slot.Position));

    /// <summary>Visits every grid position, column by column; the action gets null where there is no cell.</summary>
    public void ExecuteActionInAllSlot(Action<PuzzleSlot?> action, int additionalX = 0, int additionalY = 0)
    {
        foreach (var position in GetPositions(additionalX, additionalY))
        {
            action(GetSlot(position));
        }
    }

    public Vector2 SlotPositionToWorldPosition(GridPoint slotPosition) =>
        Node.ToWorld(PuzzleSizeConfig.ToLocalPosition(slotPosition));

    public GridPoint WorldPositionToSlotPosition(Vector2 worldPosition)
    {
        // Each axis goes to the nearest whole cell: 2.4 gives 2 and 2.6 gives 3, while an exact
        // half goes to the even number. The result may lie off the grid, where GetSlot returns
        // null.
        var cells = Node.ToLocal(worldPosition) / PuzzleSizeConfig.SLOT;
        return new GridPoint((int)MathF.Round(cells.X), (int)MathF.Round(cells.Y));
    }

    public Vector2 GetCenterPosition(GridPoint min, GridPoint max) =>
        (SlotPositionToWorldPosition(min) + SlotPositionToWorldPosition(max)) / 2;

    /// <summary>Whether an effect is under way in any cell.</summary>
    public bool IsWorking() =>
        _slots.Exists(static slot => slot.IsChanging || (!slot.CanTouch && !PuzzleSlotUtility.IsSemiPermanentLock(slot)));

    public MatchingPieceInfoSet GetMatchingPieceInfoSet(bool includeBlockPiece, bool includeGimmickPiece) =>
        new(_slots, _matchIgnoreSet, includeBlockPiece, includeGimmickPiece);

    /// <summary>Registers the reason, and locks the cell with it unless it is locked already.</summary>
    public void AddSemiPermanentLock(PuzzleSlot slot, PuzzleSlotLockType lockType)
    {
        _semiPermanentLocks.Register(slot.Position, lockType);
        if (!slot.IsLocked)
        {
            slot.Lock(lockType);
        }
    }

    /// <summary>Withdraws the reason; the next one registered for the cell takes its place.</summary>
    public void RemoveSemiPermanentLock(PuzzleSlot slot, PuzzleSlotLockType lockType)
    {
        _semiPermanentLocks.Remove(slot.Position, lockType);
        // A lock of another type is left in place. Otherwise the cell is opened and locked again
        // with the oldest reason left: with A and B registered and A in force, removing A leaves
        // the cell locked by B. Unlocked is raised in between, before B takes hold.
        if (!slot.IsLocked || slot.CurrentLockType == lockType)
        {
            slot.Unlock();
            _semiPermanentLocks.LockIfNeeded(slot);
        }
    }

    /// <summary>Whether a standing gimmick has asked to keep the position locked.</summary>
    public bool HasSemiPermanentLock(GridPoint position) => _semiPermanentLocks.TryGetLock(position, out _);

    public void AddMatchIgnoreSlotPosition(GridPoint pos) => _matchIgnoreSet.Add(pos);

    public void RemoveMatchIgnoreSlotPosition(GridPoint pos) => _matchIgnoreSet.Remove(pos);

    public bool IsMatchIgnoredSlot(GridPoint pos) => _matchIgnoreSet.Contains(pos);

    /// <summary>
    /// Both ends are inclusive: with PositionMax (8, 8) and additionalY 1, x runs from 0 to 8 and y
    /// from 0 to 9.
    /// </summary>
    private IEnumerable<GridPoint> GetPositions(int additionalX, int additionalY)
    {
        for (var x = 0; x <= PositionMax.X + additionalX; x++)
        {
            for (var y = 0; y <= PositionMax.Y + additionalY; y++)
            {
                yield return new GridPoint(x, y);
            }
        }
    }

    private void Index(PuzzleSlot slot)
    {
        _slotDict[slot.Position] = slot;
        _relatedSlotDict[slot.RelatedPosition] = slot;
    }

    private void OnReleaseDamageReleasePassThroughSlot(PuzzleDamageReleasePassThroughSlot cover)
    {
        // Unsubscribing here means that a cover reports its first release only.
        cover.Released -= OnReleaseDamageReleasePassThroughSlot;
        ReleasedDamageReleasePassThroughSlot?.Invoke();
    }
}
