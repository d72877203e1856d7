/*
 * Stores the win-streak events by event id; a row's BonusGroupId selects the tiers that
 * ContinuousClearBonusMasterData.GetActiveBonuses filters by streak length.
 */
using System.Text.Json.Serialization;

namespace Cobbleton.Game.MasterData;

/// <summary>The win-streak events.</summary>
public sealed class ContinuousClearEventMasterData : KeyValuedMasterData<string, ContinuousClearEventMasterInfo>;

/// <summary>One win-streak event.</summary>
public sealed record ContinuousClearEventMasterInfo : IKeyValuedMaster<string>, ITimeWindow
{
    [JsonPropertyName("event_id")]
    public string EventKey { get => field ?? ""; init; }

    public int TextId { get; init; }
    public int StartedAt { get; init; }
    public int FinishedAt { get; init; }
    public string BonusGroupId { get => field ?? ""; init; }

    public string PrimaryKey => EventKey;
    /// <summary>
    /// Built from the number on each call: a TextId of 3 gives UI_CONTINUOUS_EVENT_NAME_3, and a
    /// row without one ends in 0.
    /// </summary>
    public string TitleKey => $"UI_CONTINUOUS_EVENT_NAME_{TextId}";
    public string DescriptionKey => $"UI_CONTINUOUS_EVENT_DESC_{TextId}";
}
