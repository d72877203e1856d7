using System.Text.Json.Serialization;

namespace Cobbleton.Game.MasterData;

/// <summary>The tests into which newly registered players are split.</summary>
public sealed class ABTestMasterData : KeyValuedMasterData<string, ABTestMasterInfo>;

/// <summary>One group of one test.</summary>
public sealed record ABTestMasterInfo : IKeyValuedMaster<string>
{
    [JsonPropertyName("id")]
    public string TestId { get => field ?? ""; init; }

    public int RegisteredFrom { get; init; }
    public int RegisteredTo { get; init; }
    public int FinishedAt { get; init; }
    public int GroupCount { get; init; }

    /// <summary>Serves the players for whom (user id mod group count) + 1 is this number.</summary>
    public int UserIdGroup { get; init; }

    [JsonPropertyName("test_type_flag")]
    public ABTestType TestType { get; init; }

    public string PrimaryKey => TestId;
}
