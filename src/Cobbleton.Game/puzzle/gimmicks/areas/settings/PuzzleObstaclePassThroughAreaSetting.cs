using System.Text.Json.Serialization;

namespace Cobbleton.Game.Puzzle;

/// <summary>The cells of a stage that start under sea mist.</summary>
public sealed class PuzzleObstaclePassThroughAreaSetting
{
    [JsonPropertyName("_positions")]
    public List<GridPoint> Positions { get; set; } = [];

    public bool InRange(GridPoint position) => Positions.Contains(position);

    public void ChangeInfo(GridPoint position)
    {
        if (!Positions.Remove(position))
        {
            Positions.Add(position);
        }
    }
}
