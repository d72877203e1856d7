/*
 * Finds a stage's warps from either end by searching the list, which is read afresh at each call.
 */
using System.Text.Json.Serialization;

namespace Cobbleton.Game.Puzzle;

/// <summary>The warps of a stage.</summary>
public sealed class PuzzleWarpSetting
{
    [JsonPropertyName("_infoList")]
    public List<PuzzleWarpInfo> InfoList { get; set; } = [];

    /// <summary>
    /// Null when no warp starts here; if two share an entrance, the earlier in the list wins.
    /// </summary>
    public PuzzleWarpInfo? GetInfoFromEntrance(GridPoint entrancePosition) =>
        InfoList.Find(info => info.EntrancePosition == entrancePosition);

    public PuzzleWarpInfo? GetInfoFromExit(GridPoint exitPosition) => InfoList.Find(info => info.ExitPosition == exitPosition);

    public bool ExistsEntrance(GridPoint position) => GetInfoFromEntrance(position) is not null;

    public bool ExistsExit(GridPoint position) => GetInfoFromExit(position) is not null;
}
