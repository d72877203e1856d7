namespace Cobbleton.Game.Puzzle;

/// <summary>The sets that one match check found, in the order it found them.</summary>
public sealed class PuzzleMatchResult
{
    private readonly List<PuzzleMatchSet> _matchSetList = [];

    public IReadOnlyList<PuzzleMatchSet> MatchSetList => _matchSetList;

    public bool IsMatch => _matchSetList.Count > 0;

    public PuzzleMatchSet? FistMatchSet => IsMatch ? _matchSetList[0] : null;

    public int FistMathPieceNum => FistMatchSet?.MatchingPieceInfoList.Count ?? 0;

    public void Set(
        MatchingPieceInfoSet infoSet, IEnumerable<GridPoint> positions, GridPoint triggerPosition, DirectionType triggerDirection)
    {
        var set = new PuzzleMatchSet(infoSet, positions, triggerPosition, triggerDirection);

        // A square may lean on a cell of an earlier line; that cell's piece must still be cleared only once.
        set.OwnPositions.RemoveAll(IsMatchPosition);
        _matchSetList.Add(set);
        KeepAppearPositionsApart();
    }

    public List<GridPoint> GetMatchPositionList() => [.. _matchSetList.SelectMany(set => set.Positions)];

    public bool IsMatchPosition(GridPoint position)
    {
        foreach (var set in _matchSetList)
        {
            if (set.IsMatchPosition(position))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Shaping can cut a set away from its trigger, which another set may then take.</summary>
    private void KeepAppearPositionsApart()
    {
        foreach (var set in _matchSetList)
        {
            var position = set.AppearPosition;
            var isTaken = _matchSetList.Any(other =>
                other != set && (other.OwnPositions.Contains(position) || other.AppearPosition == position));
            if (isTaken && !set.OwnPositions.Contains(position))
            {
                set.AppearPosition = set.NearestOwnPosition;
            }
        }
    }
}
