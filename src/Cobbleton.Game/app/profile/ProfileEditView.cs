/*
 * Builds the profile window's nodes and holds those its presenter works with. Build fills the
 * properties by assignments inside the layout expression, so they are null until it has run. The
 * presenter attaches the handlers and supplies the texts, the preview and the rows.
 */
namespace Cobbleton.Game.App;

public sealed class ProfileEditView : WindowView
{
    private const float WIDTH = 590;
    private const float LIST_HEIGHT = 400;

    private Label _userName = null!;

    public ProfileIcon Preview { get; private set; } = null!;

    /// <summary>
    /// Creates its rows with ProfileEditCell.Create; the presenter, as its delegate, fills them.
    /// </summary>
    public RecyclingList<ProfileEditCell> List { get; private set; } = null!;

    public Button UserNameButton { get; private set; } = null!;

    public Button SaveButton { get; private set; } = null!;

    public void UpdateUserName(string name) => _userName.Text = name;

    [Template(ProfileEditWindow.TEMPLATE)]
    private static Node Build() =>
        Kit.Window<ProfileEditWindow, ProfileEditPresenter, ProfileEditView>("UI_PROFILE_TITLE", (view, _) => Kit.Column(
            Kit.Row(Kit.Box(170, 170, Kit.Sunburst(250), view.Preview = ProfileIcon.Create(156)), view.BuildNameButton()),
            Kit.Well(WIDTH, LIST_HEIGHT, view.List = Kit.List(WIDTH, LIST_HEIGHT - 12, ProfileEditCell.Create)),
            Kit.Note("UI_PROFILE_NOTE", WIDTH),
            view.SaveButton = Kit.PrimaryButton("UI_PROFILE_SAVE").Named("SaveButton")));

    /// <summary>
    /// Also sets _userName, which UpdateUserName writes to, so Build must call this before a name
    /// can be shown.
    /// </summary>
    private Button BuildNameButton() => UserNameButton = Kit.CustomButton(
        390,
        88,
        Kit.Panel("ui/field", 390, 88),
        _userName = Kit.Heading().Literal().Aligned(Anchor.Left).Sized(280, 60).At(-30, 0),
        Kit.Icon("account/pencil", 58).At(152, 0)).Named("NameButton");
}
