/*
 * Prices each booster pack in coins, with ItemId as the key, so an item can have only one pack
 * here.
 */
namespace Cobbleton.Game.MasterData;

/// <summary>The boosters that coins buy.</summary>
public sealed class ItemProductMasterData : KeyValuedMasterData<string, ItemProductMasterInfo>;

/// <summary>One booster pack and its price.</summary>
public sealed record ItemProductMasterInfo : IKeyValuedMaster<string>
{
    public string ItemId { get => field ?? ""; init; }
    public string NameKey { get => field ?? ""; init; }
    public int Count { get; init; }
    public int CoinPrice { get; init; }
    public string DescriptionKey { get => field ?? ""; init; }

    public string PrimaryKey => ItemId;
    /// <summary>
    /// Looked up at each read; a missing text yields NameKey itself.
    /// </summary>
    public string Name => StringMasterData.Get(NameKey);
    public string Description => StringMasterData.Get(DescriptionKey);
}
