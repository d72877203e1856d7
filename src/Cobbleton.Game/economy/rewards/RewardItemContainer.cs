namespace Cobbleton.Game.Economy;

/// <summary>Lays rewards out in up to three rows: the coins, then everything else.</summary>
public sealed class RewardItemContainer : Component
{
    private const int ITEMS_IN_FULL_ROW = 4;
    private const float GAP = 22;

    private readonly LayoutGroup[] _rows = [Row(), Row(), Row()];
    private float _width;
    private float _largestIcon;

    /// <summary>The icons in reading order.</summary>
    public List<RewardItemIcon> Icons { get; } = [];

    /// <summary>Icons are as large as <paramref name="largestIcon"/> while a row of them fits the width.</summary>
    public static RewardItemContainer Create(float width, float largestIcon)
    {
        var container = new RewardItemContainer { _width = width, _largestIcon = largestIcon };
        return Kit.Column([.. container._rows]).Spaced(GAP).Named("Items").As(container);
    }

    /// <summary>Sums the rewards by key, with all coins as one, and deals them into the three rows.</summary>
    public static List<ItemInfo>[] Arrange(IEnumerable<ItemInfo> items)
    {
        var sums = items
            .GroupBy(item => item.ItemId == ItemKeys.PAID_CURRENCY ? ItemKeys.FREE_CURRENCY : item.ItemId, item => item.ItemCount)
            .Select(counts => new ItemInfo(counts.Key, counts.Sum()))
            .ToList();
        var coins = sums.FindAll(item => item.ItemId == ItemKeys.FREE_CURRENCY);
        var others = sums.Except(coins).ToList();
        if (others.Count <= ITEMS_IN_FULL_ROW)
        {
            return [coins, others, []];
        }

        others.Reverse();
        return [coins, others[(others.Count / 2)..], others[..(others.Count / 2)]];
    }

    public void CreateItems(IEnumerable<string> itemKeys, IEnumerable<int> itemCounts) =>
        CreateItems(RewardUtility.Pair(itemKeys, itemCounts));

    public void CreateItems(IEnumerable<ItemInfo> items)
    {
        var arranged = Arrange(items);
        var widest = Math.Max(1, arranged.Max(row => row.Count));
        var size = MathF.Floor(Math.Min(_largestIcon, ((_width + GAP) / widest) - GAP));
        foreach (var (row, entries) in _rows.Zip(arranged))
        {
            row.Node.IsActive = entries.Count > 0;
            entries.ForEach(item => AddIcon(row, item, row == _rows[0] ? _largestIcon : size));
        }
    }

    private static LayoutGroup Row() => Kit.Row().Spaced(GAP).Aligned(Anchor.Top);

    private void AddIcon(LayoutGroup row, ItemInfo item, float size)
    {
        var icon = RewardItemIconProvider.Find(item.ItemId, size).Named(item.ItemId);
        row.Containing(icon);
        icon.UpdateItem(item.ItemId, item.ItemCount);
        Icons.Add(icon);
    }
}
