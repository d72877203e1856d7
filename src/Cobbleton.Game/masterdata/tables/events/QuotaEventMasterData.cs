/*
 * Finds the quota event open at a given second and describes its goal, texts and prefabs. An
 * event's RewardGroupId, together with the progress made, leads to the next step through
 * QuotaEventRewardMasterData.FindReward.
 */
using System.Text.Json.Serialization;

namespace Cobbleton.Game.MasterData;

/// <summary>The events that count something across stages.</summary>
public sealed class QuotaEventMasterData : KeyValuedMasterData<string, QuotaEventMasterInfo>
{
    /// <summary>
    /// Where windows overlap, the first row in file order wins. With windows 100 to 200 and 200 to
    /// 300, time 200 finds the second, since an end is excluded.
    /// </summary>
    public QuotaEventMasterInfo? FindEvent(int currentUnixTime) => All.FirstOpenAt(currentUnixTime);
}

/// <summary>One quota event.</summary>
public sealed record QuotaEventMasterInfo : IKeyValuedMaster<string>, ITimeWindow
{
    [JsonPropertyName("event_id")]
    public string EventKey { get => field ?? ""; init; }

    public string TitleKey { get => field ?? ""; init; }
    public string DescriptionKey { get => field ?? ""; init; }

    [JsonPropertyName("clear_key")]
    public string ClearTextKey { get => field ?? ""; init; }

    public int StartedAt { get; init; }
    public int FinishedAt { get; init; }
    public int RewardGroupId { get; init; }

    /// <summary>
    /// The named goals start at 1, so a row without this member holds 0, which matches none of
    /// them.
    /// </summary>
    [JsonPropertyName("goal_type_flag")]
    public QuotaEventGoalType GoalType { get; init; }

    public string PrimaryKey => EventKey;
    public bool NeedClearAnimation => GoalType == QuotaEventGoalType.ClearCount;
    public string EventButtonTemplatePath => "Prefab/QuotaEvent/QuotaEventButton";
    public string EventProgressTemplatePath => "Prefab/QuotaEvent/QuotaEventProgressAnimation";
    public string EventStartWindowTemplatePath => "Prefab/QuotaEvent/QuotaEventStartWindow";
    public string EventClearWindowTemplatePath => "Prefab/QuotaEvent/QuotaEventClearWindow";
}
