using System.Text.Json.Serialization;

namespace Cobbleton.Game.MasterData;

/// <summary>The tiers of the win-streak events.</summary>
public sealed class ContinuousClearBonusMasterData : GroupedMasterData<string, ContinuousClearBonusMasterInfo>
{
    /// <summary>Tiers add up: every one reached is active, not only the highest.</summary>
    public IEnumerable<ContinuousClearBonusMasterInfo> GetActiveBonuses(string bonusGroupId, int continuousClearCount) =>
        FindGroup(bonusGroupId).Where(tier => tier.ClearCount <= continuousClearCount);
}

/// <summary>One tier and the clears in a row that it needs.</summary>
public sealed record ContinuousClearBonusMasterInfo : IGroupedMaster<string>
{
    [JsonPropertyName("id")]
    public string Key { get => field ?? ""; init; }

    public string BonusGroupId { get => field ?? ""; init; }
    public int ClearCount { get; init; }

    [JsonPropertyName("clear_bonus_type")]
    public ContinuousClearBonusType BonusType { get; init; }

    public int BonusCount { get; init; }

    public string GroupKey => BonusGroupId;
}
