namespace Cobbleton.Game.Puzzle;

/// <summary>The cells that take no part in matching and cannot be selected.</summary>
public sealed class PuzzleMatchIgnoreSet
{
    private readonly HashSet<GridPoint> _positions = [];

    /// <summary>The cells that a stage ignores at its start: those under obstacle pass-through areas.</summary>
    public static PuzzleMatchIgnoreSet Create(PuzzleStageSetting stageSetting)
    {
        var ignoreSet = new PuzzleMatchIgnoreSet();
        ignoreSet._positions.UnionWith(stageSetting.ObstaclePassThroughAreaSetting.Positions);
        return ignoreSet;
    }

    public void Add(GridPoint position) => _positions.Add(position);

    public void Remove(GridPoint position) => _positions.Remove(position);

    public bool Contains(GridPoint position) => _positions.Contains(position);
}
