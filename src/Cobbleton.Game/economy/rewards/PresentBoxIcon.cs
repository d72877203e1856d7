namespace Cobbleton.Game.Economy;

/// <summary>A wrapped box that stands for a reward of several items.</summary>
public sealed class PresentBoxIcon(Image image) : Component
{
    public static PresentBoxIcon Create(float size)
    {
        var image = Kit.Icon(null, size).Named("PresentBox");
        return image.As(new PresentBoxIcon(image)).Configured(icon => icon.UpdateIcon(PresentBoxIconType.First));
    }

    public static Sprite SpriteByType(PresentBoxIconType type) => Sprites.Get(type switch
    {
        PresentBoxIconType.Second => "icons/gift_blue",
        PresentBoxIconType.Third => "icons/gift_purple",
        PresentBoxIconType.Fourth => "icons/gift_gold",
        _ => "icons/gift_green",
    });

    public void UpdateIcon(PresentBoxIconType type) => image.Sprite = SpriteByType(type);
}
