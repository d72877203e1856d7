using System.Text.Json.Serialization;

namespace Cobbleton.Game.Puzzle;

/// <summary>The stage record of a square area, two cells a side unless the kind says otherwise.</summary>
public class PuzzleAreaInfo : IPuzzleAreaInfo
{
    /// <summary>The lower-left cell.</summary>
    [JsonPropertyName("_position")]
    public GridPoint Position { get; set; }

    protected virtual int Side => 2;

    private GridRect Bounds => new(Position, Position + new GridPoint(Side - 1, Side - 1));

    public List<GridPoint> GetTargetSlotPositionList() => Bounds.ToList();

    public bool InRange(GridPoint position) => Bounds.Contains(position);

    public Vector2 GetCenterPosition(PuzzleSlotSet slotSet) => slotSet.GetCenterPosition(Bounds.Min, Bounds.Max);

    public virtual string? FindDefect() => null;
}
