/*
 * Adds a colour cycle to the area record, widens the area to three cells a side, and rejects a
 * cycle that is null, empty, or holds purple or an undefined colour.
 */
using System.Text.Json.Serialization;

namespace Cobbleton.Game.Puzzle;

/// <summary>The stage record of a lighthouse, three cells a side: the colours its lamps step through.</summary>
public sealed class PuzzleChangeColorEnduranceAreaInfo : PuzzleAreaInfo
{
    [JsonPropertyName("_colorTypes")]
    public MatchingPuzzlePieceType[] ColorTypes { get; set; } =
    [
        MatchingPuzzlePieceType.Yellow, MatchingPuzzlePieceType.Green, MatchingPuzzlePieceType.Blue, MatchingPuzzlePieceType.Red,
    ];

    /// <summary>
    /// The base class builds its bounds from this, so the area covers nine cells, from Position to
    /// Position + (2, 2).
    /// </summary>
    protected override int Side => 3;

    /// <summary>
    /// The length is free, so a single colour is enough, and repeats are allowed.
    /// </summary>
    public override string? FindDefect() =>
        ColorTypes is { Length: > 0 } && ColorTypes.All(HasLamp) ? null : "needs a cycle of colours, none of them purple";

    private static bool HasLamp(MatchingPuzzlePieceType color) =>
        Enum.IsDefined(color) && color != MatchingPuzzlePieceType.Purple;
}

public sealed class PuzzleChangeColorEnduranceAreaSetting : PuzzleAreaSetting<PuzzleChangeColorEnduranceAreaInfo>;
