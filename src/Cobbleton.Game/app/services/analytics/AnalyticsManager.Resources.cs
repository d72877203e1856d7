/*
 * Reports items gained and spent as one kind of event, "received_resources", with a received side,
 * a used side and a timing. The public overloads all end in the five-argument SendResourceEvent,
 * which leaves a side empty when it has nothing to report. ConvertResourceData turns item keys
 * into number pairs through ResourceCodes and drops what it does not know.
 */
using Cobbleton.Game.Puzzle;

namespace Cobbleton.Game.App;

public sealed partial class AnalyticsManager
{
    /// <summary>
    /// These strings go out as the event's "timing" parameter, so changing one changes what is
    /// reported.
    /// </summary>
    public const string RESOURCE_EVENT_TIMING_PURCHASE = "purchase";
    public const string RESOURCE_EVENT_TIMING_PRESENT = "present";
    public const string RESOURCE_EVENT_TIMING_RANKING_INITIAL_GOAL = "ranking_goal";
    public const string RESOURCE_EVENT_TIMING_RANKING_REWARD = "ranking_reward";
    public const string RESOURCE_EVENT_TIMING_EXTRA_RANKING_REWARD = "extra_ranking_reward";
    public const string RESOURCE_EVENT_TIMING_PUZZLE_PLAY = "puzzle_play";
    public const string RESOURCE_EVENT_TIMING_PUZZLE_CONTINUE = "puzzle_continue";
    public const string RESOURCE_EVENT_TIMING_PUZZLE_GIVE_UP = "puzzle_give_up";
    public const string RESOURCE_EVENT_TIMING_PUZZLE_KILL = "puzzle_killed";
    public const string RESOURCE_EVENT_TIMING_RECOVER_LIFE = "recover_life";
    public const string RESOURCE_EVENT_TIMING_VIDEO_AD = "video_ad";
    public const string RESOURCE_EVENT_TIMING_DAILY_BONUS = "daily_bonus";
    public const string RESOURCE_EVENT_TIMING_SINGLE_PURCHASE = "single_purchase";
    public const string RESOURCE_EVENT_TIMING_QUOTA_EVENT = "quota_event";
    public const string RESOURCE_EVENT_TIMING_AREA_TASK = "area_task";
    public const string RESOURCE_EVENT_TIMING_AREA_CLEAR = "area_clear";
    public const string RESOURCE_EVENT_TIMING_INFINITE_SALE = "infinite_sale";

    /// <summary>
    /// An item has to be listed here to be reported. The pair (0, 0) is what a failed lookup gives,
    /// so no item may use it; an id of 0 is fine beside another type, as with (1, 0).
    /// </summary>
    private static readonly Dictionary<string, (int Type, int Id)> ResourceCodes = new()
    {
        [ItemKeys.FREE_CURRENCY] = (1, 0),
        [ItemKeys.STORY_COST] = (2, 0),
        [ItemKeys.HEART] = (3, 0),
        [ItemKeys.INFINITE_HEART] = (4, 0),
        [ItemKeys.ROCKET] = (5, 1),
        [ItemKeys.BOMB] = (5, 2),
        [ItemKeys.ONE_COLOR_ERASER] = (5, 3),
        [ItemKeys.ERASE_ONE_PIECE] = (6, 1),
        [ItemKeys.ERASE_HORIZONTAL_PIECES] = (6, 2),
        [ItemKeys.ERASE_VERTICAL_PIECES] = (6, 3),
        [ItemKeys.SHUFFLE_PIECES] = (6, 4),
        [ItemKeys.INFINITE_ROCKET] = (7, 1),
        [ItemKeys.INFINITE_BOMB] = (7, 2),
        [ItemKeys.INFINITE_ONE_COLOR_ERASER] = (7, 3),
    };

    public void SendReceiveResourceEvent(string itemId, int count, string timing) =>
        SendReceiveResourceEvent([itemId], [count], timing);

    public void SendReceiveResourceEvent(IEnumerable<string> itemIds, IEnumerable<int> itemCounts, string timing) =>
        SendResourceEvent(itemIds, itemCounts, [], [], timing);

