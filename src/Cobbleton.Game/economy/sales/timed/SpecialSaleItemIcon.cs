namespace Cobbleton.Game.Economy;

/// <summary>One item of a sale: a reward icon, with a heap that suits the amount in place of the single coin.</summary>
public static class SpecialSaleItemIcon
{
    /// <summary>The most coins that each heap but the largest stands for.</summary>
    private static readonly int[] HeapLimits = [300, 1000, 2500, 5000, 10000];

    public static RewardItemIcon Create(ItemInfo item, float size)
    {
        var icon = RewardItemIconProvider.Find(item.ItemId, size).Named(item.ItemId);
        icon.UpdateItem(item.ItemId, item.ItemCount);
        if (item.ItemId == ItemKeys.FREE_CURRENCY)
        {
            icon.UpdatePicture(Sprites.Get($"items/coins_{1 + HeapLimits.Count(limit => limit < item.ItemCount)}"));
        }

        return icon;
    }
}
