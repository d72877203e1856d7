/*
 * Checks the items that records grant, whatever shape the record keeps them in. ItemsOf brings
 * each record to a list of ids and a list of counts, and Check tests both.
 */
using Cobbleton.Game.Economy;
using Cobbleton.Game.MasterData;

namespace Cobbleton.Packer;

/// <summary>Every reward must be something that can be granted, since the game passes over an unknown key in silence.</summary>
internal sealed class ItemRules : IMasterRule
{
    public void Check(MasterTables tables)
    {
        var (icons, skins) = (tables.Table<ProfileIconMasterData>(), tables.Table<SkinMasterData>());
        // A key may be granted in three ways: as something counted, as a profile icon or as a
        // skin.
        tables.RequireKnown<IMasterData, string>(
            "item",
            row => ItemsOf(row).Ids,
            key => RewardUtility.IsCounted(key) || icons.Contains(key) || skins.Find(key) is not null);
        // The lists belong together by position, so two ids with one count fail, as does a count
        // of 0.
        tables.Require<IMasterData>(
            row => ItemsOf(row) is var (ids, counts) && ids.Count == counts.Count && counts.All(count => count > 0),
            "every item needs a positive count");
    }

    /// <summary>
    /// A record type without an arm here yields two empty lists and passes both rules, so a new
    /// type with items must be added.
    /// </summary>
    private static (IReadOnlyList<string> Ids, IReadOnlyList<int> Counts) ItemsOf(IMasterData record) => record switch
    {
        IItemSet row => (row.ItemIds, row.ItemCounts),
        SeasonEventRewardMasterInfo row =>
            ([.. row.FreeItemIds, .. row.PaidItemIds], [.. row.FreeItemCounts, .. row.PaidItemCounts]),
        SpecialSaleMasterInfo row => ([row.FeaturedItemId, .. row.OtherItemIds], [row.FeaturedItemCount, .. row.OtherItemCounts]),
        SeasonEventBonusTreasureMasterInfo row => ([row.ItemId], [row.ItemCount]),
        ComeBackBonusItemMasterInfo row => ([row.ItemId], [row.ItemCount]),
        VideoRewardMasterInfo row => ([row.ItemId], [row.ItemCount]),
        ItemProductMasterInfo row => ([row.ItemId], [row.Count]),
        _ => ([], []),
    };
}
