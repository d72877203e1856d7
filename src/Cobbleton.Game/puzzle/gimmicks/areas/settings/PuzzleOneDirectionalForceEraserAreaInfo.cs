using System.Text.Json.Serialization;

namespace Cobbleton.Game.Puzzle;

/// <summary>The stage record of a speedboat: two cells that point along its run, and the pieces that launch it.</summary>
public sealed class PuzzleOneDirectionalForceEraserAreaInfo : IPuzzleAreaInfo
{
    /// <summary>The stern's cell, where the run starts.</summary>
    [JsonPropertyName("_position")]
    public GridPoint Position { get; set; }

    [JsonPropertyName("_direction")]
    public DirectionType Direction { get; set; }

    [JsonPropertyName("_targetPieceType")]
    public MatchingPuzzlePieceType TargetPieceType { get; set; }

    [JsonPropertyName("_targetCount")]
    public int TargetPieceCount { get; set; }

    private GridPoint Bow => Position + PuzzleSlotUtility.GetDirectionOffset(Direction);

    public List<GridPoint> GetTargetSlotPositionList() => [Position, Bow];

    public bool InRange(GridPoint position) => position == Position || position == Bow;

    public string? FindDefect() => this switch
    {
        _ when !Enum.IsDefined(Direction) => "has no valid direction",
        _ when !Enum.IsDefined(TargetPieceType) => "has no valid colour",
        { TargetPieceCount: < 1 } => "needs a count of at least one",
        _ => null,
    };
}

public sealed class PuzzleOneDirectionalForceEraserAreaSetting : PuzzleAreaSetting<PuzzleOneDirectionalForceEraserAreaInfo>;
