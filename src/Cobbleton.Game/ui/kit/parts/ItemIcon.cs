namespace Cobbleton.Game.UI;

/// <summary>A picture with a count in its corner.</summary>
public sealed class ItemIcon(Image icon, Label count) : Component
{
    public Image Icon => icon;

    public Label Count => count;

    public ItemIcon Show(Sprite? sprite, string countText)
    {
        icon.Sprite = sprite;
        count.Text = countText;
        return this;
    }
}
