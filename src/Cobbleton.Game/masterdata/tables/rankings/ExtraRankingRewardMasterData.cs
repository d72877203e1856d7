/*
 * Finds what a final order in an extra ranking earns, from rows grouped by the RewardGroupId that
 * an event names.
 */
using System.Text.Json.Serialization;

namespace Cobbleton.Game.MasterData;

/// <summary>The rewards of the extra ranking events.</summary>
public sealed class ExtraRankingRewardMasterData : GroupedMasterData<string, ExtraRankingRewardMasterInfo>
{
    /// <summary>
    /// Both bounds are inclusive: with rows 1 to 3 and 4 to 10, rank 3 takes the first and rank 4
    /// the second. Where ranges overlap the earlier row wins, and a rank outside them all gives
    /// null.
    /// </summary>
    public ExtraRankingRewardMasterInfo? GetReward(string rewardGroupId, int rank) =>
        FindGroup(rewardGroupId).FirstOrDefault(row => row.RankMin <= rank && rank <= row.RankMax);
}

/// <summary>The reward for one range of final orders.</summary>
public sealed record ExtraRankingRewardMasterInfo : IGroupedMaster<string>, IItemSet
{
    [JsonPropertyName("reward_id")]
    public string Key { get => field ?? ""; init; }

    public string RewardGroupId { get => field ?? ""; init; }
    public int RankMin { get; init; }
    public int RankMax { get; init; }
    public int IconType { get; init; }
    public IReadOnlyList<string> ItemIds { get => field ?? []; init; }
    public IReadOnlyList<int> ItemCounts { get => field ?? []; init; }

    public string GroupKey => RewardGroupId;
    public IEnumerable<ItemInfo> Items => ItemIds.PairWith(ItemCounts);
}
