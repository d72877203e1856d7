/*
 * Shows one reward in one of three shapes, each built by a static factory that sets only the
 * fields its shape has. The update methods write through null-conditional access, so the same call
 * fills a picture, a caption or a mascot and skips whatever the shape lacks.
 */
namespace Cobbleton.Game.Economy;

/// <summary>One reward's picture and count, or the mascot wearing a skin.</summary>
public sealed class RewardItemIcon : Component
{
    private Image? _icon;
    private Label? _count;
    private MascotPortrait? _skeleton;

    /// <summary>A picture with its count, or its duration, beneath it.</summary>
    public static RewardItemIcon Captioned(float size, Color lettering)
    {
        var icon = Kit.Icon(null, size);
        // The lettering grows with the icon: at size 100 it is 10 + 19 = 29.
        var count = Kit.Outlined(size: MathF.Round(10 + (size * 0.19f))).Tinted(lettering).AtMost(size * 1.1f);
        return Kit.Box(size, size * 1.2f, icon.Docked(Anchor.Top), count.Docked(Anchor.Bottom, 0, -8))
            .As(new RewardItemIcon { _icon = icon, _count = count });
    }

    public static RewardItemIcon Framed(float size)
    {
        var icon = Kit.Icon(null, size * 0.78f);
        return Kit.Medallion(size, icon).As(new RewardItemIcon { _icon = icon });
    }

    public static RewardItemIcon Figure(float size)
    {
        var portrait = MascotPortrait.Create(size);
        return portrait.As(new RewardItemIcon { _skeleton = portrait });
    }

    public void UpdatePicture(Sprite sprite) => _icon?.Sprite = sprite;

    public void UpdateItem(string itemKey, int count)
    {
        // A key without a skin row passes a null id to the portrait.
        _skeleton?.Show(MasterDataAccessor.SkinMasterData.Find(itemKey)?.Id);
        _icon?.Sprite = CommonSpriteProvider.Instance.GetRewardSprite(itemKey);
        _count?.Text = RewardUtility.GetRewardCountText(itemKey, count, "");
    }
}
