/*
 * Keeps the treasures in lists by GroupId, so FindGroup returns a group's candidates in file
 * order, or an empty list when the group is missing.
 */
namespace Cobbleton.Game.MasterData;

/// <summary>The treasures beyond a season's last level.</summary>
public sealed class SeasonEventBonusTreasureMasterData : GroupedMasterData<int, SeasonEventBonusTreasureMasterInfo>;

/// <summary>One possible treasure.</summary>
public sealed record SeasonEventBonusTreasureMasterInfo : IGroupedMaster<int>
{
    public string Id { get => field ?? ""; init; }
    public int GroupId { get; init; }
    public string ItemId { get => field ?? ""; init; }
    public int ItemCount { get; init; }

    public int GroupKey => GroupId;
}
