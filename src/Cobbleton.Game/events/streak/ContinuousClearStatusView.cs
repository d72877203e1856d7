/*
 * Combines the win count on a flame with a frame that holds either bonus icons or a hint that
 * there are none. Create assembles the parts and sets Flame and BonusFrame, which are null before
 * that. UpdateCount and UpdateBonuses work independently, so the owner calls both with the same
 * count to keep number and icons in step.
 */
namespace Cobbleton.Game.Events;

/// <summary>A streak's length on a flame, beside the bonuses that it has reached.</summary>
public sealed class ContinuousClearStatusView : Component
{
    private readonly Label _clearCount = Kit.Outlined(size: 42).AtMost(70).At(0, -16);
    private readonly Label _emptyHint = Kit.Text("UI_CONTINUOUS_NO_BONUS", Styles.Body with { Size = 26 }).AtMost(440);
    private readonly ActiveContinuousClearBonusContainer _bonuses = ActiveContinuousClearBonusContainer.Create(72);

    public Node Flame { get; private set; } = null!;

    public Node BonusFrame { get; private set; } = null!;

    public static ContinuousClearStatusView Create()
    {
        var view = new ContinuousClearStatusView();
        view.Flame = Kit.Icon("events/flame", 116).Containing(view._clearCount).At(Anchor.Left, 48, 12).Node;
        view.BonusFrame = Kit.Box(450, 80, view._bonuses, view._emptyHint).At(50, -2).Node;
        return Kit.Box(560, 96, view.Flame, view.BonusFrame).Named("Streak").As(view);
    }

    public void UpdateCount(int clearCount) => _clearCount.Text = $"{clearCount}";

    public void UpdateBonuses(ContinuousClearEventMasterInfo eventMaster, int clearCount)
    {
        _bonuses.UpdateIcons(MasterDataAccessor.ContinuousClearBonus.GetActiveBonuses(eventMaster.BonusGroupId, clearCount));
        // Has to follow UpdateIcons, which sets IconCount; hint and icons share one frame, so the
        // hint shows only when no icon does.
        _emptyHint.Node.IsActive = _bonuses.IconCount == 0;
    }
}
