using System.Text.Json.Serialization;

namespace Cobbleton.Game.MasterData;

/// <summary>The schedules of the daily roulette.</summary>
public sealed class DailyBonusMasterData : ListedMasterData<DailyBonusMasterInfo>
{
    /// <summary>The open row of the highest priority; of equals, the first.</summary>
    public DailyBonusMasterInfo? GetCurrentBonus(int unixTime) =>
        All.Where(bonus => bonus.IsOpened(unixTime)).MaxBy(bonus => bonus.Priority);
}

/// <summary>One schedule of the roulette.</summary>
public sealed record DailyBonusMasterInfo : IMasterData, ITimeWindow
{
    [JsonPropertyName("id")]
    public string Key { get => field ?? ""; init; }

    /// <summary>The ids of the item sets on the roulette's segments.</summary>
    public IReadOnlyList<string> BonusItems { get => field ?? []; init; }

    public int Priority { get; init; }
    public int StartedAt { get; init; }
    public int FinishedAt { get; init; }
}
