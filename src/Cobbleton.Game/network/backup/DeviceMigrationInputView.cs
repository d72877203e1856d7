/*
 * Builds the restore form and exposes the typed id and code as plain text. Characters are filtered
 * here, but empty or out-of-range entries are left for the presenter to reject.
 */
namespace Cobbleton.Game.Network;

public sealed class DeviceMigrationInputView : WindowView
{
    /// <summary>
    /// Applies to both fields. An int has at most ten digits, so an id that fits here can still
    /// fail to parse.
    /// </summary>
    private const int LONGEST_ENTRY = 24;

    private TextInput _userIdInput = null!;
    private TextInput _migrationCodeInput = null!;

    public Button RestoreButton { get; private set; } = null!;

    public string UserId => _userIdInput.Text;

    public string MigrationCode => _migrationCodeInput.Text;

    /// <summary>
    /// Needs both inputs, which Build assigns.
    /// </summary>
    protected override void OnCreated() => _userIdInput.Next = _migrationCodeInput;

    [Template(DeviceMigrationInputWindow.TEMPLATE)]
    private static Node Build() => Kit.Window<
        DeviceMigrationInputWindow, DeviceMigrationInputPresenter, DeviceMigrationInputView>(
        "UI_TITLE_RESTORE",
        (view, _) => Kit.Column(
            Kit.Box(200, 170, Kit.Sunburst(280), Kit.Icon("account/suitcase", 170).Bobbing(5)),
            Kit.Body("UI_RESTORE_BODY"),
            Kit.Inset(
                view._userIdInput = Field("UI_MIGRATION_USER_ID", TextInputUtility.IsNumber).Named("UserIdInput"),
                view._migrationCodeInput = Field("UI_MIGRATION_CODE", TextInputUtility.IsAlphaNumeric).Named("CodeInput")),
            view.RestoreButton = Kit.PrimaryButton("UI_RESTORE_BUTTON").Named("StartRestoreButton")));

    /// <summary>
    /// One disallowed character makes the whole checked text unacceptable, whereas empty text
    /// passes, because All is true for an empty sequence.
    /// </summary>
    private static TextInput Field(string key, Func<char, bool> isAllowed) =>
        Kit.TextInput(key, LONGEST_ENTRY, 520).Configured(input => input.Accepts = typed => typed.All(isAllowed));
}
