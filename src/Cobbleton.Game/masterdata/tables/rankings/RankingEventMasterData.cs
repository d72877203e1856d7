/*
 * Holds the ranking events by EventKey and answers which one is open and which one comes next.
 * Both answers depend only on the time passed in and the rows' StartedAt and FinishedAt, so the
 * caller chooses the clock. RewardGroupId leads from an event to its rows in
 * RankingEventRewardMasterData.
 */
using System.Text.Json.Serialization;
using Cobbleton.Game.Puzzle;

namespace Cobbleton.Game.MasterData;

/// <summary>The ranking events.</summary>
public sealed class RankingEventMasterData : KeyValuedMasterData<string, RankingEventMasterInfo>
{
    public RankingEventMasterInfo? GetCurrentEvent(int currentUnixTime) => All.FirstOpenAt(currentUnixTime);

    /// <summary>
    /// Takes the earliest start still ahead, whatever the order of the rows; an event that starts
    /// exactly now is no longer next. The second test also drops a row whose end has passed
    /// although its start has not. Null when nothing is left.
    /// </summary>
    public RankingEventMasterInfo? GetNextEvent(int currentUnixTime) =>
        All.Where(row => currentUnixTime < row.StartedAt && currentUnixTime < row.FinishedAt).MinBy(row => row.StartedAt);
}

/// <summary>One ranking event; its key is its number in digits.</summary>
public sealed record RankingEventMasterInfo : IKeyValuedMaster<string>, ITimeWindow
{
    public enum ImageType
    {
        Red,
        Rocket,
        OneColorEraser,
    }

    [JsonPropertyName("event_id")]
    public string EventKey { get => field ?? ""; init; }

    [JsonPropertyName("event_id_int")]
    public int EventId { get; init; }

    public string TitleKey { get => field ?? ""; init; }
    public string DescriptionKey { get => field ?? ""; init; }
    public string GoalDescriptionKey { get => field ?? ""; init; }
    public ImageType Image { get; init; }
    public int StartedAt { get; init; }
    public int FinishedAt { get; init; }
    public string RewardGroupId { get => field ?? ""; init; }

    [JsonPropertyName("goal_type_flag")]
    public RankingEventGoalType GoalType { get; init; }

    /// <summary>The score to reach before joining the ranking.</summary>
    public int GoalCount { get; init; }

    /// <summary>Seconds of unlimited lives for reaching that score.</summary>
    [JsonPropertyName("infinite_heart_mode_sec")]
    public int InfiniteHeartSec { get; init; }

    public string PrimaryKey => EventKey;
}
