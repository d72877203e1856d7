/*
 * Finds what a final order earns in one league of a ranking event, from rows grouped by the
 * RewardGroupId that the event names.
 */
using System.Text.Json.Serialization;

namespace Cobbleton.Game.MasterData;

/// <summary>The rewards of the ranking events.</summary>
public sealed class RankingEventRewardMasterData : GroupedMasterData<string, RankingEventRewardMasterInfo>
{
    /// <summary>
    /// The league must match exactly, with no fallback to another league, and both rank bounds are
    /// inclusive: a row from 1 to 3 covers 1, 2 and 3. The first fitting row wins; null means that
    /// no row covers this rank in this league.
    /// </summary>
    public RankingEventRewardMasterInfo? GetReward(string rewardGroupId, int rank, int leagueId) =>
        FindGroup(rewardGroupId).FirstOrDefault(row => row.LeagueId == leagueId && row.RankMin <= rank && rank <= row.RankMax);
}

/// <summary>The reward for one range of final orders in one league.</summary>
public sealed record RankingEventRewardMasterInfo : IGroupedMaster<string>, IItemSet
{
    [JsonPropertyName("reward_id")]
    public string Key { get => field ?? ""; init; }

    public string RewardGroupId { get => field ?? ""; init; }
    public int LeagueId { get; init; }
    public int RankMin { get; init; }
    public int RankMax { get; init; }
    public int IconType { get; init; }
    public IReadOnlyList<string> ItemIds { get => field ?? []; init; }
    public IReadOnlyList<int> ItemCounts { get => field ?? []; init; }

    public string GroupKey => RewardGroupId;
    public IEnumerable<ItemInfo> Items => ItemIds.PairWith(ItemCounts);
}
