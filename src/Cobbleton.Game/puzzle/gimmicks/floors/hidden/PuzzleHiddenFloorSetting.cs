/*
 * Carries one sand cell's position and layers under fixed JSON names;
 * PuzzleHiddenSetting.FindDefect, not the constructor, checks the range up to MAX_ENDURANCE.
 */
using System.Text.Json.Serialization;

namespace Cobbleton.Game.Puzzle;

/// <summary>The stage record of one cell of sand.</summary>
public sealed class PuzzleHiddenFloorSetting(GridPoint position, int enduranceValue)
{
    public const int MAX_ENDURANCE = 3;

    [JsonPropertyName("_position")]
    public GridPoint Position { get; } = position;

    [JsonPropertyName("_enduranceValue")]
    public int EnduranceValue { get; } = enduranceValue;
}
