using System.Text.Json.Serialization;

namespace Cobbleton.Game.Puzzle;

/// <summary>The records of one area kind in a stage definition, in building order.</summary>
public abstract class PuzzleAreaSetting<TInfo>
    where TInfo : class, IPuzzleAreaInfo
{
    [JsonPropertyName("_infoList")]
    public List<TInfo> InfoList { get; set; } = [];

    public bool InRange(GridPoint position) => InfoList.Exists(info => info.InRange(position));

    /// <summary>Appends the record unless it would overlap another.</summary>
    public void Add(TInfo info)
    {
        if (!info.GetTargetSlotPositionList().Exists(InRange))
        {
            InfoList.Add(info);
        }
    }

    public void Delete(GridPoint position) => InfoList.RemoveAll(info => info.InRange(position));

    /// <summary>Removes every record that shares a cell with the given one; true when there was any.</summary>
    public bool RemoveOverlapInfo(TInfo target) =>
        InfoList.RemoveAll(info => target.GetTargetSlotPositionList().Exists(info.InRange)) > 0;

    /// <summary>Toggles: a record placed over others removes them, otherwise it is added and returned.</summary>
    public TInfo? ChangeInfo(TInfo info)
    {
        if (RemoveOverlapInfo(info))
        {
            return null;
        }

        InfoList.Add(info);
        return info;
    }
}
