/*
 * Takes over another account's save from a user id and migration code. OnRestore checks the input
 * and starts SendRestoreApi, which fetches the backup, replaces the local save, asks the server to
 * delete the used code and then restarts from the title.
 */
using System.Text.Json;

namespace Cobbleton.Game.Network;

public sealed class DeviceMigrationInputPresenter : WindowPresenter
{
    /// <summary>
    /// Starts out completed so that the first tap passes the check in OnRestore; later taps are
    /// ignored while a restore is running.
    /// </summary>
    private Task _restoring = Task.CompletedTask;

    private DeviceMigrationInputView View => field ??= Node.Get<DeviceMigrationInputView>();

    public override void OnBack() => RemoveFromStack();

    protected override void OnCreated() => View.RestoreButton.AddSafeClickEvent(OnRestore);

    /// <summary>When this fails, the old save is still in place.</summary>
    private static bool TryReplaceSave(ApiSchema.Restore.Response backup)
    {
        try
        {
            var json = UserDataAccessorManager.BackupDataAccessor.DecodeUserDataJson(backup.Data, backup.Version);
            // Empty JSON counts as failure before anything is overwritten.
            return json.Length > 0 && UserDataAccessorManager.OverwriteUserDataJson(json) == FileSaveResult.Success;
        }
        catch (Exception error) when (error is FormatException or InvalidDataException or JsonException)
        {
            return false;
        }
    }

    private void OnRestore()
    {
        // TryParse also rejects ids beyond the int range, such as 2147483648; bad input is ignored
        // without a dialog.
        if (!_restoring.IsCompleted || View.MigrationCode.Length == 0 || !int.TryParse(View.UserId, out var userId))
        {
            return;
        }

        if (userId == UserDataAccessorManager.ProfileDataAccessor.UserId)
        {
            OpenDialogOkWithKey("UI_DIALOG_RESTORE_ERROR_SELF_USER_ID");
            return;
        }

        _restoring = SendRestoreApi(userId, View.MigrationCode);
        _restoring.Forget();
    }

    private async Task SendRestoreApi(int userId, string migrationCode)
    {
        using var restore = ApiRequest.Create(Api.ApiType.Restore, new ApiSchema.Restore.Request(userId, migrationCode));
        await restore.SendWithIndicator(Lifetime);
        if (!restore.TryReadResponse(out ApiSchema.Restore.Response? backup))
        {
            OpenApiErrorDialog(restore, OnBack);
            return;
        }

        if (!TryReplaceSave(backup))
        {
            OpenDialogOkWithKey("UI_DIALOG_FAILED_RESTORE");
            return;
        }

        // The code is deleted only after the save has been replaced, so a failed replacement does
        // not use it up. The success dialog does not depend on this request's result.
        using var retire = ApiRequest.Create(Api.ApiType.DeleteMigrationCode, new ApiSchema.DeleteMigrationCode.Request(userId));
        await retire.SendWithIndicator(Lifetime);
        OpenDialogOkWithKey("UI_DIALOG_SUCCESS_RESTORE", RestartFromTitle);
    }
}
