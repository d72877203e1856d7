using System.Text.Json.Serialization;

namespace Cobbleton.Game.MasterData;

/// <summary>The campaigns that greet a returning player.</summary>
public sealed class ComeBackBonusMasterData : ListedMasterData<ComeBackBonusMasterInfo>
{
    /// <summary>The open row of the highest priority; of equals, the first.</summary>
    public ComeBackBonusMasterInfo? GetCurrentBonus(int unixTime) =>
        All.Where(bonus => bonus.IsOpened(unixTime)).MaxBy(bonus => bonus.Priority);
}

/// <summary>One come-back campaign.</summary>
public sealed record ComeBackBonusMasterInfo : IMasterData, ITimeWindow
{
    [JsonPropertyName("id")]
    public string Key { get => field ?? ""; init; }

    public IReadOnlyList<string> BonusItems { get => field ?? []; init; }
    public int Priority { get; init; }

    /// <summary>Days of absence needed.</summary>
    public int Span { get; init; }

    public string HeaderKey { get => field ?? ""; init; }
    public string MessageKey { get => field ?? ""; init; }
    public string AnimationName { get => field ?? ""; init; }
    public int StartedAt { get; init; }
    public int FinishedAt { get; init; }
}
