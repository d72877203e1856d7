using System.Text.Json.Serialization;

namespace Cobbleton.Game.Puzzle;

/// <summary>The cells of a stage that start with a floor of one kind.</summary>
public sealed class PuzzleFloorSettingSet
{
    [JsonPropertyName("_positionList")]
    public List<GridPoint> PositionList { get; set; } = [];

    /// <summary>Adds an absent position; removes a present one unless <paramref name="shouldAdd"/> is set.</summary>
    public void ChangeFloorSetting(GridPoint position, bool shouldAdd)
    {
        if (!PositionList.Contains(position))
        {
            PositionList.Add(position);
        }
        else if (!shouldAdd)
        {
            PositionList.Remove(position);
        }
    }
}
