using Cobbleton.Game.Home;

namespace Cobbleton.Game.Economy;

/// <summary>The parts that the offers' windows and buttons share.</summary>
internal static class OfferKit
{
    /// <summary>A countdown button for the home's side columns and the shop. It starts hidden.</summary>
    public static T TimerButton<T>(T button, Element picture)
        where T : TimerButtonBase
    {
        var face = HomeButtons.Feature(typeof(T).Name, picture, out var caption);
        button.RemainTime = caption;
        return face.Inactive().As(button);
    }

    /// <summary>A word on a strip across the foot of a timer button's picture.</summary>
    public static Label ButtonWord(string? key = null) => Kit.Outlined(key, 24).AtMost(104).At(0, -30);

    public static Button PurchaseButton(float width = 400) => Kit.PrimaryButton(null, width).Named("PurchaseButton");

    /// <summary>An illustration as wide as a window's content, with a glitter on it.</summary>
    public static Image Banner(string sprite, params IEnumerable<Element> children) => Kit.Picture(sprite).Containing(
        Kit.Box(0, 0).With(new ParticleSystem("shop/Glitter") { PlayOnEnable = true, UsesUnscaledTime = true }))
            .Containing(children);

    /// <summary>A red rosette for a few words of praise. It starts hidden.</summary>
    public static Caption Rosette(float size = 140)
    {
        var style = Styles.On(Hue.Red, size * 0.19f) with { LineSpacing = 0.85f };
        var label = Kit.Text(style: style).AtMost(size * 0.72f).At(0, 2);
        return Kit.Icon("shop/rosette", size).Named("Rosette").Containing(label).Rotated(-10).Pulsing().Inactive()
            .As(new Caption(label));
    }

    /// <summary>Shows the text of the key, or hides the caption when there is none.</summary>
    public static void ShowText(this Caption caption, string key)
    {
        caption.Text = StringMasterData.Get(key);
        caption.Node.IsActive = caption.Text.Length > 0;
    }

    public static void UseRibbon(this WindowFrame frame, string sprite) =>
        frame.Ribbon.Node.Get<Image>().Sprite = Sprites.Get(sprite);
}
