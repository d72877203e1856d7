/*
 * Composes the controls that hold a value, scroll or show an amount, and returns the component
 * that drives the finished part. Toggles are built on Pressable and redrawn by a callback given to
 * their ToggleSkin, while sliders, progress bars and text inputs receive the child parts that they
 * work on. Track and BarFill keep bars in proportion at different heights, and the scrolling parts
 * share Viewport.
 */
namespace Cobbleton.Game.UI;

public static partial class Kit
{
    /// <summary>An on/off switch.</summary>
    public static Toggle Switch()
    {
        var on = Panel("ui/bar_green", 104, 40);
        var knob = Picture("ui/knob");
        // The f matters: 40 / 32 in whole numbers would give 1 instead of 1.25.
        on.BorderScale = 40 / 32f;
        var toggle = Pressable(new Toggle(), 124, 68, Track(120, 56).Containing(on), knob);
        return toggle.With(new ToggleSkin(toggle, amount =>
        {
            on.Alpha = amount;
            // An amount of 0 puts the knob at -30, 0.5 at the middle and 1 at 30, while the green
            // panel fades in by the same amount. Lerp doesn't clamp, so an amount beyond 1 would
            // carry the knob past its end.
            knob.Node.LocalPosition = new Vector2(float.Lerp(-30, 30, amount), -1);
        }));
    }

    public static Toggle Checkbox()
    {
        var tick = Icon("icons/check", 68).At(4, 5);
        var toggle = Pressable(new Toggle(), 68, 68, Picture("ui/checkbox"), tick);
        // Scaling the tick's node hides it at 0 and shows it at full size at 1, without moving it
        // from its offset.
        return toggle.With(new ToggleSkin(toggle, amount => tick.Node.LocalScale = new Vector2(amount)));
    }

    public static Slider Slider(float width = 360)
    {
        var fill = BarFill(Hue.Green, 40);
        var handle = Picture("ui/knob");
        // The box is 68 high around a track of 40, so touches just above or below the track still
        // count. The handle sits in a group inset by 24 at both ends, which is 312 wide for the
        // default 360.
        return Box(width, 68, Track(width, 40).Containing(fill), Group(handle).Stretched(new Insets(24, 0)))
            .Named("Slider")
            .With(new Image { RaycastTarget = true })
            .As(new Slider { Handle = handle.Rect, Fill = fill });
    }

    /// <param name="hue">Green, blue or orange.</param>
    public static ProgressBar ProgressBar(float width = 440, float height = 48, Hue hue = Hue.Green)
    {
        var fill = BarFill(hue, height);
        // Leaves half the bar's height free at either end: at 440 by 48 the text is size 28 and at
        // most 392 wide.
        var label = Outlined(size: MathF.Round(height * 0.58f)).AtMost(width - height);
        return Track(width, height).Named("ProgressBar").Containing(fill, label).As(new ProgressBar(fill, label) { Value = 0 });
    }

    public static TabBar Tabs(float width, params string[] keys)
    {
        const float GAP = 8;
        // Adding one gap before dividing makes the tabs and the gaps between them fill the width
        // exactly: three tabs in 560 are 181.33 wide, plus two gaps of 8. ToArray is needed
        // because the row and the TabBar both read the sequence, and a lazy one would create a
        // second set of buttons.
        var tabs = keys.Select(key => TextButton(key, Hue.Orange, (width + GAP) / keys.Length - GAP, 76)).ToArray();
        return Row([.. tabs]).Spaced(GAP).Named("Tabs").As(new TabBar(tabs));
    }

    /// <summary>A reward's picture with its count in the corner.</summary>
    public static ItemIcon Item(float size = 120)
    {
        var icon = Icon(null, size);
        // The offset lets the count stick out 4 to the right of the picture and 8 below it. At 120
        // the lettering is size 33 and shrinks once it would pass 132.
        var count = Outlined(size: MathF.Round(10 + size * 0.19f)).AtMost(size * 1.1f).Docked(Anchor.BottomRight, 4, -8);
        return Box(size, size, icon, count).Named("Item").As(new ItemIcon(icon, count));
    }

    /// <summary>A cream disc with a gold rim, to set a picture in.</summary>
    public static Image Medallion(float size, params IEnumerable<Element> children) =>
        Icon("ui/medallion", size).Containing(children);

