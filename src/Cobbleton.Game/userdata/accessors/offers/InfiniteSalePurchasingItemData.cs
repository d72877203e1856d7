/*
 * Identifies a pending step by its sale id and step id, the two values that are saved; the master
 * rows are looked up on each read and are null when master data has no such row.
 */
using System.Text.Json.Serialization;

namespace Cobbleton.Game.UserData;

/// <summary>A step of a step-up sale whose store purchase has begun and is not granted yet.</summary>
[JsonConverter(typeof(SavedRecordConverter<InfiniteSalePurchasingItemData>))]
public sealed class InfiniteSalePurchasingItemData : UserDataBase
{
    [Saved("sale_id")]
    public int SaleId { get; private set; }

    [Saved("sale_item_id")]
    public int SaleItemId { get; private set; }

    public InfiniteSaleMasterInfo? SaleMaster => MasterDataAccessor.InfiniteSaleMasterData.Find(SaleId);

    public InfiniteSaleItemMasterInfo? SaleItemMaster => MasterDataAccessor.InfiniteSaleItemMasterData.Find(SaleItemId);

    public static InfiniteSalePurchasingItemData Create(int saleId, int saleItemId) =>
        new() { SaleId = saleId, SaleItemId = saleItemId };

    /// <summary>
    /// RemovePurchasingItem uses this to find a pending entry from its two ids.
    /// </summary>
    public bool Equal(int saleId, int saleItemId) => SaleId == saleId && SaleItemId == saleItemId;
}
