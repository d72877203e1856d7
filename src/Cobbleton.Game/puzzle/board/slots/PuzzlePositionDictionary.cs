namespace Cobbleton.Game.Puzzle;

/// <summary>A map by grid position in which an absent position reads as null.</summary>
public sealed class PuzzlePositionDictionary<T>
    where T : class
{
    private readonly Dictionary<GridPoint, T?> _values = [];

    public T? this[GridPoint position]
    {
        get => _values.TryGetValue(position, out var value) ? value : null;
        set => _values[position] = value;
    }

    /// <summary>Exchanges what is stored at two positions.</summary>
    public void Replace(GridPoint positionA, GridPoint positionB) =>
        (this[positionA], this[positionB]) = (this[positionB], this[positionA]);

    public void Clear() => _values.Clear();
}
