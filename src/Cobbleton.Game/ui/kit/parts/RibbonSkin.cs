namespace Cobbleton.Game.UI;

/// <summary>Keeps the outline of a ribbon's lettering in the hue of its cloth, whichever sprite the cloth is given.</summary>
public sealed class RibbonSkin(Image cloth, Label lettering) : Component
{
    private Sprite? _matched;

    protected override void OnLateFrame()
    {
        if (_matched != cloth.Sprite)
        {
            _matched = cloth.Sprite;
            lettering.Style = lettering.Style with { OutlineColor = OutlineOn(_matched?.Name) };
        }
    }

    private static Color OutlineOn(string? sprite) => sprite switch
    {
        "ui/ribbon_red" => Styles.On(Hue.Red).OutlineColor,
        "ui/ribbon_green" => Styles.On(Hue.Green).OutlineColor,
        "ui/ribbon_purple" => Color.Rgb(0x3f1385),
        _ => Styles.On(Hue.Blue).OutlineColor,
    };
}
