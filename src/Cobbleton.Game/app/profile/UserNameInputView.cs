/*
 * Builds the name window and fills its field with the current name. The length limit comes from
 * master data and serves both the field's check and the note below it. The presenter handles the
 * buttons.
 */
namespace Cobbleton.Game.App;

public sealed class UserNameInputView : WindowView
{
    /// <summary>
    /// A null or empty name falls back to the default text; the profile window shows its name
    /// through this too.
    /// </summary>
    public static string CurrentOrDefaultName => UserDataAccessorManager.ProfileDataAccessor.UserName is { Length: > 0 } name
        ? name
        : StringMasterData.Get("DEFAULT_USER_NAME");

    public WindowFrame Frame { get; private set; } = null!;

    public TextInput InputField { get; private set; } = null!;

    public Button OkButton { get; private set; } = null!;

    public Button CancelButton { get; private set; } = null!;

    /// <summary>In UTF-16 code units.</summary>
    private static int MaxLength => MasterDataAccessor.ConstMasterData.GetConstInt("max_user_name");

    protected override void OnCreated()
    {
        // Counting code units, an emoji outside the basic plane uses up two of the allowed length.
        InputField.Accepts = name => name.Length <= MaxLength;
        InputField.Text = CurrentOrDefaultName;
    }

    [Template(UserNameInputWindow.TEMPLATE)]
    private static Node Build() =>
        Kit.Window<UserNameInputWindow, UserNameInputPresenter, UserNameInputView>("UI_NAME_INPUT_TITLE", (view, frame) =>
        {
            // Kept so that UserNameInputWindow can change the title later.
            view.Frame = frame;
            frame.HasCloseButton = false;
            return Kit.Column(
                Kit.Picture("account/nameplate").Containing(
                    view.InputField = Kit.TextInput("UI_NAME_INPUT_HINT", width: 440).Named("NameInput").At(0, -38)),
                Kit.Note().Configured(note => note.Text = string.Format(StringMasterData.Get("UI_NAME_INPUT_NOTE"), MaxLength)),
                Kit.Row(
                    view.CancelButton = Kit.SecondaryButton("UI_DIALOG_CANCEL", 260).Named("CancelButton"),
                    view.OkButton = Kit.PrimaryButton("UI_DIALOG_OK", 260).Named("OkButton")));
        });
}
