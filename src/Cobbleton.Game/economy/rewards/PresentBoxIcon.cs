namespace Cobbleton.Game.Economy;

/// <summary>A wrapped box that stands for a reward of several items.</summary>
public sealed class PresentBoxIcon(Image image) : Component
{
    public static PresentBoxIcon Create(float size)
    {
        var image = Kit.Icon(null, size).Named("PresentBox");
        return image.As(new PresentBoxIcon(image)).Configured(icon => icon.UpdateIcon(PresentBoxIconType.First));
    }

    public void UpdateIcon(PresentBoxIconType type) => image.Sprite = PresentBoxIconSetting.SpriteByType(type);
}
