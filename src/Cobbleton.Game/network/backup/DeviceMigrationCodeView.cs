/*
 * Builds the ticket layout and fills in its two values. Build assigns the labels and the button
 * while it creates the tree, so ShowAccount and the presenter's click handler depend on it having
 * run.
 */
namespace Cobbleton.Game.Network;

/// <summary>The two values, printed on a ferry ticket.</summary>
public sealed class DeviceMigrationCodeView : WindowView
{
    private Label _userId = null!;
    private Label _migrationCode = null!;

    public Button OkButton { get; private set; } = null!;

    public void ShowAccount(int userId, string migrationCode) =>
        (_userId.Text, _migrationCode.Text) = ($"{userId}", migrationCode);

    /// <summary>
    /// Coordinates are in pairs: each caption sits 44 units from its value (92 and 48, -22 and
    /// -66), so move both together.
    /// </summary>
    [Template(DeviceMigrationCodeWindow.TEMPLATE)]
    private static Node Build() => Kit.Window<DeviceMigrationCodeWindow, DeviceMigrationCodePresenter, DeviceMigrationCodeView>(
        "UI_TITLE_MIGRATION_CODE",
        (view, _) => Kit.Column(
            Kit.Body("UI_MIGRATION_CODE_BODY"),
            Kit.Picture("account/ticket").Containing(
                Kit.Icon("account/key", 96).At(-208, 0),
                Kit.Note("UI_MIGRATION_USER_ID", 360).At(62, 92),
                view._userId = Value().At(62, 48),
                Kit.Note("UI_MIGRATION_CODE", 360).At(62, -22),
                view._migrationCode = Value().At(62, -66)),
            Kit.Note("UI_MIGRATION_CODE_NOTE"),
            view.OkButton = Kit.PrimaryButton("UI_DIALOG_OK").Named("OkButton")));

    /// <summary>
    /// Both values share this style, and the limit of 370 applies to long codes as well as ids.
    /// </summary>
    private static Label Value() => Kit.Heading().FontSized(44).AtMost(370).Literal();
}
