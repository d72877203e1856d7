using System.Text.Json.Serialization;

namespace Cobbleton.Game.Puzzle;

/// <summary>One warp: a piece that would fall into the entrance comes out below the exit.</summary>
public sealed record PuzzleWarpInfo(
    [property: JsonPropertyName("_entrancePosition")] GridPoint EntrancePosition,
    [property: JsonPropertyName("_exitPosition")] GridPoint ExitPosition);
