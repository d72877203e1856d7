/*
 * Shows a rung as a card with the required wins, a row of bonus icons and a flame for the current
 * rung. Create builds the parts, and UpdateBonus sets them all at once. The status comes from the
 * caller; this class only keeps it in CurrentStatus and turns it into flame, card colour and
 * fading.
 */
namespace Cobbleton.Game.Events;

/// <summary>One rung of the win-streak ladder: the wins that it needs, and everything that is active there.</summary>
public sealed class ContinuousClearBonusIconContainer : Component
{
    private const float CLEARED_ALPHA = 0.5f;

    private readonly Label _clearCount = Kit.Text(style: Styles.Heading with { Size = 30 }).AtMost(124).At(Anchor.Left, 84, 3);
    private readonly ActiveContinuousClearBonusContainer _bonuses = ActiveContinuousClearBonusContainer.Create(62);
    private readonly Image _activatedArrow = Kit.Icon("events/flame", 64).At(Anchor.Left, -4, 6).Pulsing();

    /// <summary>
    /// The ladder gives Challenging to the highest rung reached, Cleared to those below it and
    /// NotChallenged to those still ahead.
    /// </summary>
    public enum Status
    {
        Cleared,
        Challenging,
        NotChallenged,
    }

    public Status CurrentStatus { get; private set; }

    public static ContinuousClearBonusIconContainer Create()
    {
        var tier = new ContinuousClearBonusIconContainer();
        return Kit.Card(560, 84, tier._clearCount, tier._bonuses.Docked(Anchor.Left, 156, 3), tier._activatedArrow).As(tier);
    }

    /// <summary>
    /// Bonuses are shown just as given, so the caller has to include those of the lower rungs.
    /// </summary>
    public void UpdateBonus(IEnumerable<ContinuousClearBonusMasterInfo> bonuses, int clearCount, Status status)
    {
        CurrentStatus = status;
        _bonuses.UpdateIcons(bonuses);
        // One win takes the singular text, every other count the plural.
        _clearCount.Text =
            string.Format(StringMasterData.Get(clearCount == 1 ? "UI_CONTINUOUS_WIN" : "UI_CONTINUOUS_WINS"), clearCount);
        _activatedArrow.Node.IsActive = status == Status.Challenging;
        Node.Get<Image>().Sprite = Sprites.Get(status == Status.Challenging ? "ui/card_gold" : "ui/card");
        Node.Alpha = status == Status.Cleared ? CLEARED_ALPHA : 1;
    }
}
