using System.Text.Json.Serialization;

namespace Cobbleton.Game.MasterData;

/// <summary>The seasons.</summary>
public sealed class SeasonEventMasterData : KeyValuedMasterData<string, SeasonEventMasterInfo>
{
    public SeasonEventMasterInfo? FindEvent(int currentUnixTime) => All.FirstOpenAt(currentUnixTime);

    public bool ExistsByIapId(string iapId) => All.Any(row => row.GoldTicketIapId == iapId);
}

/// <summary>One season and the groups of the other season tables that it uses.</summary>
public sealed record SeasonEventMasterInfo : IKeyValuedMaster<string>, ITimeWindow
{
    [JsonPropertyName("event_id")]
    public string EventKey { get => field ?? ""; init; }

    public string TitleKey { get => field ?? ""; init; }
    public string DescriptionKey { get => field ?? ""; init; }
    public int StartedAt { get; init; }
    public int FinishedAt { get; init; }
    public int RewardGroupId { get; init; }
    public string GoldTicketIapId { get => field ?? ""; init; }
    public int PointGroupId { get; init; }
    public int BonusGroupId { get; init; }

    /// <summary>Points beyond the last level that buy one bonus treasure.</summary>
    public int RequiredBonusScore { get; init; }

    public string PrimaryKey => EventKey;
}
