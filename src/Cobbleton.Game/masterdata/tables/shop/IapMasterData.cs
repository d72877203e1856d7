/*
 * Describes the store products, keyed by the game's own IapId, which the sale and shop tables also
 * carry. The store knows a product by another id, so ByProductId leads back from that id to the
 * row. Coins are kept apart from the listed items, split into free and paid.
 */
namespace Cobbleton.Game.MasterData;

/// <summary>The products of the store.</summary>
public sealed class IapMasterData : KeyValuedMasterData<string, IapMasterInfo>
{
    /// <summary>
    /// ProductId falls back to an empty text and is not null, so a null argument finds nothing.
    /// </summary>
    public IapMasterInfo? ByProductId(string? productId) => All.FirstOrDefault(product => product.ProductId == productId);
}

/// <summary>One store product and what it grants.</summary>
public sealed record IapMasterInfo : IKeyValuedMaster<string>, IItemSet
{
    public string IapId { get => field ?? ""; init; }
    public string TitleKey { get => field ?? ""; init; }
    public IReadOnlyList<string> ItemIds { get => field ?? []; init; }
    public IReadOnlyList<int> ItemCounts { get => field ?? []; init; }
    public int FreeVirtualCurrency { get; init; }
    public int PaidVirtualCurrency { get; init; }
    public int Yen { get; init; }
    public string Icon { get => field ?? ""; init; }
    public string ProductIdIos { get => field ?? ""; init; }
    public string ProductIdAndroid { get => field ?? ""; init; }

    public string PrimaryKey => IapId;
    public IEnumerable<ItemInfo> Items => ItemIds.PairWith(ItemCounts);
    /// <summary>
    /// 100 paid and 20 free give 120; Items does not add these amounts.
    /// </summary>
    public int TotalVirtualCurrency => PaidVirtualCurrency + FreeVirtualCurrency;

    /// <summary>The id by which the running platform's store knows the product.</summary>
    public string ProductId => ProductIdAndroid;
}
