namespace Cobbleton.Game.UI;

/// <summary>
/// The parts that every screen is composed from, in design pixels. Each is returned detached and is adjusted with
/// <see cref="Modifiers"/>. A parameter called <c>key</c> is a key of the string table; <c>sprite</c> is a sprite's name.
/// </summary>
public static partial class Kit
{
    /// <summary>The room inside a standard window.</summary>
    public const float CONTENT_WIDTH = 560;

    public const float SPACING = 20;

    /// <summary>An invisible rectangle whose children are placed by hand.</summary>
    public static RectTransform Box(float width, float height, params IEnumerable<Element> children) =>
        new Node("Box").Rect.Sized(width, height).Containing(children);

    /// <summary>A box that covers its parent.</summary>
    public static RectTransform Group(params IEnumerable<Element> children) => Box(0, 0, children).Named("Group").Stretched();

    /// <summary>A group that is drawn, and touched, at a sorting order of its own.</summary>
    public static Canvas Layer(int order, params IEnumerable<Element> children) =>
        Group(children).Named("Layer").As(new Canvas { SortingOrder = order });

    /// <summary>The whole screen, for interface that is not inside a scene's or window's own.</summary>
    public static Canvas Screen(int order, params IEnumerable<Element> children) =>
        Canvas.CreateScreen("Screen", order).Containing(children);

    public static RectTransform Space(float size) => Box(size, size).Named("Space");

    /// <summary>Children from top to bottom, centred. Like rows and grids, it is as large as its content.</summary>
    public static LayoutGroup Column(params IEnumerable<Element> children) => Grid(1, children).Named("Column");

    public static LayoutGroup Row(params IEnumerable<Element> children) => Grid(LayoutGroup.ROW, children).Named("Row");

    public static LayoutGroup Grid(int columns, params IEnumerable<Element> children) => Box(0, 0, children)
        .Named("Grid")
        .Configured(rect => rect.Fit = Fit.Both)
        .As(new LayoutGroup { Columns = columns })
        .Spaced(SPACING);

    /// <summary>A column in a sunken well as wide as a window's content.</summary>
    public static LayoutGroup Inset(params IEnumerable<Element> children) =>
        Column(children).Padded(SPACING).AtLeast(CONTENT_WIDTH).Backed("ui/inset");

    /// <summary>A sunken well for a short list. The room that the list leaves shows a sketch of the harbour.</summary>
    public static Image Well(float width, float height, params IEnumerable<Element> children) =>
        Panel("ui/inset", width, height, Picture("ui/skyline").Docked(Anchor.Bottom, 0, 12)).Containing(children);

    /// <summary>A raised tile. Its sprite can be swapped for "ui/card_gold", "ui/card_blue" or "ui/card_green".</summary>
    public static Image Card(float width, float height, params IEnumerable<Element> children) =>
        Panel("ui/card", width, height, children);

    /// <summary>A sliced sprite: "ui/panel", "ui/panel_blue", "ui/inset", "ui/inset_dark", "ui/pill_cream"...</summary>
    public static Image Panel(string sprite, float width, float height, params IEnumerable<Element> children) =>
        Picture(sprite).Sized(width, height).Containing(children).Configured(image => image.DrawMode = SpriteDrawMode.Sliced);

    /// <summary>A sprite at its own size.</summary>
    public static Image Picture(string sprite) => new Node(sprite[(sprite.LastIndexOf('/') + 1)..])
        .Add(new Image(Sprites.Get(sprite)))
        .Configured(it => it.SetNativeSize());

    /// <summary>A sprite fitted into a square. Without a name it is empty until its sprite is set.</summary>
    public static Image Icon(string? sprite, float size = 96) => Box(size, size)
        .Named("Icon")
        .As(new Image(sprite is null ? null : Sprites.Get(sprite)) { PreserveAspect = true });

    /// <summary>A flat colour over the whole parent.</summary>
    public static Image Fill(Color color) => Group().Named("Fill").As(new Image(Sprite.White) { Color = color });

    /// <summary>Darkens and blocks everything behind it.</summary>
    public static Image Backdrop() => Fill(Styles.Shade).Named("Backdrop").Blocking();

    /// <summary>An invisible sheet over the whole parent that swallows touches.</summary>
    public static Image TouchArea() => Group().Named("TouchArea").As(new Image()).Blocking();

    /// <summary>An invisible sheet over the whole parent that reports taps.</summary>
    public static TouchBlocker TapArea() => TouchArea().As(new TouchBlocker());

    public static Image Divider(float width = CONTENT_WIDTH) => Panel("ui/divider", width, 8);

    public static Image Glow(float size) => Icon("ui/glow", size).Named("Glow").Tinted(Color.Rgb(0xfff3b0));

    /// <summary>Slowly turning rays, to put behind a reward.</summary>
    public static Image Sunburst(float size) =>
        Icon("ui/sunburst", size).Named("Sunburst").Tinted(Color.Rgb(0xffd84d)).Spinning().Containing(Glow(size * 0.8f));
}
