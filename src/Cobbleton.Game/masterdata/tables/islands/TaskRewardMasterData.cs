namespace Cobbleton.Game.MasterData;

/// <summary>The rewards along each area's task progress.</summary>
public sealed class TaskRewardMasterData : GroupedMasterData<int, TaskRewardMasterInfo>;

/// <summary>One reward on the progress bar.</summary>
public sealed record TaskRewardMasterInfo : IGroupedMaster<int>, IItemSet
{
    public int AreaId { get; init; }

    /// <summary>Percent of the area's tasks, 100 being the reward for clearing the area.</summary>
    public int Progress { get; init; }

    public IReadOnlyList<string> ItemIds { get => field ?? []; init; }
    public IReadOnlyList<int> ItemCounts { get => field ?? []; init; }

    public int GroupKey => AreaId;
    public IEnumerable<ItemInfo> Items => ItemIds.PairWith(ItemCounts);
}
