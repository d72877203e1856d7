namespace Cobbleton.Game.UI;

public static partial class Kit
{
    private const float MAX_LINE_WIDTH = 700;

    /// <summary>One line, as large as its text. Without a key it is empty until its text is set.</summary>
    public static Label Text(string? key = null, TextStyle? style = null)
    {
        var rect = Box(0, 0).Named("Text").Configured(box => box.Fit = Fit.Both);
        var label = rect.As(new Label { Style = style ?? Styles.Body, MaxWidth = MAX_LINE_WIDTH });
        return key is null ? label : label.With(new LocalizedText { TextKey = key });
    }

    /// <summary>Centred sentences that wrap.</summary>
    public static Label Body(string? key = null, float width = CONTENT_WIDTH) => Text(key).Named("Body").Wrapped(width);

    /// <summary>Small print that wraps.</summary>
    public static Label Note(string? key = null, float width = CONTENT_WIDTH) => Text(key, Styles.Note).Wrapped(width);

    public static Label Heading(string? key = null) => Text(key, Styles.Heading).AtMost(CONTENT_WIDTH);

    /// <summary>White outlined lettering, which reads on any ground.</summary>
    public static Label Outlined(string? key = null, float size = 34) => Text(key, Styles.Outlined with { Size = size });

    public static Label Banner(string? key = null) => Text(key, Styles.Banner);

    /// <summary>A caption on a small gold pill, such as sits on a panel's upper edge.</summary>
    public static Caption Tag(string? key = null) => Pill("ui/tag", Outlined(key, 26), new Insets(24, 10, 24, 6));

    /// <summary>A red dot with a count or a short word, for a button's corner.</summary>
    public static Caption Badge(string? key = null) =>
        Pill("ui/badge", Text(key, Styles.Light with { Size = 26, Weight = FontWeight.Heavy }), new Insets(15, 9, 15, 5));

    /// <summary>A red dot that asks for attention.</summary>
    public static Image AlertBadge() => Panel("ui/badge", 48, 50, Icon("icons/exclamation", 32).At(0, 2)).Pulsing();

    /// <summary>A title on a banner: "ui/ribbon", "ui/ribbon_red", "ui/ribbon_purple" or "ui/ribbon_green".</summary>
    public static Caption Ribbon(string? key = null, float width = 580, string sprite = "ui/ribbon")
    {
        var label = Outlined(key, 42).AtMost(width - 140).At(0, 13).With(new LocalizedTextSpace { SpaceForJapanese = 0.04f });
        var cloth = Panel(sprite, width, 120, label).Named("Ribbon");
        return cloth.With(new RibbonSkin(cloth, label)).As(new Caption(label));
    }

    /// <summary>A clock beside a time that the caller writes. <see cref="Countdown"/> runs by itself.</summary>
    public static Caption TimerPill(float width = 210)
    {
        var label = Text(style: Styles.Light with { Size = 27 }).Sized(width - 66, 40).At(19, 0);
        return Panel("ui/pill_dark", width, 50, Icon("icons/clock", 62).At(Anchor.Left, 18, 2), label).As(new Caption(label));
    }

    /// <summary>A timer pill that runs by itself; <paramref name="timer"/> is given the finish time.</summary>
    public static Caption Countdown(out RemainTimeText timer, float width = 210)
    {
        var pill = TimerPill(width);
        timer = pill.Label.As(new RemainTimeText());
        return pill;
    }

    /// <summary>Sentences in a bubble whose tail points down.</summary>
    public static Caption SpeechBubble(string? key = null, float width = 520)
    {
        var label = Body(key, width - 64);
        var tail = Picture("ui/bubble_tail").Named("Tail").Docked(Anchor.Bottom, 0, -20);
        return Column(label, tail).Padded(new Insets(32, 36, 32, 28)).Backed("ui/bubble").As(new Caption(label));
    }

    private static Caption Pill(string sprite, Label label, Insets padding) =>
        Row(label).Padded(padding).AtLeast(48, 48).Backed(sprite).As(new Caption(label));
}
