/*
 * Builds the small picture of a bundle's item with a caption below it, where the kind of item
 * decides how its amount is worded.
 */
namespace Cobbleton.Game.Economy;

/// <summary>One item of a bundle, over its count or its duration.</summary>
public static class ShopItemCount
{
    public static RectTransform Create(ItemInfo item, float size)
    {
        var icon = Kit.Icon(null, size).Configured(it => it.Sprite = CommonSpriteProvider.Instance.GetRewardSprite(item.ItemId));
        // The text grows with the icon: at size 78 it is 12 + 14.04, rounded to 26.
        var count = Kit.Outlined(size: MathF.Round(12 + (size * 0.18f))).AtMost(size).Configured(it => it.Text = CountText(item));
        return Kit.Box(size, size * 1.25f, icon.Docked(Anchor.Top), count.Docked(Anchor.Bottom, 0, -6)).Named(item.ItemId);
    }

    /// <summary>
    /// Timed items and profile icons get their wording from RewardUtility, as a bare count would
    /// not suit them.
    /// </summary>
    private static string CountText(ItemInfo item) => ItemKeys.IsTimed(item.ItemId) || RewardUtility.IsProfileIcon(item.ItemId)
        ? RewardUtility.GetRewardCountText(item.ItemId, item.ItemCount, "")
        : string.Format(StringMasterData.Get("UI_REWARD_COUNT"), item.ItemCount).Trim();
}
