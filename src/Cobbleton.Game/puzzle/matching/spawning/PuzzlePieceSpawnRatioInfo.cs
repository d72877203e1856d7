using System.Text.Json.Serialization;

namespace Cobbleton.Game.Puzzle;

/// <summary>The weight of one kind in the stage-wide spawn table.</summary>
public sealed class PuzzlePieceSpawnRatioInfo
{
    [JsonPropertyName("_pieceType")]
    public PuzzleSpawnPieceType PieceType { get; set; }

    [JsonPropertyName("_ratio")]
    public float Ratio { get; set; } = 1;
}
