using System.Text.Json.Serialization;

namespace Cobbleton.Game.Puzzle;

/// <summary>How many pieces of one kind may be on the board at once.</summary>
public sealed class PuzzlePieceMaxPopNumInfo
{
    [JsonPropertyName("_pieceType")]
    public PuzzleSpawnPieceType PieceType { get; set; }

    [JsonPropertyName("_maxPopNum")]
    public int MaxPopNum { get; set; } = 1;
}
