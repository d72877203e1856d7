namespace Cobbleton.Game.Events;

/// <summary>One thing that a win streak puts into the next stage.</summary>
public sealed class ContinuousClearBonusIcon(ItemIcon item) : Component
{
    public static ContinuousClearBonusIcon Create(float size)
    {
        var item = Kit.Item(size);
        return item.As(new ContinuousClearBonusIcon(item));
    }

    /// <summary>Extra moves are one icon with their number; everything else is one icon a piece.</summary>
    public static IEnumerable<(ContinuousClearBonusType Type, int Count)> IconsOf(
        IEnumerable<ContinuousClearBonusMasterInfo> bonuses) =>
        bonuses.SelectMany(bonus => bonus.BonusType == ContinuousClearBonusType.AddActionCount
            ? [(bonus.BonusType, bonus.BonusCount)]
            : Enumerable.Repeat((bonus.BonusType, 1), Math.Max(0, bonus.BonusCount)));

    public void UpdateBonus(ContinuousClearBonusType bonusType, int count) => item.Show(
        CommonSpriteProvider.Instance.GetContinuousClearBonusIcon(bonusType),
        bonusType == ContinuousClearBonusType.AddActionCount ? $"+{count}" : "");
}