    public void SendReceiveResourceEvent(IEnumerable<ItemInfo> items, string timing) =>
        SendReceiveResourceEvent(items.Select(item => item.ItemId), items.Select(item => item.ItemCount), timing);

    /// <summary>A product of coins alone is covered by its purchase event.</summary>
    public void SendReceiveResourceEvent(IapMasterInfo product)
    {
        // Item ids and counts must pair up one to one, or nothing is sent. Otherwise the coins go
        // in front: a product with 2 items reports 3 resources.
        if (product.ItemIds.Count > 0 && product.ItemIds.Count == product.ItemCounts.Count)
        {
            SendReceiveResourceEvent(
                [new ItemInfo(ItemKeys.FREE_CURRENCY, product.TotalVirtualCurrency), .. product.Items],
                RESOURCE_EVENT_TIMING_PURCHASE);
        }
    }

    /// <summary>
    /// The received side goes out as three empty strings, not as missing parameters.
    /// </summary>
    public void SendUseResourceEvent(string itemId, int itemCount, string timing) =>
        SendResourceEvent([], [], [itemId], [itemCount], timing);

    /// <summary>
    /// A type for which ItemKeys.Of gives null sends no event.
    /// </summary>
    public void SendUseResourceEvent(PuzzleSupportItemTypes supportItem, string timing) =>
        SendOneUsed(ItemKeys.Of(supportItem), timing);

    public void SendUseResourceEvent(PuzzleSubItemType subItem, string timing) => SendOneUsed(ItemKeys.Of(subItem), timing);

    /// <summary>
    /// For an exchange: what was gained and what was paid for it go out in a single event.
    /// </summary>
    public void SendResourceEvent(
        string receivedItemId, int receivedItemCount, string usedItemId, int usedItemCount, string timing) =>
        SendResourceEvent([receivedItemId], [receivedItemCount], [usedItemId], [usedItemCount], timing);

    public void SendResourceEvent(
        IEnumerable<string> receivedItemIds,
        IEnumerable<int> receivedItemCounts,
        IEnumerable<string> usedItemIds,
        IEnumerable<int> usedItemCounts,
        string timing)
    {
        // Copied into arrays because the conversion compares the lengths and walks the lists,
        // which may be lazy queries.
        var received = ConvertResourceData([.. receivedItemIds], [.. receivedItemCounts]);
        var used = ConvertResourceData([.. usedItemIds], [.. usedItemCounts]);
        SendEvent("received_resources", [.. received.Named("received"), .. used.Named("used"), new("timing", timing)]);
    }

    private static ResourceInfo ConvertResourceData(string[] itemIds, int[] itemCounts)
    {
        // A null key is looked up as an empty one, since a dictionary throws on null. Zip would
        // quietly stop at the shorter list, so the length check drops everything when the lists
        // differ. Two rockets and one heart become "5,3", "1,0" and "2,1"; an unknown item is left
        // out of all three lists, which keeps them aligned.
        var known = itemIds.Zip(itemCounts, (key, count) => (Code: ResourceCodes.GetValueOrDefault(key ?? ""), Count: count))
            .Where(item => item.Code != default && itemIds.Length == itemCounts.Length)
            .ToList();
        return new ResourceInfo(
            string.Join(',', known.Select(item => item.Code.Type)),
            string.Join(',', known.Select(item => item.Code.Id)),
            string.Join(',', known.Select(item => item.Count)));
    }

    private void SendOneUsed(string? itemId, string timing)
    {
        if (itemId is not null)
        {
            SendUseResourceEvent(itemId, 1, timing);
        }
    }

    /// <summary>Three aligned, comma-separated lists of numbers.</summary>
    private sealed record ResourceInfo(string Types, string Ids, string Counts)
    {
        /// <summary>
        /// The side becomes the prefix, as in "used_resource_num", so both sides fit into one event
        /// without clashing.
        /// </summary>
        public AnalyticsParameter[] Named(string side) =>
            [new($"{side}_resource_type", Types), new($"{side}_resource_id", Ids), new($"{side}_resource_num", Counts)];
    }
}
