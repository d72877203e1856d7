/*
 * Keeps a grid of records for lookup by cell beside a list of the filled cells for order, and
 * changes both together, so a position is listed exactly when its cell holds a record. Searches
 * try a swap with Replace or a colour with SetTmp, read the outcome, and undo it by repeating
 * Replace or calling ReturnTmp. Trials alter the records in place, so a record needed beyond the
 * trial has to be cloned.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>
/// A snapshot of the board's matchable pieces, on which searches try swaps and colours without touching the board.
/// Its cells keep the order in which they were added, which decides the trigger of a whole-board match.
/// </summary>
public sealed class MatchingPieceInfoSet
{
    private const int WIDTH = PuzzleSizeConfig.STAGE_SIZE_X;
    private const int HEIGHT = PuzzleSizeConfig.STAGE_SIZE_Y;

    private readonly MatchingPieceInfo?[] _cells = new MatchingPieceInfo?[WIDTH * HEIGHT];
    /// <summary>
    /// Follows the order of adding, not of the grid; Add and Replace leave existing entries in
    /// their places to keep it.
    /// </summary>
    private readonly List<GridPoint> _positions = new(WIDTH * HEIGHT);
    private GridPoint _trialPosition;
    /// <summary>
    /// Null after a trial that had to create its record, which tells ReturnTmp to remove it.
    /// </summary>
    private (PuzzlePieceType Kind, MatchingPuzzlePieceType Color)? _beforeTrial;

    public MatchingPieceInfoSet()
    {
    }

    /// <summary>Makes a copy that can be changed without touching the source.</summary>
    public MatchingPieceInfoSet(MatchingPieceInfoSet infoSet)
    {
        foreach (var info in infoSet.Infos)
        {
            Add(info.Clone());
        }
    }

    /// <summary>Records the pieces of a live board that are at rest.</summary>
    public MatchingPieceInfoSet(
        IEnumerable<PuzzleSlot> slots, PuzzleMatchIgnoreSet ignoreSet, bool includeBlockPiece, bool includeGimmickPiece)
    {
        foreach (var slot in slots)
        {
            if (slot.CanTouch && !ignoreSet.Contains(slot.Position))
            {
                CreateInfoIfNeeded(slot, includeBlockPiece, includeGimmickPiece);
            }
        }
    }

    /// <summary>
    /// The sequence is lazy, so adding or removing a record while enumerating it throws.
    /// </summary>
    public IEnumerable<MatchingPieceInfo> Infos => _positions.Select(position => _cells[IndexOf(position)]!);

    public List<MatchingPieceInfo> BasicPieceInfoList => [.. Infos.Where(info => info.PieceType == PuzzlePieceType.BasicPiece)];

    public IReadOnlyList<GridPoint> GetPositionList() => _positions;

    /// <summary>
    /// An off-grid position gives null like an empty cell, so searches can step past the border
    /// without a test of their own.
    /// </summary>
    public MatchingPieceInfo? GetMatchingPieceInfo(GridPoint position) => IsOnGrid(position) ? _cells[IndexOf(position)] : null;

    public List<MatchingPieceInfo> GetMatchingPieceInfoList(IEnumerable<GridPoint> positions) =>
        [.. positions.Select(GetMatchingPieceInfo).OfType<MatchingPieceInfo>()];

    public bool Contains(GridPoint position) => GetMatchingPieceInfo(position) is not null;

    public void Add(MatchingPieceInfo info)
    {
        // A record put on a filled cell replaces the old one but inherits its place in the order.
        // The position must be on the grid, as IndexOf does not check it.
        if (!Contains(info.Position))
        {
            _positions.Add(info.Position);
        }

        _cells[IndexOf(info.Position)] = info;
    }

    public MatchingPieceInfo CreateInfo(
        GridPoint position, PuzzlePieceType pieceType, MatchingPuzzlePieceType matchingPieceType, bool isUnderBlockPiece)
    {
        var info = new MatchingPieceInfo(position, pieceType, matchingPieceType, isUnderBlockPiece);
        Add(info);
        return info;
    }

    public void RemoveMatchingPieceInfo(GridPoint position)
    {
        if (_positions.Remove(position))
        {
            _cells[IndexOf(position)] = null;
        }
    }

    /// <summary>Swaps two cells, either of which may be empty; a second call undoes it. A piece under a block stays.</summary>
    public void Replace(GridPoint positionA, GridPoint positionB)
    {
        var a = GetMatchingPieceInfo(positionA);
        var b = GetMatchingPieceInfo(positionB);
        if (a is { IsUnderBlockPiece: true } || b is { IsUnderBlockPiece: true } || (a is null && b is null))
        {
            return;
        }

        if (a is null || b is null)
        {
            var (from, to) = a is null ? (positionB, positionA) : (positionA, positionB);
            // With one side empty, the entry is rewritten where it stands: a piece going from
            // (2,3) to an empty (3,3) keeps its rank, and a second call restores it. With both
            // filled, both positions stay listed.
            _positions[_positions.IndexOf(from)] = to;
        }

        (_cells[IndexOf(positionA)], _cells[IndexOf(positionB)]) = (b, a);
        a?.Position = positionB;
        b?.Position = positionA;
    }

    /// <summary>Changes or creates the record of one cell. <see cref="ReturnTmp"/> undoes the latest change only.</summary>
    public void SetTmp(GridPoint position, PuzzlePieceType pieceType, MatchingPuzzlePieceType matchingPieceType)
    {
        _trialPosition = position;
        if (GetMatchingPieceInfo(position) is { } info)
        {
            _beforeTrial = (info.PieceType, info.MatchingPieceType);
            (info.PieceType, info.MatchingPieceType) = (pieceType, matchingPieceType);
        }
        else
        {
            _beforeTrial = null;
            CreateInfo(position, pieceType, matchingPieceType, isUnderBlockPiece: false);
        }
    }

    /// <summary>
    /// Finds the record by its cell, so it must follow a SetTmp with no move of that cell in
    /// between.
    /// </summary>
    public void ReturnTmp()
    {
        if (_beforeTrial is { } before && GetMatchingPieceInfo(_trialPosition) is { } info)
        {
            (info.PieceType, info.MatchingPieceType) = before;
        }
        else
        {
            RemoveMatchingPieceInfo(_trialPosition);
        }
    }

    /// <summary>Whether the next <paramref name="count"/> cells hold records; the run found starts with the position.</summary>
    public bool IsDirectionSpace(GridPoint position, DirectionType direction, int count, out List<GridPoint> run)
    {
        // The start itself is not tested. With a count of 3 and a gap at distance 2, the run ends
        // up with the start and the cell at distance 1.
        run = [position];
        for (var distance = 1; distance <= count; distance++)
        {
            var next = DirectionTypeUtility.GetAdvancedVector2Int(position, direction, distance);
            if (!Contains(next))
            {
                return false;
            }

            run.Add(next);
        }

        return true;
    }

    private void CreateInfoIfNeeded(PuzzleSlot slot, bool includeBlockPiece, bool includeGimmickPiece)
    {
        // A booster is recorded with the default colour value, and a block stands for the piece
        // beneath it, marked so that Replace refuses to move it. Slots that fit no case get no
        // record.
        switch (slot.Piece)
        {
            case MatchingPuzzlePiece piece:
                CreateInfo(slot.Position, piece.PieceType, piece.MatchingPieceType, isUnderBlockPiece: false);
                break;
            case { } piece when includeGimmickPiece && PuzzlePieceUtility.IsBooster(piece.PieceType):
                CreateInfo(slot.Position, piece.PieceType, default, isUnderBlockPiece: false);
                break;
            case PuzzleBlockPiece when includeBlockPiece && PuzzleSlotUtility.GetMatchingPieceIfNeeded(slot) is { } under:
                CreateInfo(slot.Position, under.PieceType, under.MatchingPieceType, isUnderBlockPiece: true);
                break;
        }
    }

    /// <summary>
    /// The cast turns a negative coordinate into a huge number, so one comparison covers both ends.
    /// </summary>
    private static bool IsOnGrid(GridPoint position) => (uint)position.X < WIDTH && (uint)position.Y < HEIGHT;

    /// <summary>
    /// Cells are numbered row by row: (2,1) gives WIDTH + 2. Unchecked, (-1,1) would share the
    /// index of (WIDTH - 1, 0).
    /// </summary>
    private static int IndexOf(GridPoint position) => (position.Y * WIDTH) + position.X;
}
