/*
 * Builds the title screen and switches between its states; what the buttons do is left to the code
 * that reads them from the properties. Create assembles the layers and fills the fields, and
 * OnCreated then closes the menu and sets the prompt to its tap text. Three states are independent
 * of each other: the black cover during initialization, the loading or tap prompt, and the corner
 * menu with its unfolding animation.
 */
namespace Cobbleton.Game.App;

/// <summary>The title's picture, its prompt, and a menu that unfolds from a corner.</summary>
public sealed class TitleView : BaseView
{
    private const float MENU_SECONDS = 0.22f;
    private const float MENU_WIDTH = 440;
    private const float PROMPT_Y = -500;

    /// <summary>
    /// These fields and the button properties are filled while Create evaluates its arguments, so
    /// none of them can be used before Create has run.
    /// </summary>
    private Label _tapToStart = null!;
    private Node _nowLoadingRoot = null!;
    private Animator _configAnimator = null!;
    private Node _blackOnInitializing = null!;

    public TitleScreenTouchArea StartButton { get; private set; } = null!;

    public Button TermsOfServiceButton { get; private set; } = null!;

    public Button HelpButton { get; private set; } = null!;

    public Button MigrationCodeButton { get; private set; } = null!;

    public Button RestoreButton { get; private set; } = null!;

    public Button CacheClearButton { get; private set; } = null!;

    public Button ConfigButton { get; private set; } = null!;

    public Button LanguageButton { get; private set; } = null!;

    public Button OurAppsButton { get; private set; } = null!;

    /// <summary>
    /// Reads the menu's state through one of its entries. This entry is never switched by itself
    /// here, unlike MigrationCodeButton, so it is active only while the menu is. It stays true
    /// during the closing animation, because the menu is deactivated at the end of that.
    /// </summary>
    public bool IsConfigActive => TermsOfServiceButton.Node.IsActiveInHierarchy;

    public static TitleView Create()
    {
        // The view has to exist before its nodes, as BuildPrompt and BuildMenu store parts in it;
        // it is attached to the finished group at the very end.
        var view = new TitleView();
        var version = Kit.Text(style: Styles.On(Hue.Blue, 22)).Configured(label => label.Text = $"v{PlatformUtility.AppVersion}");
        // The order of the children is their stacking. The touch area covers the scenery but lies
        // under the corner buttons and the menu, which would otherwise lose their presses to it.
        // The black cover comes last, to hide and block everything else.
        return Kit.Group(
            TitleScenery.Create(),
            TitleScenery.Mascot(),
            view.StartButton = Kit.TouchArea().Named("StartButton").As(new TitleScreenTouchArea()),
            view.BuildPrompt(),
            version.Docked(Anchor.Bottom, 0, 22),
            view.LanguageButton = Corner("account/globe", Anchor.BottomLeft, 74).Named("LanguageButton"),
            view.OurAppsButton = Corner("icons/gift_gold", Anchor.BottomLeft, 184).Named("OurAppsButton"),
            view.ConfigButton = Corner("icons/gear", Anchor.BottomRight, -74).Named("ConfigButton"),
            view.BuildMenu(),
            view._blackOnInitializing = Kit.Fill(Color.Black).Blocking().Node).As(view);
    }

    /// <summary>
    /// Nothing in this class lifts the cover except FinishInitialize, so each start needs its
    /// finish, also when initialization fails.
    /// </summary>
    public void StartInitialize() => _blackOnInitializing.IsActive = true;

    public void FinishInitialize() => _blackOnInitializing.IsActive = false;

    public void StartNowLoading() => ShowPrompt("UI_TITLE_LOADING", isLoading: true);

    public void FinishNowLoading() => ShowPrompt("UI_TITLE_TAP_TO_START", isLoading: false);

    public void HideMigrationCodeButton() => MigrationCodeButton.Node.IsActive = false;

    public void ShowMigrationCodeButton() => MigrationCodeButton.Node.IsActive = true;

