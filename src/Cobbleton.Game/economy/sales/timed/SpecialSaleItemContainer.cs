/*
 * Lays out the items of an offer that follow its featured one, in one lane or two. UpdateItems
 * sorts them, GetItemLayout decides where to cut the sorted list, and AddLane builds a row of
 * icons from each part. GetItemLayout looks only at the number of items and at whether a coin item
 * is among them, so it can be called without a container.
 */
namespace Cobbleton.Game.Economy;

/// <summary>A sale's further items in up to two lanes: coins first, then timed items, then the rest.</summary>
public sealed class SpecialSaleItemContainer : Component
{
    private const int LANE_CAPACITY = 4;

    public static SpecialSaleItemContainer Create() => Kit.Inset().Spaced(12).Named("Items").As(new SpecialSaleItemContainer());

    /// <summary>How many of the items go into the first lane.</summary>
    public static int GetItemLayout(IReadOnlyList<ItemInfo> items) =>
        (items.Count, HasCoin: items.Any(item => item.ItemId == ItemKeys.FREE_CURRENCY)) switch
        {
            ( <= 3, _) or (4, false) => items.Count,
            (4, true) => 1,
            (_, true) => items.Count - LANE_CAPACITY,
            (5, false) => 2,
            _ => 3,
        };

    public void UpdateItems(IEnumerable<ItemInfo> items)
    {
        // The sort is stable, so items of equal priority keep the order in which the sale lists
        // them.
        var ordered = items.OrderByDescending(Priority).ToList();
        // Five items split 1 and 4 with coins among them, but 2 and 3 without; six split 2 and 4,
        // or 3 and 3.
        var first = Math.Min(GetItemLayout(ordered), LANE_CAPACITY);
        Node.IsActive = ordered.Count > 0;
        AddLane(ordered[..first]);
        AddLane(ordered[first..]);
    }

    private static int Priority(ItemInfo item) => item.ItemId switch
    {
        ItemKeys.FREE_CURRENCY => 100,
        var key when ItemKeys.IsTimed(key) => 50,
        _ => 0,
    };

    private void AddLane(List<ItemInfo> items)
    {
        // An empty part adds no row, which is the case for the second lane of three items or
        // fewer.
        if (items.Count > 0)
        {
            this.Containing(Kit.Row(items.Take(LANE_CAPACITY).Select(item => (Element)SpecialSaleItemIcon.Create(item, 108))));
        }
    }
}
