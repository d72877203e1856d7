/*
 * Shows up to six bonus icons from a fixed set of slots. Create makes all slots once; UpdateIcons
 * fills the first ones, hides the rest and leaves the number in use in IconCount.
 */
namespace Cobbleton.Game.Events;

/// <summary>A row of win-streak bonuses, as long as it needs to be.</summary>
public sealed class ActiveContinuousClearBonusContainer : Component
{
    private const int SLOTS = 6;

    private ContinuousClearBonusIcon[] _bonusIcons = [];

    public int IconCount { get; private set; }

    public static ActiveContinuousClearBonusContainer Create(float iconSize)
    {
        var icons = Enumerable.Range(0, SLOTS).Select(_ => ContinuousClearBonusIcon.Create(iconSize)).ToArray();
        return Kit.Row([.. icons]).Spaced(4).Named("Bonuses").As(new ActiveContinuousClearBonusContainer { _bonusIcons = icons });
    }

    public void UpdateIcons(IEnumerable<ContinuousClearBonusMasterInfo> bonuses)
    {
        // A bonus of 5 extra moves takes one slot and another kind with count 2 takes two, so
        // IconCount is 3; anything past the sixth icon is dropped.
        var shown = ContinuousClearBonusIcon.IconsOf(bonuses).Take(SLOTS).ToList();
        IconCount = shown.Count;
        foreach (var (index, icon) in _bonusIcons.Index())
        {
            // The loop visits every slot, so icons left from a longer earlier list disappear.
            icon.Node.IsActive = index < shown.Count;
            if (index < shown.Count)
            {
                icon.UpdateBonus(shown[index].Type, shown[index].Count);
            }
        }
    }
}
