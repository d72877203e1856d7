/*
 * Sets both of a figure's colours on each call, so that applying another filter leaves nothing of
 * the last one. Only LinearLight looks at the brightness, to choose between darkening and
 * lightening.
 */
namespace Cobbleton.Game.Home;

/// <summary>Colours the characters to suit an island's light.</summary>
public sealed record AreaViewFilterSetting
{
    public enum FilterType
    {
        None,
        LinearLight,
        Screen,
        Multiply,
    }

    public FilterType Filter { get; init; }
    public Color FilterColor { get; init; } = Color.White;

    /// <summary>
    /// Halfway between the strongest and the weakest channel: (0.9, 0.7, 0.5) gives 0.7, so
    /// LinearLight lightens, with a glow of (0.8, 0.4, 0).
    /// </summary>
    public float FilterColorBrightness =>
        (Math.Max(FilterColor.R, Math.Max(FilterColor.G, FilterColor.B))
        + Math.Min(FilterColor.R, Math.Min(FilterColor.G, FilterColor.B))) / 2;

    /// <summary>Without shaders, darkening is a tint and lightening is a second, additive coat.</summary>
    public void ApplyFilterSetting(SkeletonAnimation figure) => (figure.Color, figure.Glow) = Filter switch
    {
        FilterType.Multiply => (FilterColor, Color.Clear),
        FilterType.Screen => (Color.White, FilterColor),
        FilterType.LinearLight when FilterColorBrightness > 0.5f => (Color.White, Doubled(-1)),
        FilterType.LinearLight => (Doubled(0), Color.Clear),
        _ => (Color.White, Color.Clear),
    };

    /// <summary>
    /// Clamped channel by channel: with offset 0, 0.8 becomes 1 rather than 1.6; with offset -1, a
    /// channel below 0.5 adds nothing.
    /// </summary>
    private Color Doubled(float offset)
    {
        float Channel(float value) => Math.Clamp(2 * value + offset, 0, 1);

        return new Color(Channel(FilterColor.R), Channel(FilterColor.G), Channel(FilterColor.B));
    }
}
