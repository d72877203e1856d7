using System.Text.Json.Serialization;

namespace Cobbleton.Game.Puzzle;

/// <summary>The cells of a stage on which no benefit piece may be placed.</summary>
public sealed class PuzzleIgnoreBenefitPieceSlotSetting
{
    [JsonPropertyName("_positions")]
    public List<GridPoint> Positions { get; set; } = [];

    public bool Contains(GridPoint position) => Positions.Contains(position);
}
