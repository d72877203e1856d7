using System.Text.Json.Serialization;

namespace Cobbleton.Game.Puzzle;

/// <summary>The stage record of a buried treasure: a rectangle that is turned about its anchor cell.</summary>
public sealed class PuzzleHiddenObjectSetting(GridPoint position, int sizeNo, DirectionType directionType)
{
    public const int SIZE_COUNT = 3;

    [JsonPropertyName("_position")]
    public GridPoint Position { get; } = position;

    /// <summary>0 is 1 x 2 cells, 1 is 2 x 4, 2 is 3 x 5.</summary>
    [JsonPropertyName("_sizeNo")]
    public int SizeNo { get; } = sizeNo;

    [JsonPropertyName("_directionType")]
    public DirectionType DirectionType { get; } = directionType;

    /// <summary>The cells the treasure lies under, column by column from the anchor.</summary>
    public List<GridPoint> GetFloorPositionList()
    {
        var (length, width) = SizeNo switch
        {
            1 => (4, 2),
            2 => (5, 3),
            _ => (2, 1),
        };
        var (dx, dy) = DirectionType switch
        {
            DirectionType.Top => (-width, length),
            DirectionType.Bottom => (width, -length),
            DirectionType.Left => (-length, -width),
            DirectionType.Right => (length, width),
            _ => (1, 1),
        };
        return [.. from i in Steps(dx) from j in Steps(dy) select Position + new GridPoint(i, j)];
    }

    private static IEnumerable<int> Steps(int extent) => Enumerable.Range(0, Math.Abs(extent)).Select(i => i * Math.Sign(extent));
}
