/*
 * Turns season points into levels and rewards. Each query takes the rows of one group and scans
 * them in stored order, by required points or by level number. Nothing here sorts, so the file
 * must list each group by ascending RequiredPoint, or the current and next level come out wrong.
 */
using System.Text.Json.Serialization;

namespace Cobbleton.Game.MasterData;

/// <summary>The reward tracks of the seasons, each in ascending order.</summary>
public sealed class SeasonEventRewardMasterData : GroupedMasterData<int, SeasonEventRewardMasterInfo>
{
    public IReadOnlyList<SeasonEventRewardMasterInfo> FindRewards(int groupId) => FindGroup(groupId);

    /// <summary>
    /// Reaching a threshold counts: with rows at 10 and 30 points, 10 to 29 points give the first
    /// row, and 9 points give null.
    /// </summary>
    public SeasonEventRewardMasterInfo? FindCurrentLevel(int point, int groupId) =>
        FindGroup(groupId).LastOrDefault(row => row.RequiredPoint <= point);

    /// <summary>
    /// Strictly greater, so exactly 10 points already look ahead to the row at 30; null once the
    /// last level is reached.
    /// </summary>
    public SeasonEventRewardMasterInfo? FindNextLevel(int point, int groupId) =>
        FindGroup(groupId).FirstOrDefault(row => row.RequiredPoint > point);

    public SeasonEventRewardMasterInfo? Find(int level, int groupId) =>
        FindGroup(groupId).FirstOrDefault(row => row.Level == level);

    /// <summary>
    /// 0 means that no level is reached yet or that the group is missing.
    /// </summary>
    public int FindLevelFromPoint(int point, int groupId) => FindCurrentLevel(point, groupId)?.Level ?? 0;
}

/// <summary>One level with its free and its gold-ticket reward.</summary>
public sealed record SeasonEventRewardMasterInfo : IGroupedMaster<int>
{
    public string Id { get => field ?? ""; init; }
    public int GroupId { get; init; }
    public int Level { get; init; }
    public int RequiredPoint { get; init; }

    [JsonPropertyName("_icon_id_")]
    public SeasonEventLevelIconType IconId { get; init; }

    /// <summary>0 shows the first item, any other value a present box of that type.</summary>
    public int FreePresentIcon { get; init; }

    public IReadOnlyList<string> FreeItemIds { get => field ?? []; init; }
    public IReadOnlyList<int> FreeItemCounts { get => field ?? []; init; }
    public int PaidPresentIcon { get; init; }
    public IReadOnlyList<string> PaidItemIds { get => field ?? []; init; }
    public IReadOnlyList<int> PaidItemCounts { get => field ?? []; init; }

    public int GroupKey => GroupId;
    /// <summary>
    /// Paired anew on each enumeration; three ids with two counts give two items.
    /// </summary>
    public IEnumerable<ItemInfo> FreeItems => FreeItemIds.PairWith(FreeItemCounts);
    public IEnumerable<ItemInfo> PaidItems => PaidItemIds.PairWith(PaidItemCounts);
    public bool HasMultipleFreeItem => FreeItemIds.Count > 1;
    public bool HasMultiplePaidItem => PaidItemIds.Count > 1;
}
