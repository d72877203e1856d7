using System.Text.Json.Serialization;

namespace Cobbleton.Game.MasterData;

/// <summary>The reward steps of the quota events.</summary>
public sealed class QuotaEventRewardMasterData : GroupedMasterData<int, QuotaEventRewardMasterInfo>
{
    /// <summary>The next step not yet reached.</summary>
    public QuotaEventRewardMasterInfo? FindReward(int rewardGroupId, int progress) =>
        FindGroup(rewardGroupId).FirstOrDefault(step => step.GoalCount > progress);
}

/// <summary>One step and the count that reaches it.</summary>
public sealed record QuotaEventRewardMasterInfo : IGroupedMaster<int>, IItemSet
{
    [JsonPropertyName("id")]
    public string RewardId { get => field ?? ""; init; }

    public int GroupId { get; init; }
    public int RewardIcon { get; init; }
    public int GoalCount { get; init; }
    public IReadOnlyList<string> ItemIds { get => field ?? []; init; }
    public IReadOnlyList<int> ItemCounts { get => field ?? []; init; }

    public int GroupKey => GroupId;
    public IEnumerable<ItemInfo> Items => ItemIds.PairWith(ItemCounts);
}
