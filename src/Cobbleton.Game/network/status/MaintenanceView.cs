/*
 * Builds the maintenance window around a single label, whose text MaintenancePresenter switches as
 * the answers come in.
 */
namespace Cobbleton.Game.Network;

/// <summary>The maintenance message, with the end time when that is known.</summary>
public sealed class MaintenanceView : WindowView
{
    private Label _finishedAt = null!;

    public string Message => _finishedAt.Text;

    public void ShowMaintenanceFinishTime(int finishUnixTime) => _finishedAt.Text = string.Format(
        StringMasterData.Get("UI_DIALOG_UNDER_MAINTENANCE_FINISH_TIME"),
        DateUtility.FormatDefaultString(finishUnixTime, toLocal: true));

    /// <summary>
    /// Overwrites the text and leaves the label visible, which also withdraws an end time that a
    /// later answer no longer gives.
    /// </summary>
    public void HideMaintenanceFinishTime() => _finishedAt.Text = StringMasterData.Get("UI_DIALOG_UNDER_MAINTENANCE");

    [Template(MaintenanceWindow.TEMPLATE)]
    private static Node Build() =>
        Kit.Window<MaintenanceWindow, MaintenancePresenter, MaintenanceView>("UI_MAINTENANCE_TITLE", (view, frame) =>
        {
            // Matches the empty OnBack of MaintenancePresenter, so that the player cannot dismiss
            // the window.
            frame.HasCloseButton = false;
            return Kit.Column(Kit.Icon("network/lifebuoy", 170).Bobbing(8), view._finishedAt = Kit.Body());
        });
}
