/*
 * Holds the timed special sales, each selling one product, IapId, during its window. A sale's
 * contents are a featured item, kept in two plain fields, and further items, kept in two lists.
 * The properties at the end turn both into ItemInfo values for display or granting alike.
 */
using System.Text.Json.Serialization;

namespace Cobbleton.Game.MasterData;

/// <summary>The timed special sales.</summary>
public sealed class SpecialSaleMasterData : KeyValuedMasterData<string, SpecialSaleMasterInfo>
{
    public SpecialSaleMasterInfo? GetCurrentSale(int currentUnixTime) => All.FirstOpenAt(currentUnixTime);

    /// <summary>
    /// Looks at past and coming sales as well as the open one, unlike GetCurrentSale.
    /// </summary>
    public bool ExistsByIapId(string iapId) => All.Any(row => row.IapId == iapId);
}

/// <summary>One special sale: a featured item and further items.</summary>
public sealed record SpecialSaleMasterInfo : IKeyValuedMaster<string>, ITimeWindow
{
    [JsonPropertyName("id")]
    public string SaleId { get => field ?? ""; init; }

    public string NameKey { get => field ?? ""; init; }
    public string IapId { get => field ?? ""; init; }

    /// <summary>The product whose price is shown struck through.</summary>
    public string DummyIapId { get => field ?? ""; init; }

    public string FeaturedItemId { get => field ?? ""; init; }
    public int FeaturedItemCount { get; init; }
    public IReadOnlyList<string> OtherItemIds { get => field ?? []; init; }
    public IReadOnlyList<int> OtherItemCounts { get => field ?? []; init; }
    public int PaidVirtualCurrency { get; init; }
    public string BadgeCommentKey { get => field ?? ""; init; }
    public int StartedAt { get; init; }
    public int FinishedAt { get; init; }

    public string PrimaryKey => SaleId;
    public ItemInfo FeaturedItem => new(FeaturedItemId, FeaturedItemCount);
    public IEnumerable<ItemInfo> OtherItems => OtherItemIds.PairWith(OtherItemCounts);
    /// <summary>
    /// The featured item comes first, and it is put in without a check, so the sequence holds at
    /// least one entry even when OtherItems is empty.
    /// </summary>
    public IEnumerable<ItemInfo> AllItems => OtherItems.Prepend(FeaturedItem);
}
