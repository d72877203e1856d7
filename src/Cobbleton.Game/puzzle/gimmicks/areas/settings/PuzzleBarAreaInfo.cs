using System.Text.Json.Serialization;

namespace Cobbleton.Game.Puzzle;

/// <summary>The stage record of a bar: a holder cell and a line of cells beyond it.</summary>
public abstract class PuzzleBarAreaInfo : IPuzzleAreaInfo
{
    /// <summary>The holder's cell.</summary>
    [JsonPropertyName("_position")]
    public GridPoint Position { get; set; }

    [JsonPropertyName("_direction")]
    public DirectionType Direction { get; set; } = DirectionType.Right;

    /// <summary>The cells beyond the holder, which is also the number of hits the bar takes.</summary>
    [JsonPropertyName("_length")]
    public int Length { get; set; } = 1;

    private GridRect Bounds => GridRect.Between(Position, GetPositionAt(Length));

    public GridPoint GetPositionAt(int distance) => Position + (PuzzleSlotUtility.GetDirectionOffset(Direction) * distance);

    public List<GridPoint> GetTargetSlotPositionList() => Enum.IsDefined(Direction) ? Bounds.ToList() : [];

    public bool InRange(GridPoint position) => Enum.IsDefined(Direction) && Bounds.Contains(position);

    public string? FindDefect() => this switch
    {
        _ when !Enum.IsDefined(Direction) => "has no valid direction",
        { Length: < 1 or >= PuzzleSizeConfig.STAGE_SIZE_Y } => "needs a length of at least one cell that fits the board",
        _ => null,
    };
}

public sealed class PuzzleEnduranceBarAreaInfo : PuzzleBarAreaInfo;

public sealed class PuzzleEnduranceBarAreaSetting : PuzzleAreaSetting<PuzzleEnduranceBarAreaInfo>;

public sealed class PuzzleEnduranceBar2AreaInfo : PuzzleBarAreaInfo;

public sealed class PuzzleEnduranceBar2AreaSetting : PuzzleAreaSetting<PuzzleEnduranceBar2AreaInfo>;
