/*
 * Lays out the settings window and keeps hold of the controls that others work with. Build stacks
 * the profile panel, the switches, the mail buttons, the service grid and the delete button in one
 * column. Its helpers fill the view's properties and fields as a side effect of handing new parts
 * to Kit, so a member is null until its helper has run. No click or switch is handled here:
 * callers use the public controls, and pass text, picture and badge state in through the Update
 * methods.
 */
namespace Cobbleton.Game.App;

public sealed class CommonConfigView : WindowView
{
    /// <summary>
    /// The profile panel has this width, and the rows below add up to it: two entries of (590 - 10)
    /// / 2 = 290 and one GAP make 590.
    /// </summary>
    private const float WIDTH = 590;
    private const float GAP = 10;

    private Label _userCode = null!;
    private Label _userName = null!;
    private ProfileIcon _portrait = null!;
    private Image _presentBadge = null!;
    private Image _profileBadge = null!;

    public CommonConfigToggle SeToggle { get; private set; } = null!;

    public CommonConfigToggle BgmToggle { get; private set; } = null!;

    public CommonConfigToggle NotificationToggle { get; private set; } = null!;

    public CommonConfigToggle VibrationToggle { get; private set; } = null!;

    public CommonConfigToggle PowerSavingToggle { get; private set; } = null!;

    public Button PresentButton { get; private set; } = null!;

    public Button NoticeButton { get; private set; } = null!;

    public Button ChangeNameButton { get; private set; } = null!;

    public Button HelpButton { get; private set; } = null!;

    public Button ReviewButton { get; private set; } = null!;

    public Button OtherGamesButton { get; private set; } = null!;

    public Button RestoreButton { get; private set; } = null!;

    public Button CoopButton { get; private set; } = null!;

    public Button CopyUserCodeButton { get; private set; } = null!;

    public Button CurrencyBreakdownButton { get; private set; } = null!;

    public Button DeleteUserButton { get; private set; } = null!;

    /// <summary>
    /// Like the other Update methods, this writes straight into a part that Build's helpers assign,
    /// so it needs a view that has been built.
    /// </summary>
    public void UpdateUserCode(string code) => _userCode.Text = code;

    public void UpdateProfile(string name, Sprite icon)
    {
        _userName.Text = name;
        _portrait.UpdateIcon(icon);
    }

    public void UpdatePresentBadge(bool isVisible) => _presentBadge.Node.IsActive = isVisible;

    public void UpdateProfileBadge(bool isVisible) => _profileBadge.Node.IsActive = isVisible;

    [Template(CommonConfigWindow.TEMPLATE)]
    private static Node Build() =>
        Kit.Window<CommonConfigWindow, CommonConfigPresenter, CommonConfigView>("UI_CONFIG_TITLE", (view, _) => Kit.Column(
            view.BuildProfile(),
            view.BuildSwitches(),
            view.BuildMail(),
            view.BuildServices(),
            view.DeleteUserButton = Kit.TextButton("UI_CONFIG_DELETE_USER", Hue.Red, 290, 62).Named("DeleteUserButton"))
            .Spaced(18));

    /// <summary>
    /// Derives the contents from the height. At 84 the icon is about 57, the text size 25 and the
    /// text box about 183 wide; at 108 they are about 73, 32 and 164. The box narrows as the icon
    /// grows, because the button's width stays at 290.
    /// </summary>
    private static Button Entry(string icon, string key, Hue hue = Hue.Cream, float height = 84) => Kit.Button(
        hue,
        (WIDTH - GAP) / 2,
        height,
        Kit.Icon(icon, height * 0.68f),
        Kit.Text(key, Styles.On(hue, MathF.Round(height * 0.3f))).Sized(250 - height * 0.8f, 46));

    /// <summary>
    /// The name and the code are created without a text key, since UpdateProfile and UpdateUserCode
    /// supply them. The badge is contained in the rename button, so it belongs to that button's
    /// node rather than to the panel.
    /// </summary>
    private Image BuildProfile() => Kit.Panel(
        "ui/panel_blue",
        WIDTH,
        190,
        _portrait = ProfileIcon.Create(132).At(-204, 2),
        _userName = Kit.Text(style: Styles.On(Hue.Blue, 38)).Literal().Aligned(Anchor.Left).Sized(300, 56).At(30, 44),
        ChangeNameButton = Kit.RoundButton("account/pencil", Hue.Green, 76).Named("ProfileButton").At(232, 42)
            .Containing(_profileBadge = Kit.AlertBadge().At(30, 30).Scaled(0.75f)),
        Kit.Text("UI_CONFIG_USER_CODE", Styles.Light with { Size = 20 }).Aligned(Anchor.Left).Sized(300, 28).At(30, -8),
        Kit.Panel("ui/pill_dark", 304, 46, _userCode = Kit.Text(style: Styles.Light with { Size = 27 }).AtMost(270)).At(28, -47),
        CopyUserCodeButton = Kit.RoundButton("account/copy", Hue.Cream, 68).Named("CopyButton").At(232, -42));

    /// <summary>
    /// Four cards of 140 and three gaps of 10 make exactly 590. The vibration card is created
    /// inactive, yet still assigned, so VibrationToggle can be used like the others; with it
    /// showing, the row would need 740.
    /// </summary>
    private LayoutGroup BuildSwitches() => Kit.Row(
        BgmToggle = CommonConfigToggle.Create("BgmToggle", "account/music", "UI_CONFIG_BGM"),
        SeToggle = CommonConfigToggle.Create("SeToggle", "account/speaker", "UI_CONFIG_SE"),
        NotificationToggle = CommonConfigToggle.Create("NotificationToggle", "account/bell", "UI_CONFIG_NOTIFICATION"),
        VibrationToggle = CommonConfigToggle.Create("VibrationToggle", "account/vibration", "UI_CONFIG_VIBRATION").Inactive(),
        PowerSavingToggle = CommonConfigToggle.Create("PowerSavingToggle", "account/battery", "UI_CONFIG_POWER_SAVING"))
        .Spaced(GAP);

    private LayoutGroup BuildMail() => Kit.Row(
        PresentButton = Entry("icons/gift_red", "UI_CONFIG_PRESENT", Hue.Green, 108).Named("PresentButton")
            .Containing(_presentBadge = Kit.AlertBadge().At(Anchor.TopRight, -14, -8)),
        NoticeButton = Entry("account/megaphone", "UI_NOTICE_TITLE", Hue.Blue, 108).Named("NoticeButton")).Spaced(GAP);

    /// <summary>
    /// Some node names and text keys differ from the property names: CoopButton opens the entry
    /// labelled as licenses, and RestoreButton the one labelled as repair. A lookup by node name
    /// has to use the string given to Named.
    /// </summary>
    private LayoutGroup BuildServices() => Kit.Grid(
        2,
        HelpButton = Entry("network/lifebuoy", "UI_CONFIG_HELP").Named("HelpButton"),
        CurrencyBreakdownButton = Entry("items/coin", "UI_CONFIG_CURRENCY_BREAKDOWN").Named("CoinsButton"),
        RestoreButton = Entry("account/wrench", "UI_CONFIG_REPAIR").Named("RepairButton"),
        CoopButton = Entry("account/scroll", "UI_CONFIG_LICENSES").Named("LicensesButton"),
        ReviewButton = Entry("items/star", "UI_CONFIG_REVIEW").Named("ReviewButton"),
        OtherGamesButton = Entry("icons/gift_gold", "UI_CONFIG_OTHER_GAMES").Named("OtherGamesButton")).Spaced(GAP);
}
