/*
 * Holds the extra ranking events by EventKey and picks the one open at a given time. The window
 * lies between StartedAt and FinishedAt, which must be on the same Unix time scale as the time
 * passed in. RewardGroupId leads from an event to its rows in ExtraRankingRewardMasterData.
 */
using System.Text.Json.Serialization;

namespace Cobbleton.Game.MasterData;

/// <summary>The extra ranking events.</summary>
public sealed class ExtraRankingMasterData : KeyValuedMasterData<string, ExtraRankingMasterInfo>
{
    public ExtraRankingMasterInfo? GetCurrentEvent(int currentUnixTime) => All.FirstOpenAt(currentUnixTime);
}

/// <summary>One extra ranking event.</summary>
public sealed record ExtraRankingMasterInfo : IKeyValuedMaster<string>, ITimeWindow
{
    public enum ImageType
    {
        Default,
    }

    [JsonPropertyName("event_id")]
    public string EventKey { get => field ?? ""; init; }

    [JsonPropertyName("event_id_int")]
    public int EventId { get; init; }

    public string TitleKey { get => field ?? ""; init; }
    public string DescriptionKey { get => field ?? ""; init; }
    public ImageType Image { get; init; }
    public int StartedAt { get; init; }
    public int FinishedAt { get; init; }
    public string RewardGroupId { get => field ?? ""; init; }

    /// <summary>
    /// The enum's one named value is 1, so a row without this field holds 0, which has no name.
    /// </summary>
    [JsonPropertyName("goal_type_flag")]
    public ExtraRankingGoalType GoalType { get; init; }

    public string PrimaryKey => EventKey;
}
