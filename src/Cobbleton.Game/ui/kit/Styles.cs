namespace Cobbleton.Game.UI;

/// <summary>The game's lettering and the colours that go with its panels.</summary>
public static class Styles
{
    public static readonly Color Ink = Color.Rgb(0x7a3e14);
    public static readonly Color FadedInk = Color.Rgb(0x93632f);
    public static readonly Color Alert = Color.Rgb(0xd81f38);
    public static readonly Color Gold = Color.Rgb(0xffe14d);
    public static readonly Color Shade = Color.Rgb(0x0a1433, 0.68f);

    /// <summary>Brown sentences on a cream panel.</summary>
    public static readonly TextStyle Body = new(30, Ink) { LineSpacing = 1.05f };

    public static readonly TextStyle Note = new(24, FadedInk);
    public static readonly TextStyle Heading = new(36, Ink, FontWeight.Heavy);

    /// <summary>White sentences on something dark.</summary>
    public static readonly TextStyle Light = new(30, Color.White);

    /// <summary>White with a brown outline, for counts and captions on any ground.</summary>
    public static readonly TextStyle Outlined = new(34, Color.White, FontWeight.Heavy)
    {
        Outline = 0.11f,
        OutlineColor = Color.Rgb(0x5a2d0c),
        Shadow = 0.06f,
    };

    /// <summary>Large gold lettering for celebrations.</summary>
    public static readonly TextStyle Banner = Outlined with { Size = 72, Color = Gold };

    /// <summary>Lettering for a button or ribbon of that hue.</summary>
    public static TextStyle On(Hue hue, float size = 40) => hue switch
    {
        Hue.Green => OutlinedIn(0x1d641b, size),
        Hue.Blue => OutlinedIn(0x12468f, size),
        Hue.Red => OutlinedIn(0x850f26, size),
        Hue.Orange => OutlinedIn(0x8f460a, size),
        Hue.Gray => OutlinedIn(0x62667a, size),
        _ => Heading with { Size = size },
    };

    private static TextStyle OutlinedIn(uint rgb, float size) => Outlined with { Size = size, OutlineColor = Color.Rgb(rgb) };
}
