namespace Cobbleton.Game.Economy;

/// <summary>One sector of the wheel. A set of several items is the golden one, and shows a treasure chest.</summary>
public static class DailyBonusItemCell
{
    private const float ITEM_DISTANCE = 196;

    /// <summary>The sector of index 0 points up; the others follow anticlockwise.</summary>
    public static RectTransform Create(int cellIndex, float cellAngle, DailyBonusItemMasterInfo set)
    {
        var items = set.Items.ToList();
        var look = items.Count != 1 ? "special" : cellIndex % 2 == 0 ? "even" : "odd";
        var sector = Kit.Picture($"wheel/disc_{look}").Rotated(cellAngle / 2);
        (sector.Fill, sector.FillAmount) = (ImageFill.Clockwise, cellAngle / 360);
        Component prize = items is [var item] ? ItemIcon(item) : Kit.Icon("icons/chest_open", 128).Pulsing();
        var spoke = Kit.Box(0, 0, Kit.Picture("wheel/spoke").At(0, 146)).Rotated(-cellAngle / 2);
        return Kit.Box(0, 0, sector, prize.At(0, ITEM_DISTANCE), spoke).Named(set.Id).Rotated(cellAngle * cellIndex);
    }

    private static Image ItemIcon(ItemInfo item)
    {
        var prefix = item.ItemId == ItemKeys.FREE_CURRENCY ? "" : "×";
        var count = Kit.Outlined(size: 32).AtMost(100).At(0, -62);
        count.Text = item.ItemCount == 1 ? "" : RewardUtility.GetRewardCountText(item.ItemId, item.ItemCount, prefix);
        return Kit.Icon(null, 100).Containing(count)
            .Configured(icon => icon.Sprite = CommonSpriteProvider.Instance.GetRewardSprite(item.ItemId));
    }
}
