/*
 * Turns an item key and an amount into a change of the player's data, and into the words shown for
 * it. The AddReward and AddRewards overloads for keys, items and store products all end in the one
 * that takes a key and a count. That one looks the key up in the Grants table and then tests for
 * profile icons and skins, which are recognised by a part of the key and not by the table. The
 * text methods use the same tests, so an icon or a skin gets no count.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Cobbleton.Game.Puzzle;

namespace Cobbleton.Game.Economy;

/// <summary>
/// The one place that grants a reward, names it and words its count. It changes the data in memory; the caller saves.
/// </summary>
public static class RewardUtility
{
    /// <summary>
    /// The amount means seconds for the INFINITE keys and pieces for the others. The lambdas reach
    /// the accessors through the properties below only when they run, so building the table touches
    /// no user data. IsCounted reads the same table, so a key added here also becomes counted.
    /// </summary>
    private static readonly Dictionary<string, Action<int>> Grants = new()
    {
        [ItemKeys.FREE_CURRENCY] = count => Currencies.Add(CurrencyType.VirtualCurrency, count),
        [ItemKeys.PAID_CURRENCY] = count => Currencies.AddVirtualCurrency(0, count),
        [ItemKeys.STORY_COST] = count => Currencies.Add(CurrencyType.StoryCost, count),
        [ItemKeys.HEART] = count => Lives.RecoverPuzzleLife(count),
        [ItemKeys.INFINITE_HEART] = seconds => Lives.AddInfiniteModeDuration(seconds),
        [ItemKeys.ROCKET] = count => Items.AddSupportItem(PuzzleSupportItemTypes.SupportItem1, count),
        [ItemKeys.BOMB] = count => Items.AddSupportItem(PuzzleSupportItemTypes.SupportItem2, count),
        [ItemKeys.ONE_COLOR_ERASER] = count => Items.AddSupportItem(PuzzleSupportItemTypes.SupportItem3, count),
        [ItemKeys.INFINITE_ROCKET] = seconds => Items.AddInfiniteSupportItem(PuzzleSupportItemTypes.SupportItem1, seconds),
        [ItemKeys.INFINITE_BOMB] = seconds => Items.AddInfiniteSupportItem(PuzzleSupportItemTypes.SupportItem2, seconds),
        [ItemKeys.INFINITE_ONE_COLOR_ERASER] = seconds => Items.AddInfiniteSupportItem(
            PuzzleSupportItemTypes.SupportItem3, seconds),
        [ItemKeys.ERASE_ONE_PIECE] = count => Items.AddSubItem(PuzzleSubItemType.EraseOnePiece, count),
        [ItemKeys.ERASE_HORIZONTAL_PIECES] = count => Items.AddSubItem(PuzzleSubItemType.EraseHorizontalPieces, count),
        [ItemKeys.ERASE_VERTICAL_PIECES] = count => Items.AddSubItem(PuzzleSubItemType.EraseVerticalPieces, count),
        [ItemKeys.SHUFFLE_PIECES] = count => Items.AddSubItem(PuzzleSubItemType.ShufflePieces, count),
    };

    private static CurrencyDataAccessor Currencies => UserDataAccessorManager.CurrencyDataAccessor;

    private static LifeDataAccessor Lives => UserDataAccessorManager.LifeDataAccessor;

    private static ItemPossessionNumDataAccessor Items => UserDataAccessorManager.ItemPossessionNumDataAccessor;

    /// <summary>An unknown key grants nothing.</summary>
    public static void AddReward(string? itemKey, int count)
    {
        // A dictionary lookup throws on a null key, hence the empty string in its place.
        Grants.GetValueOrDefault(itemKey ?? "")?.Invoke(count);
        // The count plays no part for icons and skins: the key alone is added, once per call.
        if (IsProfileIcon(itemKey))
        {
            UserDataAccessorManager.ProfileDataAccessor.AddProfileIcon(itemKey);
        }

        if (IsCharacterSkin(itemKey))
        {
            UserDataAccessorManager.ProfileDataAccessor.AddCharacterSkin(itemKey);
        }
    }

    public static void AddReward(ItemInfo item) => AddReward(item.ItemId, item.ItemCount);

    /// <summary>
    /// Surplus keys or counts are dropped by Pair, so lists of unequal length grant only their
    /// common part.
    /// </summary>
    public static void AddRewards(IEnumerable<string> itemKeys, IEnumerable<int> itemCounts) =>
        AddRewards(Pair(itemKeys, itemCounts));

    public static void AddRewards(IEnumerable<ItemInfo> items)
    {
        foreach (var item in items)
        {
            AddReward(item);
        }
    }

    /// <summary>Grants a store product. Unless it counts as paid for, all its coins are free coins.</summary>
    public static void AddRewards(IapMasterInfo iapMaster, bool isPaidCurrency)
    {
        // With 120 coins in total, 20 of them paid, a paid purchase adds 100 free and 20 paid
        // coins; otherwise paid is 0 and all 120 are free.
        var paid = isPaidCurrency ? iapMaster.PaidVirtualCurrency : 0;
        Currencies.AddVirtualCurrency(iapMaster.TotalVirtualCurrency - paid, paid);
        AddRewards(iapMaster.Items);
    }

    /// <summary>Pairs keys and counts by position, as many as the shorter list holds.</summary>
    public static ItemInfo[] Pair(IEnumerable<string> itemKeys, IEnumerable<int> itemCounts) =>
        [.. itemKeys.Zip(itemCounts, (key, count) => new ItemInfo(key, count))];

    /// <summary>Whether the key names something that is granted by amount, unlike an icon or a skin.</summary>
    public static bool IsCounted(string itemKey) => Grants.ContainsKey(itemKey);

    /// <summary>
    /// The marker may stand anywhere in the key, and its case matters. Null gives false, and the
    /// attribute tells the compiler that the key is not null after a true result.
    /// </summary>
    public static bool IsProfileIcon([NotNullWhen(true)] string? itemKey) => itemKey?.Contains("PROFILE_ICON_") ?? false;

    public static bool IsCharacterSkin([NotNullWhen(true)] string? itemKey) => itemKey?.Contains("SKIN_") ?? false;

    public static string GetRewardNameKey(string itemKey) => $"ITEM_NAME_{itemKey}";

    public static string GetRewardName(string itemKey) => StringMasterData.Get(GetRewardNameKey(itemKey));

    /// <summary>
    /// UI_REWARD_COUNT is a format that receives the count text, so a timed item's name is followed
    /// by its duration and not by a raw number of seconds.
    /// </summary>
    public static string GetRewardName(string itemKey, int count) =>
        GetRewardName(itemKey)
        + string.Format(
            CultureInfo.InvariantCulture, StringMasterData.Get("UI_REWARD_COUNT"), GetRewardCountText(itemKey, count, ""));

    /// <summary>The count as shown under an icon: a duration for timed items, and nothing for icons and skins.</summary>
    public static string GetRewardCountText(string itemKey, int count, string prefix) => itemKey switch
    {
        _ when ItemKeys.IsTimed(itemKey) => FormatDuration(count),
        _ when IsProfileIcon(itemKey) || IsCharacterSkin(itemKey) => "",
        ItemKeys.FREE_CURRENCY => prefix + count.ToString("#,0", CultureInfo.InvariantCulture),
        _ => prefix + count.ToString(CultureInfo.InvariantCulture),
    };

    private static string FormatDuration(int seconds)
    {
        // Leftover seconds are dropped, not rounded: 5459 gives 1 hour and 30 minutes.
        var (hours, minutes) = (seconds / 3600, seconds % 3600 / 60);
        var hourText = hours == 0 ? "" : hours + StringMasterData.Get("UI_TIME_HOUR");
        // Minutes are left out only beside full hours: 7200 reads as 2 hours alone, while 45
        // seconds still reads as 0 minutes, so the text is not empty.
        return hours != 0 && minutes == 0 ? hourText : hourText + minutes + StringMasterData.Get("UI_TIME_MIN");
    }
}
