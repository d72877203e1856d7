namespace Cobbleton.Runtime;

/// <summary>The fixed design screen. Screen points are design pixels from its bottom-left corner; the world's origin is its centre.</summary>
public static class Screen
{
    public const int WIDTH = 750;
    public const int HEIGHT = 1334;
    public const float PIXELS_PER_UNIT = 100;

    /// <summary>Design pixels an inch, for a window about 20 cm tall.</summary>
    public const float DPI = 160;

    static Screen() => Statics.OnReset(() => PixelScale = 1);

    public static Vector2 Size => new(WIDTH, HEIGHT);

    /// <summary>What the screen shows of the world without a camera, in world units.</summary>
    public static Rect WorldRect => Rect.Around(Vector2.Zero, Size / PIXELS_PER_UNIT);

    /// <summary>Device pixels per design pixel, kept up to date by the host.</summary>
    public static float PixelScale { get; set; } = 1;

    public static Vector2 ToWorld(Vector2 screenPoint) => (screenPoint - Size / 2) / PIXELS_PER_UNIT;

    public static Vector2 FromWorld(Vector2 worldPoint) => worldPoint * PIXELS_PER_UNIT + Size / 2;
}
