/*
 * Runs two server flows of the settings window. Restoring fetches the edits, applies them in
 * memory, confirms their keys to the server, and only then saves, starts a backup and restarts
 * from the title. Deleting asks three times, sends the request, wipes the local data and holds the
 * player at a last dialog.
 */
using Cobbleton.Game.Network;

namespace Cobbleton.Game.App;

// Fetching the corrections that support has made to the save, and deleting the account.
public sealed partial class CommonConfigPresenter
{
    private void OpenRestoreDialog() => OpenDialogOkCancelWithKey("MODIFIER_CONFIRM_GET", () => SendGetModifiersApi().Forget());

    private async Task SendGetModifiersApi()
    {
        using var request = ApiRequest.Create(Api.ApiType.GetModifier);
        await request.SendWithIndicator(Lifetime);
        if (!request.TryReadResponse(out ApiSchema.GetModifiers.Response? response))
        {
            OpenApiErrorDialogAndCheckMaintenance(request);
        }
        else if (response.Modifiers.Count == 0)
        {
            // With nothing to apply, the player still sees the success dialog and restarts from
            // the title.
            OnAfterModifyData();
        }
        else if (UserDataAccessorManager.ApplyModifier(response.Modifiers.Select(edit => (edit.DataKey, edit.Value))))
        {
            // Only the keys go back, to tell the server which edits were taken.
            await ConfirmModifiers([.. response.Modifiers.Select(edit => edit.DataKey)]);
        }
        else
        {
            OpenDialogOkWithKey("MODIFIER_CONFIRM_FAILED");
        }
    }

    private async Task ConfirmModifiers(IReadOnlyList<string> dataKeys)
    {
        using var request = ApiRequest.Create(Api.ApiType.UpdateModifier, new ApiSchema.UpdateModifiers.Request(dataKeys));
        await request.SendWithIndicator(Lifetime);
        if (!request.Succeeded)
        {
            // Drops the edits applied in memory, since the server has not accepted them as taken
            // and may offer them again.
            UserDataAccessorManager.ReloadAccessors();
            OpenApiErrorDialogAndCheckMaintenance(request);
            return;
        }

        // The server will not offer these edits again, so they must reach the disk.
        SaveUserData(onSucceeded: () =>
        {
            // Backup and restart wait for a successful save, so neither works from a save without
            // the edits.
            AutoBackupManager.Instance.StartBackup();
            OnAfterModifyData();
        });
    }

    private void OnAfterModifyData() => OpenDialogOkWithKey("MODIFIER_CONFIRM_SUCCEEDED", RestartFromTitle);

    private void OpenConfirmToDeleteUser() =>
        OpenDialogOkCancelWithKey("UI_DELETE_USER_CONFIRM_1", () =>
            OpenDialogOkCancelWithKey("UI_DELETE_USER_CONFIRM_2", () =>
                OpenDialogOkCancelWithKey("UI_DELETE_USER_CONFIRM_3", () => SendDeleteUserApi().Forget())));

    private async Task SendDeleteUserApi()
    {
        using var request = ApiRequest.Create(
            Api.ApiType.DeleteUser, new ApiSchema.DeleteUser.Request(Profile.UserId, Profile.Password));
        await request.SendWithIndicator(Lifetime);
        if (!request.Succeeded)
        {
            OpenApiErrorDialog(request);
            return;
        }

        // Wiped only after the server has agreed; a failed request leaves the player's local data
        // in place.
        UserDataAccessorManager.DeleteUserData();

        // Covers this window, which would be within reach each time the last dialog closes and reopens.
        Node.AddChild(Kit.TouchArea().Node);
        OpenDeleteUserSuccess();
    }

    /// <summary>
    /// Passes itself as the handler, so closing the dialog opens it again and the player cannot
    /// return to a game whose data is gone.
    /// </summary>
    private void OpenDeleteUserSuccess() => OpenDialogOkWithKey("UI_DELETE_USER_SUCCESS", OpenDeleteUserSuccess);
}
