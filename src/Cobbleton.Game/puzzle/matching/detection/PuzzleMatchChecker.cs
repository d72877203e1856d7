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
        var result = new Search(infoSet).Run(
        [
            new(positionA, DirectionTypeUtility.GetDirectionType(positionB, positionA)),
            new(positionB, DirectionTypeUtility.GetDirectionType(positionA, positionB)),
        ]);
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
        private readonly List<GridPoint> _group = [];

        public PuzzleMatchResult Run(ReadOnlySpan<Trigger> triggers)
        {
            foreach (var (position, direction) in triggers)
            {
                if (FreeColorAt(position) is { } color && FindLines(position, color))
                {
                    var square = _group.Count == PIECE_MATCH_COUNT ? FindSquare(position) : null;
                    _result.Set(infoSet, square ?? _group, position, direction);
                }
            }

            foreach (var (position, direction) in triggers)
            {
                if (FreeColorAt(position) is not null && FindSquare(position) is { } square)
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
            Grow(start, color);
            return _group.Count >= PIECE_MATCH_COUNT;
        }

        private void Grow(GridPoint from, MatchingPuzzlePieceType color)
        {
            var firstGained = _group.Count;
            AddLine(from, new GridPoint(1, 0), color);
            AddLine(from, new GridPoint(0, 1), color);
            var end = _group.Count;
            for (var i = firstGained; i < end; i++)
            {
                Grow(_group[i], color);
            }
        }

        private void AddLine(GridPoint from, GridPoint step, MatchingPuzzlePieceType color)
        {
            var start = _group.Count;
            Walk(from, step, color);
            Walk(from, new GridPoint(-step.X, -step.Y), color);
            var gained = _group.Count - start;
            if (gained < PIECE_MATCH_COUNT - 1)
            {
                _group.RemoveRange(start, gained);
            }
        }

        private void Walk(GridPoint from, GridPoint step, MatchingPuzzlePieceType color)
        {
            for (var cell = from + step; FreeColorAt(cell) == color && !_group.Contains(cell); cell += step)
            {
                _group.Add(cell);
            }
        }

        private List<GridPoint>? FindSquare(GridPoint position)
        {
            foreach (var offset in SQUARE_CONNECTION_OFFSETS)
            {
                var corner = position + offset;
                if (infoSet.GetMatchingPieceInfo(corner) is { } info && IsSquare(corner, info.MatchingPieceType))
                {
                    return CollectSquare(corner, info.MatchingPieceType);
                }
            }

            return null;
        }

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
