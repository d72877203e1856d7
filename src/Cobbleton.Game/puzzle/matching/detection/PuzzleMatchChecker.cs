/*
 * Turns the cells to check into triggers, from which one Search starts. Run goes over the triggers
 * twice, for lines first and lone squares second, and gathers the sets in one result. FreeColorAt
 * consults that result, so a cell held by an earlier set ends a later line, and the order of the
 * triggers decides who gets a contested cell. A swap check alters the snapshot during the search
 * and restores it afterwards.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>Finds matches on a snapshot: lines of three grown into every line that crosses them, and 2 x 2 squares.</summary>
public static class PuzzleMatchChecker
{
    public const int PIECE_MATCH_COUNT = 3;

    /// <summary>The other three cells of a square, seen from its bottom-left corner.</summary>
    internal static readonly GridPoint[] SquareOffsets = [new(1, 0), new(0, 1), new(1, 1)];

    /// <summary>The bottom-left corners of the four squares that contain a cell.</summary>
    private static readonly GridPoint[] SQUARE_CONNECTION_OFFSETS = [new(0, 0), new(-1, 0), new(0, -1), new(-1, -1)];

    /// <summary>Tries the swap of two slots; the snapshot is left as it was.</summary>
    public static PuzzleMatchResult Check(MatchingPieceInfoSet infoSet, PuzzleSlot slotA, PuzzleSlot slotB) =>
        Check(infoSet, slotA.Position, slotB.Position);

    /// <summary>Tries the swap of two cells; the snapshot is left as it was.</summary>
    public static PuzzleMatchResult Check(MatchingPieceInfoSet infoSet, GridPoint positionA, GridPoint positionB)
    {
        infoSet.Replace(positionA, positionB);
        // The piece now at A came from B, hence the direction from B to A. If Replace refused the
        // swap, the cells are searched as they stand.
        var result = new Search(infoSet).Run(
        [
            new(positionA, DirectionTypeUtility.GetDirectionType(positionB, positionA)),
            new(positionB, DirectionTypeUtility.GetDirectionType(positionA, positionB)),
        ]);
        // Undoing the swap leaves the result intact, because PuzzleMatchSet cloned its records
        // while the pieces were swapped.
        infoSet.Replace(positionA, positionB);
        return result;
    }

    public static PuzzleMatchResult Check(MatchingPieceInfoSet infoSet) => Check(infoSet, infoSet.GetPositionList());

    public static PuzzleMatchResult Check(MatchingPieceInfoSet infoSet, GridPoint position) =>
        new Search(infoSet).Run([new(position, DirectionType.Top)]);

    public static PuzzleMatchResult Check(MatchingPieceInfoSet infoSet, IReadOnlyList<GridPoint> positionList) =>
        new Search(infoSet).Run([.. positionList.Select(position => new Trigger(position, DirectionType.Top))]);

    private readonly record struct Trigger(GridPoint Position, DirectionType Direction);

    /// <summary>One check. Cells of the sets found so far are out of play for the later ones.</summary>
    private readonly struct Search(MatchingPieceInfoSet infoSet)
    {
        private readonly PuzzleMatchResult _result = new();
        /// <summary>
        /// Reused for each trigger; PuzzleMatchSet copies it before the next FindLines clears it.
        /// </summary>
        private readonly List<GridPoint> _group = [];

        public PuzzleMatchResult Run(ReadOnlySpan<Trigger> triggers)
        {
            foreach (var (position, direction) in triggers)
            {
                if (FreeColorAt(position) is { } color && FindLines(position, color))
                {
                    // A plain line of three gives way to a square through its trigger: from (0,0),
                    // the line to (2,0) with (0,1) and (1,1) filled becomes the square on (0,0).
                    // PuzzleMatchSet shapes longer groups.
                    var square = _group.Count == PIECE_MATCH_COUNT ? SearchSquaredConnections(position) : null;
                    _result.Set(infoSet, square ?? _group, position, direction);
                }
            }

            // Lone squares wait until all triggers have had their lines, or an early square could
            // take cells from a later trigger's line.
            foreach (var (position, direction) in triggers)
            {
                if (FreeColorAt(position) is not null && SearchSquaredConnections(position) is { } square)
                {
                    _result.Set(infoSet, square, position, direction);
                }
            }

            return _result;
        }

        private MatchingPuzzlePieceType? FreeColorAt(GridPoint position) =>
            infoSet.GetMatchingPieceInfo(position) is { } info && !_result.IsMatchPosition(position)
                ? info.MatchingPieceType
                : null;

        private bool FindLines(GridPoint start, MatchingPuzzlePieceType color)
        {
            _group.Clear();
            _group.Add(start);
            SearchMatchPositionList(start, color);
            // An axis adds nothing or at least two cells, so the group holds the start alone or
            // three and more.
            return _group.Count >= PIECE_MATCH_COUNT;
        }

        private void SearchMatchPositionList(GridPoint from, MatchingPuzzlePieceType color)
        {
            var firstGained = _group.Count;
            Search4DirectionsConnectingPiece(from, color);
            // The end is fixed before the loop, because the recursive calls append to the same
            // list and follow up their own gains.
            var end = _group.Count;
            for (var i = firstGained; i < end; i++)
            {
                SearchMatchPositionList(_group[i], color);
            }
        }

        private void Search4DirectionsConnectingPiece(GridPoint from, MatchingPuzzlePieceType color)
        {
            Get2OrMoreConnectingPiecePositionList(from, GridPoint.Right, color, _group);
            Get2OrMoreConnectingPiecePositionList(from, GridPoint.Up, color, _group);
        }

        /// <summary>Appends the cells on both sides along an axis, provided they make a line with the starting cell.</summary>
        private void Get2OrMoreConnectingPiecePositionList(
            GridPoint from, GridPoint axis, MatchingPuzzlePieceType color, List<GridPoint> results)
        {
            var start = results.Count;
            GetConnectingPiecePositions(from, axis, color, results);
            GetConnectingPiecePositions(from, axis * -1, color, results);
            var gained = results.Count - start;
            // The starting cell is not counted, hence two: one cell on each side makes a line,
            // while one to the right and one above fail on their own axes. Failed gains are
            // removed, as the list already holds the group.
            if (gained < PIECE_MATCH_COUNT - 1)
            {
                results.RemoveRange(start, gained);
            }
        }

        private void GetConnectingPiecePositions(
            GridPoint from, GridPoint step, MatchingPuzzlePieceType color, List<GridPoint> results)
        {
            // Off-grid, empty and claimed cells give null, which equals no colour and ends the
            // run. Cells already in the group end it too, so going back along a known line gains
            // nothing.
            for (var cell = from + step; FreeColorAt(cell) == color && !results.Contains(cell); cell += step)
            {
                results.Add(cell);
            }
        }

        private List<GridPoint>? SearchSquaredConnections(GridPoint position)
        {
            // The first complete square wins. For a trigger at (3,2), the second offset gives the
            // corner (2,2).
            foreach (var offset in SQUARE_CONNECTION_OFFSETS)
            {
                if (SearchSquaredConnection(position + offset) is { } square)
                {
                    return square;
                }
            }

            return null;
        }

        /// <summary>
        /// The corner is read without asking whether an earlier set holds it, so a square may share
        /// that cell; PuzzleMatchResult.Set then leaves it out of OwnPositions.
        /// </summary>
        private List<GridPoint>? SearchSquaredConnection(GridPoint corner) =>
            infoSet.GetMatchingPieceInfo(corner) is { } info && IsSquare(corner, info.MatchingPieceType)
                ? CollectSquare(corner, info.MatchingPieceType)
                : null;

        private bool IsSquare(GridPoint corner, MatchingPuzzlePieceType color)
        {
            foreach (var offset in SquareOffsets)
            {
                if (FreeColorAt(corner + offset) != color)
                {
                    return false;
                }
            }

            return true;
        }

        private List<GridPoint> CollectSquare(GridPoint corner, MatchingPuzzlePieceType color)
        {
            // The corner goes in unasked, as an earlier set may hold it, and first, so that
            // PuzzleMatchSet tries it first when it looks for a square. After IsSquare, the colour
            // test matters for the additional offsets.
            List<GridPoint> cells = [corner];
            foreach (var offset in SquareOffsets.Concat(PuzzleSlotUtility.SQUARE_MATCH_ADDITIONAL_OFFSET))
            {
                if (FreeColorAt(corner + offset) == color)
                {
                    cells.Add(corner + offset);
                }
            }

            return cells;
        }
    }
}