    /// <summary>A number in digit sprites, 64 tall.</summary>
    public static ImageNo Digits() => Box(120, 64).Named("Digits").As(new ImageNo
    {
        SpriteList = [.. Enumerable.Range(0, 10).Select(digit => Sprites.Get($"digits/{digit}"))],
        TextSpan = 39,
    });

    /// <param name="key">What the empty field says.</param>
    public static TextInput TextInput(string? key = null, int characterLimit = 0, float width = 500)
    {
        var caret = Box(3, 42).As(new Image(Sprite.White)).Tinted(Styles.Ink);
        // The text is literal, so tags that a player types show as typed. The caret is a child of
        // this label, so its position is relative to the text area and not to the field.
        var label = Text(style: Styles.Heading).Literal().Aligned(Anchor.Left).Stretched(new Insets(24, 8)).Containing(caret);
        var hint = Text(key, Styles.Note with { Size = 28 }).Aligned(Anchor.Left).Stretched(new Insets(32, 8));
        return Panel("ui/field", width, 84, hint, label)
            .Named("TextInput")
            .Blocking()
            .As(new TextInput { Label = label, Placeholder = hint, Caret = caret.Node, CharacterLimit = characterLimit });
    }

    /// <summary>A column that scrolls. Rows added later go under its <see cref="ScrollView.Content"/>.</summary>
    public static ScrollView Scroll(float width, float height, params IEnumerable<Element> children) =>
        Viewport(width, height, Column(children).Padded(0, 12).Wide(width).Docked(Anchor.Top).Rect);

    /// <summary>
    /// Only the height is fixed; the width still fits the children, so the content grows sideways
    /// as they are added.
    /// </summary>
    public static ScrollView HorizontalScroll(float width, float height, params IEnumerable<Element> children) =>
        Viewport(width, height, Row(children).Padded(12, 0).Tall(height).Docked(Anchor.Left).Rect, isHorizontal: true);

    /// <summary>A long list that only has cells for the rows in sight.</summary>
    public static RecyclingList<TCell> List<TCell>(float width, float height, Func<TCell> createCell)
        where TCell : Component =>
        Viewport(width, height, Box(width, 0).Docked(Anchor.Top)).As(new RecyclingList<TCell>(createCell));

    /// <summary>A hand that taps at the point where it is placed.</summary>
    public static RectTransform PointerHand() => Box(0, 0, Picture("ui/hand").At(30, -62).Bobbing(12)).Named("Hand");

    /// <summary>A glowing outline around its parent.</summary>
    public static Image Highlight() => Panel("ui/highlight", 0, 0).Stretched(-16).Pulsing();

    /// <summary>Darkens the screen around one framed opening.</summary>
    public static TutorialFocusUI Focus() => Box(200, 200).Named("Focus").As(new TutorialFocusUI(Sprites.Get("ui/focus")));

    private static ScrollView Viewport(float width, float height, RectTransform content, bool isHorizontal = false)
    {
        // The image makes the whole viewport touchable, including gaps between rows, and the mask
        // cuts off content beyond its edges.
        var view = Box(width, height, content.Named("Content"))
            .Named("Scroll")
            .With(new Image { RaycastTarget = true })
            .Clipped()
            .As(new ScrollView { Content = content, IsHorizontal = isHorizontal });
        // The thumb needs the finished view, so it is created afterwards. It is a child of the
        // view and not of the content, so it stays put while the rows move.
        return isHorizontal ? view : view.Containing(ScrollThumb.Create(view));
    }

    private static Image Track(float width, float height) =>
        Panel("ui/bar_track", width, height).Configured(track => track.BorderScale = height / 44);

    /// <summary>
    /// The size of 0 is only a placeholder, as Stretched sets the real one. A margin of 16% on both
    /// sides leaves 68% of the track's height, so the two factors must change together: a track of
    /// 48 gives a fill of 32.64 and a border scale of 1.02.
    /// </summary>
    private static Image BarFill(Hue hue, float trackHeight) => Panel(ButtonSkin.SpriteName("bar", hue), 0, 0)
        .Stretched(trackHeight * 0.16f)
        .Configured(fill => fill.BorderScale = trackHeight * 0.68f / 32);
}
