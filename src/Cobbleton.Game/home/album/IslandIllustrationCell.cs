/*
 * Shows one cleared island as a small clickable print with a picture and a name. The row that owns
 * the cell refills it through UpdateImage and OnClicked, then starts the pop-in with
 * PlayOpenAnimation.
 */
namespace Cobbleton.Game.Home;

/// <summary>A small print, pinned to the board.</summary>
public sealed class IslandIllustrationCell : Component
{
    private const string THUMBNAIL = "Thumbnail";

    /// <summary>
    /// Stays at scale 0 until 0.15 seconds, then grows to full size by 0.5.
    /// </summary>
    private static readonly AnimationClip _open = new AnimationClip(0.5f).Scale(THUMBNAIL, (0.15f, 0), (0.5f, 1, Curve.OutBack));

    private readonly Image _image = Kit.Icon(null).Sized(152, 190);
    private readonly Label _name = Kit.Text(style: Styles.Heading with { Size = 18 }).AtMost(152);
    private readonly Animator _animator = new Animator().State(AnimationKey.OPEN, _open);

    public Action? OnClicked { get; set; }

    public static IslandIllustrationCell Create()
    {
        var cell = new IslandIllustrationCell();
        var button = Kit.CustomButton(
            170,
            232,
            Kit.Picture("album/print").Sized(170, 232),
            cell._image.At(0, 12),
            cell._name.At(0, -97),
            Kit.Picture("album/pin").At(Anchor.Top, 0, -4));
        // Looks up OnClicked at each click, because the row replaces it whenever the cell gets
        // another area.
        button.AddSafeClickEvent(() => cell.OnClicked?.Invoke());
        return Kit.Box(170, 232, button.Named(THUMBNAIL)).With(cell._animator).As(cell);
    }

    public void UpdateImage(Sprite? sprite, string name) => (_image.Sprite, _name.Text) = (sprite, name);

    /// <summary>At a speed of its own, so that the prints of a row pop in out of step.</summary>
    public void PlayOpenAnimation()
    {
        // The half-second clip therefore lasts between about 0.33 seconds, at 1.5, and 1 second,
        // at 0.5.
        _animator.Speed = RandomSource.Cosmetic.Range(0.5f, 1.5f);
        _animator.SetTrigger(AnimationKey.OPEN);
    }
}
