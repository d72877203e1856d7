/*
 * Pairs a replaceable picture with a fixed frame, starting from the default picture.
 */
namespace Cobbleton.Game.App;

/// <summary>A player's picture in its frame.</summary>
public sealed class ProfileIcon : Component
{
    private Image _icon = null!;

    public static ProfileIcon Create(float size)
    {
        var icon = new ProfileIcon();
        // The picture takes 92% of the frame's size: about 112 at a size of 122.
        return Kit.Box(size, size, icon._icon = Kit.Icon("profile/default", size * 0.92f), Kit.Icon("account/frame", size))
            .Named(nameof(ProfileIcon))
            .As(icon);
    }

    public void UpdateIcon(Sprite sprite) => _icon.Sprite = sprite;
}
