namespace Cobbleton.Game.Home;

/// <summary>The looks of the home's buttons.</summary>
public static class HomeButtons
{
    private const float FEATURE_WIDTH = 124;

    /// <summary>A button of the side columns: a picture of about 92 pixels on a medallion, over a line for its time.</summary>
    public static Button Feature(string name, Element picture, out Label caption)
    {
        caption = Kit.Text(style: Styles.Light with { Size = 21, Weight = FontWeight.Heavy }).Sized(FEATURE_WIDTH - 18, 30);
        var pill = Kit.Panel("ui/pill_dark", FEATURE_WIDTH, 36, caption).Docked(Anchor.Bottom);
        pill.BorderScale = 36 / 50f;
        var disc = Kit.Icon("ui/medallion_blue", 112).Containing(picture).Docked(Anchor.Top);
        return Kit.CustomButton(FEATURE_WIDTH, 134, disc, pill).Named(name);
    }

    public static Button Footer(string name, string sprite, string captionKey) => Kit.CustomButton(
        150, 160,
        Kit.Medallion(142, Kit.Icon(sprite, 108).At(0, 6)).Docked(Anchor.Top),
        Kit.Outlined(captionKey, 30).AtMost(150).Docked(Anchor.Bottom)).Named(name);

    public static Button Tool(string name, string sprite) => Kit.RoundButton(sprite, Hue.Blue, 80).Named(name);

    /// <summary>For a button's upper right corner; it starts hidden.</summary>
    public static Image Badge(float scale = 1) =>
        Kit.AlertBadge().Named("Badge").Scaled(scale).At(Anchor.TopRight, -18 * scale * scale, -18 * scale * scale).Inactive();
}
