using System.Text.Json.Serialization;

namespace Cobbleton.Game.Puzzle;

/// <summary>The sand of a stage and the treasures buried in it.</summary>
public sealed class PuzzleHiddenSetting
{
    [JsonPropertyName("_hiddenFloorSettingList")]
    public List<PuzzleHiddenFloorSetting> HiddenFloorSettingList { get; set; } = [];

    [JsonPropertyName("_hiddenObjectSettingList")]
    public List<PuzzleHiddenObjectSetting> HiddenObjectSettingList { get; set; } = [];

    [JsonIgnore]
    public int HiddenObjectNum => HiddenObjectSettingList.Count;

    public PuzzleHiddenFloorSetting? GetFloorSetting(GridPoint position) =>
        HiddenFloorSettingList.Find(floor => floor.Position == position);

    public bool ExistFloor(GridPoint position) => GetFloorSetting(position) is not null;

    public bool IsCompletelyHidden() =>
        HiddenObjectSettingList.TrueForAll(hidden => hidden.GetFloorPositionList().TrueForAll(ExistFloor));

    /// <summary>Lays a floor; laying the same one again takes it away unless <paramref name="shouldAdd"/> is set.</summary>
    public void ChangeHiddenFloorSetting(GridPoint position, int enduranceValue, bool shouldAdd)
    {
        var isSame = GetFloorSetting(position)?.EnduranceValue == enduranceValue;
        HiddenFloorSettingList.RemoveAll(floor => floor.Position == position);
        if (shouldAdd || !isSame)
        {
            HiddenFloorSettingList.Add(new PuzzleHiddenFloorSetting(position, enduranceValue));
        }
    }

    /// <summary>Toggles: a treasure placed over others removes them, otherwise it is added.</summary>
    public void ChangeHiddenObjectSetting(GridPoint position, int sizeNo, DirectionType directionType)
    {
        var added = new PuzzleHiddenObjectSetting(position, sizeNo, directionType);
        if (!RemoveOverlapObjectSetting(added))
        {
            HiddenObjectSettingList.Add(added);
        }
    }

    /// <summary>Why these records cannot be drawn, or null when they can.</summary>
    public string? FindDefect()
    {
        if (HiddenFloorSettingList.Exists(floor => floor.EnduranceValue is < 1 or > PuzzleHiddenFloorSetting.MAX_ENDURANCE))
        {
            return $"has a floor whose endurance is not 1 to {PuzzleHiddenFloorSetting.MAX_ENDURANCE}";
        }

        return HiddenObjectSettingList.Exists(hidden => hidden.SizeNo is < 0 or >= PuzzleHiddenObjectSetting.SIZE_COUNT)
            ? "has an object of an unknown size"
            : null;
    }

    private bool RemoveOverlapObjectSetting(PuzzleHiddenObjectSetting target)
    {
        var footprint = target.GetFloorPositionList();
        return HiddenObjectSettingList.RemoveAll(hidden => hidden.GetFloorPositionList().Exists(footprint.Contains)) > 0;
    }
}
