namespace Cobbleton.Game.UserData;

/// <summary>What the special sale and the step-up sale have in common.</summary>
internal static class SaleRules
{
    /// <summary>Whether the island task named by two tuning constants is finished.</summary>
    public static bool IsUnlocked(string areaIdKey, string taskIdKey) =>
        UserDataAccessorManager.AreaTaskDataAccessor.FindProgress(UserDataBase.Constant(areaIdKey))
            ?.IsFinished(UserDataBase.Constant(taskIdKey)) ?? false;

    /// <summary>Turns so many of an offer's coins into paid coins. The free coins do not go below zero.</summary>
    public static List<ItemInfo> WithPaidCoins(IEnumerable<ItemInfo> offer, int paidCoins)
    {
        var items = offer.ToList();
        if (paidCoins == 0)
        {
            return items;
        }

        var coins = items.FindIndex(item => item.ItemId == ItemKeys.FREE_CURRENCY);
        if (coins >= 0)
        {
            items[coins] = new ItemInfo(ItemKeys.FREE_CURRENCY, Math.Max(0, items[coins].ItemCount - paidCoins));
        }

        items.Add(new ItemInfo(ItemKeys.PAID_CURRENCY, paidCoins));
        return items;
    }
}
