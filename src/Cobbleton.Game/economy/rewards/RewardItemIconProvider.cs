namespace Cobbleton.Game.Economy;

/// <summary>Chooses the kind of icon that suits a reward.</summary>
public static class RewardItemIconProvider
{
    /// <summary>A new, detached icon, still to be filled by <see cref="RewardItemIcon.UpdateItem"/>.</summary>
    public static RewardItemIcon Find(string itemType, float size) => itemType switch
    {
        ItemKeys.FREE_CURRENCY or ItemKeys.PAID_CURRENCY => RewardItemIcon.Captioned(size, Styles.Gold),
        _ when RewardUtility.IsCharacterSkin(itemType) => RewardItemIcon.Figure(size),
        _ when RewardUtility.IsProfileIcon(itemType) => RewardItemIcon.Framed(size),
        _ => RewardItemIcon.Captioned(size, Color.White),
    };
}
