namespace Cobbleton.Game.Home;

/// <summary>The water at the horizon, half way and nearest, and the light on its ripples.</summary>
public sealed record SeaColors(Color Far, Color Middle, Color Near, Color Ripple)
{
    public static SeaColors? Find(string name) => name switch
    {
        "day" => Of(0x8fe3f5, 0x2fb4e6, 0x1577cf, 0xffffff),
        "autumn" => Of(0xc5ecd9, 0x45b8c4, 0x1b7aa6, 0xfff6d2),
        "snow" => Of(0xd6ecf7, 0x74b4dc, 0x3a6fb0, 0xffffff),
        "twilight" => Of(0xc98bc9, 0x4f46a8, 0x1f1d63, 0xffd3ee),
        _ => null,
    };

    private static SeaColors Of(uint far, uint middle, uint near, uint ripple) =>
        new(Color.Rgb(far), Color.Rgb(middle), Color.Rgb(near), Color.Rgb(ripple));
}
