/*
 * Adds eight colours to the square area record and reports a defect unless there are exactly
 * eight, each a defined colour.
 */
using System.Text.Json.Serialization;

namespace Cobbleton.Game.Puzzle;

/// <summary>The stage record of a firework barrel: the colour of each of its eight fireworks.</summary>
public sealed class PuzzleAllPieceEraserAreaInfo : PuzzleAreaInfo
{
    public const int PART_COUNT = 8;

    [JsonPropertyName("_colorTypes")]
    public MatchingPuzzlePieceType[] ColorTypes { get; set; } =
    [
        MatchingPuzzlePieceType.Red, MatchingPuzzlePieceType.Green, MatchingPuzzlePieceType.Blue, MatchingPuzzlePieceType.Yellow,
        MatchingPuzzlePieceType.Red, MatchingPuzzlePieceType.Green, MatchingPuzzlePieceType.Blue, MatchingPuzzlePieceType.Yellow,
    ];

    /// <summary>
    /// A null array fails the length pattern, so All is not reached. Repeated colours pass, as in
    /// the default, which holds four colours twice.
    /// </summary>
    public override string? FindDefect() =>
        ColorTypes is { Length: PART_COUNT } && ColorTypes.All(Enum.IsDefined) ? null : $"needs {PART_COUNT} colours";
}

public sealed class PuzzleAllPieceEraserAreaSetting : PuzzleAreaSetting<PuzzleAllPieceEraserAreaInfo>;
