using System.Text.Json.Serialization;

namespace Cobbleton.Game.MasterData;

/// <summary>The steps of the step-up sales.</summary>
public sealed class InfiniteSaleItemMasterData : KeyValuedMasterData<int, InfiniteSaleItemMasterInfo>
{
    public bool ExistsByIapId(string iapId) => All.Any(row => row.IapId == iapId);
}

/// <summary>One step of a step-up sale.</summary>
public sealed record InfiniteSaleItemMasterInfo : IKeyValuedMaster<int>, IItemSet
{
    [JsonPropertyName("id")]
    public int SaleItemId { get; init; }

    /// <summary>Empty for a free step.</summary>
    public string IapId { get => field ?? ""; init; }

    public IReadOnlyList<string> ItemIds { get => field ?? []; init; }
    public IReadOnlyList<int> ItemCounts { get => field ?? []; init; }

    /// <summary>How many of the step's coins count as paid.</summary>
    public int PaidCurrency { get; init; }

    public int PrimaryKey => SaleItemId;
    public IEnumerable<ItemInfo> Items => ItemIds.PairWith(ItemCounts);
    public int TotalItems => ItemCounts.Count;
}
