/*
 * Provides the shared look and click wiring of an item button, leaving to subclasses what a tap
 * does. A subclass assembles the button with BuildButton, hooks up the click with Init, and
 * refreshes by calling UpdateLook and then UpdateCount. That order is needed because the count
 * badges depend on the usable flag and plus icon that UpdateLook sets.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>The round button of one support item or booster, with the number owned, or a padlock before it is usable.</summary>
public abstract class PuzzleItemUI<TItemType> : Component
    where TItemType : struct, Enum
{
    protected const float SIZE = 132;

    private static readonly Color _nonUsableIconColor = Color.Rgb(0x8a8fa8, 0.55f);

    private readonly Label _numText = Kit.Text(style: Styles.On(Hue.Red, 27)).AtMost(38);
    private readonly Label _numNotUsableText = Kit.Text(style: Styles.On(Hue.Gray, 27)).AtMost(38);
    private readonly Image _padlock = Kit.Icon("icons/lock", 62);
    private readonly Node _numTextParent;
    private readonly Node _numNotUsableTextParent;
    private readonly Node _addItemIcon = CornerBadge(Hue.Green, Kit.Icon("icons/plus", 32).At(0, 2));

    /// <summary>
    /// The badges are built here because a field initialiser cannot refer to another instance
    /// field, and each badge wraps one of the labels.
    /// </summary>
    protected PuzzleItemUI()
    {
        _numTextParent = CornerBadge(Hue.Red, _numText.At(0, 3));
        _numNotUsableTextParent = CornerBadge(Hue.Gray, _numNotUsableText.At(0, 3));
    }

    /// <summary>The item was tapped while none is owned.</summary>
    public event Action<TItemType>? OnClickedShortItem;

    /// <summary>
    /// Looked up on first use, because the component has no button to find until it has been
    /// attached to the built node.
    /// </summary>
    public Button Button => field ??= Node.Get<Button>();

    protected Image ItemIcon { get; } = Kit.Icon(null, 92).Named("Icon");

    protected Action<TItemType>? NonUsableAction { get; set; }

    protected bool IsUsable { get; private set; } = true;

    public abstract void OnClick();

    protected static Node CornerBadge(Hue hue, Element content) =>
        Kit.Icon(ButtonSkin.SpriteName("round", hue), 54).At(46, -44).Containing(content).Node;

    /// <param name="backlight">Drawn behind the disc.</param>
    /// <param name="badges">Drawn over the count.</param>
    protected Button BuildButton(Element backlight, params IEnumerable<Element> badges) => Kit.CustomButton(
        SIZE,
        SIZE,
        backlight,
        Kit.Medallion(SIZE, ItemIcon.At(0, 3), _padlock),
        Kit.Group(_numTextParent, _numNotUsableTextParent, _addItemIcon).Containing(badges));

    protected void Init() => Button.AddSafeClickEvent(OnClick);

    protected void UpdateLook(bool isUsable, bool isShort)
    {
        IsUsable = isUsable;
        // A locked item still takes taps, so that OnClick can explain why it cannot be used.
        Button.Interactable = true;
        ItemIcon.Color = isUsable ? Color.White : _nonUsableIconColor;
        _padlock.Node.IsActive = !isUsable;
        _addItemIcon.IsActive = isUsable && isShort;
    }

    protected void UpdateCount(int owned, bool isCovered = false)
    {
        _numText.Text = _numNotUsableText.Text = $"{owned}";
        // Three things compete for one corner: an item that is short shows the plus instead of its
        // number, and a covered count gives way to the subclass's own badge. A locked item shows
        // the gray number whatever else holds.
        _numTextParent.IsActive = IsUsable && !isCovered && !_addItemIcon.IsActive;
        _numNotUsableTextParent.IsActive = !IsUsable;
    }

    /// <summary>
    /// C# lets only the declaring class raise an event, so subclasses report a shortage through
    /// this method.
    /// </summary>
    protected void ReportShort(TItemType itemType) => OnClickedShortItem?.Invoke(itemType);
}
