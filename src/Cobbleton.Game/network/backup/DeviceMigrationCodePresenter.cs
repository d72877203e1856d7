/*
 * Drives the window that shows the user id and migration code. Show prints what is stored locally,
 * while RefreshMigrationCode uploads the save, requests a new code, stores it and shows it again.
 */
namespace Cobbleton.Game.Network;

public sealed class DeviceMigrationCodePresenter : WindowPresenter
{
    private static int UserId => UserDataAccessorManager.ProfileDataAccessor.UserId;

    private DeviceMigrationCodeView View => field ??= Node.Get<DeviceMigrationCodeView>();

    public void Show() => View.ShowAccount(UserId, UserDataAccessorManager.BackupDataAccessor.MigrationCode);

    public async Task RefreshMigrationCode()
    {
        // The code is requested only after the upload succeeded, so a failed backup leaves the
        // stored code as it was.
        if (await SendManualBackUpApi())
        {
            await SendCreateMigrationCodeApi();
        }
    }

    public override void OnBack() => RemoveFromStack();

    protected override void OnCreated() => View.OkButton.AddSafeClickEvent(OnBack);

    private async Task<bool> SendManualBackUpApi()
    {
        using var request = AutoBackupManager.CreateBackupRequest();
        // Null means the save could not be encoded; there is no request whose error could be
        // shown, hence a separate dialog.
        if (request is null)
        {
            OpenDialogOkWithKey("UI_DIALOG_ERROR_MANUAL_BACKUP");
            return false;
        }

        await request.SendWithIndicator(Lifetime);
        if (!request.Succeeded)
        {
            OpenApiErrorDialog(request);
        }

        return request.Succeeded;
    }

    private async Task SendCreateMigrationCodeApi()
    {
        using var request = ApiRequest.Create(Api.ApiType.CreateMigrationCode, new ApiSchema.CreateMigrationCode.Request(UserId));
        await request.SendWithIndicator(Lifetime);
        if (!request.TryReadResponse(out ApiSchema.CreateMigrationCode.Response? response))
        {
            OpenApiErrorDialog(request);
            return;
        }

        // The update must come before Show, which reads the code back from this accessor.
        UserDataAccessorManager.BackupDataAccessor.UpdateMigrationCode(response.MigrationCode);
        SaveUserDataWithoutErrorCheck();
        Show();
    }
}
