/*
 * Builds one reward card and switches its parts by state. Create puts the slot, the claim button
 * and the tick in a row on a gold or blue card and ties the clicks to the callbacks. The owner
 * then fills the slot through ShowReward and sets button, tick and fading through UpdateState. The
 * padlock is apart from that state and changes only through HideLockIcon and PlayUnlockAnimation.
 */
using Cobbleton.Game.Economy;

namespace Cobbleton.Game.Events;

/// <summary>One reward of a level, with its claim button or its tick, and a lock on the gold track.</summary>
public sealed class SeasonEventRewardIcon : Component
{
    private const float ICON_SIZE = 84;

    private readonly RectTransform _slot = Kit.Box(ICON_SIZE + 6, 104);
    private readonly Button _receiveButton =
        Kit.TextButton("UI_SEASON_EVENT_CLAIM", Hue.Green, 116, 58).Named("ReceiveButton").Inactive();
    private readonly Image _receivedIcon = Kit.Icon("icons/check", 72).Inactive();
    private SeasonEventLockedIcon? _lockedIcon;

    public Action? OnClicked { get; set; }

    public Action? OnReceive { get; set; }

    public static SeasonEventRewardIcon Create(bool isPaid, float height)
    {
        const float WIDTH = 228;
        // Stays null on a free card, where HideLockIcon and PlayUnlockAnimation therefore do
        // nothing.
        var padlock = isPaid ? SeasonEventLockedIcon.Create().At(Anchor.TopRight, -28, -28) : null;
        var icon = new SeasonEventRewardIcon { _lockedIcon = padlock };
        var content = Kit.Row(icon._slot, icon._receiveButton.Pulsing(), icon._receivedIcon).Spaced(4).At(0, 4);
        var card = Kit.CustomButton(
            WIDTH, height, Kit.Panel(isPaid ? "ui/card_gold" : "ui/card_blue", WIDTH, height, content, padlock));
        // Both handlers read their callback at the click, so the owner can set OnClicked and
        // OnReceive after Create.
        card.AddSafeClickEvent(() => icon.OnClicked?.Invoke());
        icon._receiveButton.AddSafeClickEvent(() => icon.OnReceive?.Invoke());
        return card.Named(isPaid ? "Paid" : "Free").As(icon);
    }

    /// <summary>Shows a present box or, without one, the first item.</summary>
    public void ShowReward(PresentBoxIconType box, IEnumerable<ItemInfo> items)
    {
        if (box != PresentBoxIconType.None)
        {
            _slot.Containing(PresentBoxIcon.Create(100).Configured(present => present.UpdateIcon(box)));
        }
        else if (items.ToList() is [var (key, count), ..])
        {
            // Further items are not shown; with neither a box nor an item the slot is left as it
            // was.
            _slot.Containing(RewardItemIconProvider.Find(key, ICON_SIZE).Configured(item => item.UpdateItem(key, count)));
        }
    }

    public void UpdateState(bool isReceived, bool canReceive)
    {
        // Receipt wins over claimability: with both flags true the button is hidden and the tick
        // shows.
        _receiveButton.Node.IsActive = canReceive && !isReceived;
        _receivedIcon.Node.IsActive = isReceived;
        _slot.Node.Alpha = isReceived ? 0.55f : 1;
    }

    public void HideLockIcon() => _lockedIcon?.Hide();

    public void PlayUnlockAnimation(float delay) => _lockedIcon?.PlayUnlockAnimation(delay);
}
