namespace Cobbleton.Game.Economy;

/// <summary>The look that the counters of a header share: a cream pill with a picture over its left end.</summary>
internal static class CounterPill
{
    public const float HEIGHT = 84;

    private const float PILL_HEIGHT = 56;
    private const float PILL_START = 30;

    public static Image Picture(string sprite) => Kit.Icon(sprite, HEIGHT).Docked(Anchor.Left);

    public static Image Plate(float width) => Kit.Panel("ui/pill_cream", width - PILL_START, PILL_HEIGHT).Docked(Anchor.Right);

    public static Image PlusSign() =>
        Kit.Icon("ui/round_green", PILL_HEIGHT).Containing(Kit.Icon("icons/plus", 34).At(0, 2)).Docked(Anchor.Right, 4);

    /// <summary>A text in the room that the picture leaves, less a margin on the right.</summary>
    public static Label Text(float width, float rightMargin) =>
        Kit.Text(style: Styles.Heading with { Size = 30 }).Sized(width - HEIGHT - rightMargin, 42).Docked(Anchor.Left, HEIGHT, 1);
}
