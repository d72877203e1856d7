namespace Cobbleton.Game.Events;

/// <summary>The wrapped present that stands for a milestone's reward.</summary>
public sealed class QuotaEventRewardIcon(Image image) : Component
{
    private static readonly string[] RewardSprites =
        ["icons/gift_green", "icons/gift_blue", "icons/gift_purple", "icons/gift_gold", "icons/chest"];

    public static QuotaEventRewardIcon Create(float size)
    {
        var image = Kit.Icon(null, size).Named("Reward");
        return image.As(new QuotaEventRewardIcon(image));
    }

    /// <param name="iconId">Counts from 1, the plainest.</param>
    public void UpdateIcon(int iconId) =>
        image.Sprite = Sprites.Get(RewardSprites[Math.Clamp(iconId, 1, RewardSprites.Length) - 1]);
}
