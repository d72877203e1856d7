/*
 * Draws one selectable icon with a check mark and a badge for new ones. Its owner calls Show and
 * sets OnClicked again whenever the cell gets another icon.
 */
namespace Cobbleton.Game.App;

/// <summary>One icon that can be picked.</summary>
public sealed class ProfileIconCell : Component
{
    private const float SIZE = 122;

    private ProfileIcon _icon = null!;
    private Node _checked = null!;
    private Node _newBadge = null!;

    public Action? OnClicked { get; set; }

    public static ProfileIconCell Create()
    {
        var cell = new ProfileIconCell();
        return Kit.CustomButton(
            SIZE,
            SIZE,
            cell._icon = ProfileIcon.Create(SIZE),
            cell._checked = Kit.Icon("icons/check", 62).At(42, -38).Node,
            cell._newBadge = Kit.Badge("UI_NEW_BADGE").At(-26, 50).Scaled(0.72f).Rotated(8).Node).As(cell);
    }

    public void Show(ProfileIconMasterInfo icon, bool isSelected, bool isNew)
    {
        Node.Name = icon.ItemKey;
        _icon.UpdateIcon(ProfileIconProvider.GetProfileIcon(icon.ItemKey));
        _checked.IsActive = isSelected;
        _newBadge.IsActive = isNew;
    }

    /// <summary>
    /// Registered once for the cell's life. It reads OnClicked at the press, so reusing the cell
    /// swaps the action without piling up handlers.
    /// </summary>
    protected override void OnCreated() => Node.Get<Button>().AddSafeClickEvent(() => OnClicked?.Invoke());
}
