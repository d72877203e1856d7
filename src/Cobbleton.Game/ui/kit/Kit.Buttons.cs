/*
 * Builds buttons as detached parts on top of one private helper, Pressable, which makes the touch
 * rectangle, the face that reacts to a press, and the control itself. Captioned, cost and coloured
 * buttons first pass through Button, which lays their content on a sliced plate; round buttons
 * make their own plate, and links have none. A ButtonSkin is added to those with a plate, after
 * the control is on its node.
 */
namespace Cobbleton.Game.UI;

public static partial class Kit
{
    public const float BUTTON_WIDTH = 320;
    /// <summary>
    /// Also the height at which a plate's border has scale 1, so changing it rescales the borders
    /// of other heights too: a 76 high button gets 0.76.
    /// </summary>
    public const float BUTTON_HEIGHT = 100;

    public static Button PrimaryButton(string? key, float width = BUTTON_WIDTH) => TextButton(key, Hue.Green, width);

    public static Button SecondaryButton(string? key, float width = BUTTON_WIDTH) => TextButton(key, Hue.Blue, width);

    public static Button DangerButton(string? key, float width = BUTTON_WIDTH) => TextButton(key, Hue.Red, width);

    /// <summary>It turns grey while it is not interactable. Its label is <see cref="Button.Caption"/>.</summary>
    public static Button TextButton(string? key, Hue hue, float width = BUTTON_WIDTH, float height = BUTTON_HEIGHT) =>
        Button(hue, width, height, ButtonText(key, hue, height).AtMost(width - height * 0.45f)).Named(key ?? "Button");

    /// <summary>A word, what is paid, and how much. Without a key there is only the price.</summary>
    public static Button CostButton(
        string? key, out Label cost, string sprite = "items/coin", float width = 400, Hue hue = Hue.Green)
    {
        // The 210 covers the price (110), the icon (56) and two gaps of 8, and leaves 28 for the
        // edges; at 400 wide the word gets 190. A null word is skipped by the row, so it leaves no
        // gap.
        var word = key is null ? null : ButtonText(key, hue, BUTTON_HEIGHT).AtMost(width - 210);
        cost = ButtonText(null, hue, BUTTON_HEIGHT).AtMost(key is null ? width - 110 : 110);
        return Button(hue, width, BUTTON_HEIGHT, word, Icon(sprite, 56), cost).Named(key ?? "CostButton");
    }

    /// <summary>A button with a row of anything on its face.</summary>
    public static Button Button(Hue hue, float width, float height, params IEnumerable<Element> content)
    {
        var plate = Panel(ButtonSkin.SpriteName("button", hue), width, height, Row(content).Spaced(8).At(0, height * 0.06f));
        plate.BorderScale = height / BUTTON_HEIGHT;
        return Pressable(new Button(), width, height, plate).With(new ButtonSkin(plate, "button", hue));
    }

    /// <summary>A round button with a picture, such as "icons/gear".</summary>
    public static Button RoundButton(string sprite, Hue hue = Hue.Blue, float size = 88)
    {
        var plate = Icon(ButtonSkin.SpriteName("round", hue), size).Containing(Icon(sprite, size * 0.62f).At(0, size * 0.04f));
        return Pressable(new Button(), size, size, plate).With(new ButtonSkin(plate, "round", hue));
    }

    public static Button CloseButton() => RoundButton("icons/close", Hue.Red, 84).Named("CloseButton");

    public static Button InfoButton() => RoundButton("icons/info", Hue.Blue, 68).Named("InfoButton");

    /// <summary>Makes anything a button that squashes and clicks.</summary>
    public static Button CustomButton(float width, float height, params IEnumerable<Element> face) =>
        Pressable(new Button(), width, height, face);

    public static Button LinkButton(string? key, float width = BUTTON_WIDTH) =>
        CustomButton(width, 56, Text(key, Styles.Body with { Size = 26, Color = Color.Rgb(0x1f6fd0) }).AtMost(width))
            .Named(key ?? "Link");

    /// <summary>
    /// The lettering grows with the button, in whole sizes: 100 high gives 39, 76 high gives 33.
    /// </summary>
    private static Label ButtonText(string? key, Hue hue, float height) =>
        Text(key, Styles.On(hue, MathF.Round(12 + height * 0.27f)));

    /// <summary>
    /// The control is added last because As returns what it adds. The type's name is only a
    /// default, which callers replace with Named.
    /// </summary>
    private static T Pressable<T>(T control, float width, float height, params IEnumerable<Element> face)
        where T : Selectable => Box(width, height, Group(face).Named(PressFeedback.FACE))
            .Named(typeof(T).Name)
            .With(new Image { RaycastTarget = true })
            .With(PressFeedback.CreateAnimator())
            .With(new PressFeedback(control))
            .As(control);
}
