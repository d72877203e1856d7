using System.Text.Json.Serialization;

namespace Cobbleton.Game.MasterData;

/// <summary>The step-up sales.</summary>
public sealed class InfiniteSaleMasterData : KeyValuedMasterData<int, InfiniteSaleMasterInfo>
{
    public InfiniteSaleMasterInfo? GetCurrentSale(int currentUnixTime) => All.FirstOpenAt(currentUnixTime);
}

/// <summary>One chain of steps that unlock one another.</summary>
public sealed record InfiniteSaleMasterInfo : IKeyValuedMaster<int>, ITimeWindow
{
    [JsonPropertyName("id")]
    public int SaleId { get; init; }

    /// <summary>The ids of the steps, in order.</summary>
    public IReadOnlyList<int> SaleItems { get => field ?? []; init; }

    public int StartedAt { get; init; }
    public int FinishedAt { get; init; }

    public int PrimaryKey => SaleId;
}
