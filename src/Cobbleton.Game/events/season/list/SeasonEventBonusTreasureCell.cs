/*
 * Builds a tappable card with a chest, a text and a padlock. It starts out locked, with the text
 * for players without a ticket. HideLockIcon swaps the text and removes the lock at once, whereas
 * PlayUnlockAnimation only animates the lock and leaves the text to HideLockIcon.
 */
namespace Cobbleton.Game.Events;

/// <summary>The end of the list: the chest that goes on filling for holders of the gold ticket.</summary>
public sealed class SeasonEventBonusTreasureCell : Component
{
    public const float HEIGHT = 200;

    private readonly SeasonEventLockedIcon _lockedIcon = SeasonEventLockedIcon.Create().At(Anchor.TopRight, -30, -30);
    private readonly Label _description = Kit.Body("SEASON_BONUS_TREASURE_CELL_WITHOUT_TICKET", 350).FontSized(24);

    public Action? OnClicked { get; set; }

    public static SeasonEventBonusTreasureCell Create()
    {
        var cell = new SeasonEventBonusTreasureCell();
        var words = Kit.Column(Kit.Heading("UI_SEASON_EVENT_BONUS_TITLE").FontSized(30), cell._description).Spaced(6);
        var content = Kit.Row(Kit.Icon("icons/chest", 160).Bobbing(3), words).Spaced(12).At(0, 2);
        var card = Kit.Panel("ui/card_gold", SeasonEventRewardCell.WIDTH, HEIGHT, content, cell._lockedIcon);
        var button = Kit.CustomButton(SeasonEventRewardCell.WIDTH, HEIGHT, card).Named("BonusTreasure");
        // Reads OnClicked at the tap, so the handler can be set after the cell is built; without
        // one a tap does nothing.
        button.AddSafeClickEvent(() => cell.OnClicked?.Invoke());
        return button.As(cell);
    }

    public void HideLockIcon()
    {
        _description.Text = StringMasterData.Get("SEASON_BONUS_TREASURE_CELL");
        _lockedIcon.Hide();
    }

    public void PlayUnlockAnimation(float delay) => _lockedIcon.PlayUnlockAnimation(delay);
}
