namespace Cobbleton.Game.Puzzle;

/// <summary>One random rearrangement of the board, worked out and repaired on snapshots before any piece moves.</summary>
internal sealed class ShufflePlan
{
    private const int LINE_LENGTH = PuzzleMatchChecker.PIECE_MATCH_COUNT;

    private readonly PuzzleStage _stage;

    /// <summary>The cells that take part, as they will be after the shuffle.</summary>
    private readonly MatchingPieceInfoSet _shuffled;

    /// <summary>What the match checks will see after the shuffle.</summary>
    private readonly MatchingPieceInfoSet _board;

    private readonly List<GridPoint> _sources;
    private readonly List<GridPoint> _targets;
    private readonly Dictionary<GridPoint, MatchingPuzzlePieceType> _newColors = [];

    public ShufflePlan(PuzzleStage stage, MatchingPieceInfoSet movable)
    {
        _stage = stage;
        _shuffled = new MatchingPieceInfoSet(movable);
        _board = stage.TakeSnapshot();
        _sources = [.. movable.GetPositionList()];
        _targets = [.. _sources.ToList().Shuffle()];
        foreach (var (info, target) in movable.Infos.Zip(_targets))
        {
            Put(target, info.PieceType, info.MatchingPieceType);
        }

        IsPlayable = _shuffled.BasicPieceInfoList.Count >= LINE_LENGTH ? Repair() : !HasMatch && HasMove;
    }

    /// <summary>The arrangement holds no match and offers a move.</summary>
    public bool IsPlayable { get; }

    public IEnumerable<(GridPoint Source, GridPoint Target)> Moves => _sources.Zip(_targets);

    /// <summary>The pieces, by the cell they start from, that change colour so that a move exists.</summary>
    public IReadOnlyDictionary<GridPoint, MatchingPuzzlePieceType> NewColors => _newColors;

    private bool HasMatch => PuzzleMatchChecker.Check(_board).IsMatch;

    private bool HasMove => MoveablePieceChecker.GetHintInfo(_stage, _board) is not null;

    private bool Repair()
    {
        MatchCheckWithResolve();
        if (!HasMove)
        {
            if (!ChangeColorIfNeeded() || !HasMove)
            {
                ReplaceForceMatch();
            }

            MatchCheckWithResolve();
        }

        return !HasMatch && HasMove;
    }

    private void MatchCheckWithResolve()
    {
        foreach (var cell in PuzzleMatchChecker.Check(_board).GetMatchPositionList())
        {
            if (_shuffled.Contains(cell) && PuzzleMatchChecker.Check(_board, cell).IsMatch)
            {
                ResolveMatching(cell);
            }
        }
    }

    private void ResolveMatching(GridPoint cell)
    {
        foreach (var neighbour in cell.Neighbours())
        {
            if (_shuffled.Contains(neighbour) && _board.Contains(neighbour)
                && !PuzzleMatchChecker.Check(_board, cell, neighbour).IsMatch)
            {
                Exchange(cell, neighbour);
                return;
            }
        }
    }

    /// <summary>Tops the most frequent colour up to three pieces when no colour has that many.</summary>
    private bool ChangeColorIfNeeded()
    {
        var basicPieces = _shuffled.BasicPieceInfoList;
        var (color, count) = basicPieces.CountBy(info => info.MatchingPieceType).MaxBy(group => group.Value);
        if (count >= LINE_LENGTH)
        {
            return false;
        }

        foreach (var info in basicPieces.FindAll(info => info.MatchingPieceType != color).Take(LINE_LENGTH - count))
        {
            _newColors[_sources[_targets.IndexOf(info.Position)]] = color;
            Put(info.Position, info.PieceType, color);
        }

        return true;
    }

    /// <summary>Lines up three pieces of a colour; breaking that line by a swap leaves the swap back as a move.</summary>
    private void ReplaceForceMatch()
    {
        List<GridPoint> cells =
        [
            .. _shuffled.BasicPieceInfoList
                .GroupBy(info => info.MatchingPieceType, info => info.Position)
                .First(group => group.Count() >= LINE_LENGTH)
                .Take(LINE_LENGTH),
        ];
        foreach (var cell in cells)
        {
            foreach (var direction in DirectionTypeUtility.DirectionTypes.ToList().Shuffle())
            {
                if (_shuffled.IsDirectionSpace(cell, direction, LINE_LENGTH - 1, out var run))
                {
                    foreach (var (from, to) in cells.Except(run).Zip(run.Except(cells)))
                    {
                        Exchange(from, to);
                    }

                    return;
                }
            }
        }
    }

    private void Put(GridPoint cell, PuzzlePieceType pieceType, MatchingPuzzlePieceType color)
    {
        _shuffled.SetTmp(cell, pieceType, color);
        if (PuzzlePieceUtility.IsMatchingPieceType(pieceType))
        {
            _board.SetTmp(cell, pieceType, color);
        }
        else
        {
            _board.RemoveMatchingPieceInfo(cell);
        }
    }

    private void Exchange(GridPoint a, GridPoint b)
    {
        _shuffled.Replace(a, b);
        _board.Replace(a, b);
        var (indexA, indexB) = (_targets.IndexOf(a), _targets.IndexOf(b));
        (_targets[indexA], _targets[indexB]) = (b, a);
    }
}
