using Cobbleton.Game.Network;

namespace Cobbleton.Game.Economy;

/// <summary>A listed present, as the player sees it.</summary>
public sealed class PresentCellData(ApiSchema.Definition.PresentData data)
{
    public int Id => data.Id;

    public string PresentType => data.ItemType;

    public int PresentCount => data.ItemCount;

    public int EndsAt => data.EndsAt;

    public bool IsReceived => UserDataAccessorManager.PresentDataAccessor.IsReceived(Id);

    /// <summary>Icons and skins have no count to add to their name.</summary>
    public string Title => RewardUtility.GetRewardCountText(PresentType, PresentCount, "").Length > 0
        ? RewardUtility.GetRewardName(PresentType, PresentCount)
        : RewardUtility.GetRewardName(PresentType);

    public string Description =>
        UserDataAccessorManager.ProfileDataAccessor.CurrentLanguage == Language.JAPANESE
            ? data.DescriptionJa : data.DescriptionEn;
}