    public void Show()
    {
        // The menu's node was deactivated when it last closed, and the animator sits on that node,
        // so it has to be active before the clip is played.
        SetActiveButtons(true);
        _configAnimator.Play(AnimationKey.SHOW);
    }

    /// <summary>
    /// Deactivates the menu only in the callback at the end of the clip; doing it at once would cut
    /// the folding off.
    /// </summary>
    public void Hide() => StartRoutine(_configAnimator.Play(AnimationKey.HIDE, () => SetActiveButtons(false)));

    public void SetActiveButtons(bool isActive) => _configAnimator.Node.IsActive = isActive;

    protected override void OnCreated()
    {
        SetActiveButtons(false);
        FinishNowLoading();
    }

    /// <summary>
    /// The sign of x follows the corner: positive moves in from the left edge, negative from the
    /// right. The two buttons on the left, at 74 and 184, are 110 apart for a size of 100.
    /// </summary>
    private static Button Corner(string icon, Vector2 corner, float x) => Kit.RoundButton(icon, Hue.Blue, 100).At(corner, x, 74);

    private static Button MenuButton(string icon, string key) => Kit.Button(
        Hue.Cream,
        MENU_WIDTH,
        92,
        Kit.Icon(icon, 62),
        Kit.Text(key, Styles.On(Hue.Cream, 30)).Aligned(Anchor.Left).Sized(MENU_WIDTH - 130, 50));

    /// <summary>
    /// Takes openness from 0 to 1 and turns it into scale and opacity. Opening goes from scale 0.3
    /// to 1, closing from 1 to 0.3, so the panel never shrinks to nothing. The fade ends after 80%
    /// of the time, 0.176 of 0.22 seconds, shortly before the scaling does.
    /// </summary>
    private static AnimationClip Unfolding(float from, float to, Curve curve) => new AnimationClip(MENU_SECONDS)
        .Scale("", (0, float.Lerp(0.3f, 1, from)), (MENU_SECONDS, float.Lerp(0.3f, 1, to), curve))
        .Fade("", (0, from), (MENU_SECONDS * 0.8f, to));

    private LayoutGroup BuildPrompt() => Kit.Row(
            _nowLoadingRoot = Kit.Icon("network/lifebuoy", 68).Spinning(-200).Node,
            _tapToStart = Kit.Text(style: Styles.On(Hue.Blue, 54)).AtMost(560))
        .At(0, PROMPT_Y)
        .Pulsing();

    /// <summary>
    /// The backing image has to be there before Configured fetches it. It is made blocking so that
    /// a press between two entries doesn't reach the touch area beneath and start the game.
    /// </summary>
    private Animator BuildMenu() => _configAnimator = Kit.Column(
            MigrationCodeButton = MenuButton("account/key", "UI_TITLE_MIGRATION_CODE").Named("MigrationCodeButton"),
            RestoreButton = MenuButton("account/suitcase", "UI_TITLE_RESTORE").Named("RestoreButton"),
            CacheClearButton = MenuButton("account/broom", "UI_TITLE_CACHE_CLEAR").Named("CacheClearButton"),
            TermsOfServiceButton = MenuButton("account/scroll", "UI_TERMS_TITLE").Named("TermsOfServiceButton"),
            HelpButton = MenuButton("network/lifebuoy", "UI_CONFIG_HELP").Named("HelpButton"))
        .Spaced(8)
        .Padded(new Insets(26, 30, 26, 26))
        .Backed("ui/panel_blue")
        .Configured(menu => menu.Node.Get<Image>().Blocking())
        .Docked(Anchor.BottomRight, -22, 134)
        .Named("Menu")
        .As(new Animator())
        .State(AnimationKey.SHOW, Unfolding(0, 1, Curve.OutBack))
        .State(AnimationKey.HIDE, Unfolding(1, 0, Curve.InQuad));

    private void ShowPrompt(string key, bool isLoading)
    {
        _nowLoadingRoot.IsActive = isLoading;
        _tapToStart.Text = StringMasterData.Get(key);
    }
}
