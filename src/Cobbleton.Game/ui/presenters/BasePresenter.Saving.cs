/*
 * Saves the user data and, on failure, opens a dialog whose OK button clears the memory cache and
 * saves again. Each retry passes the same callback on, so it runs after whichever attempt
 * succeeds.
 */
using Cobbleton.Game.App;
using Cobbleton.Game.Network;

namespace Cobbleton.Game.UI;

public abstract partial class BasePresenter
{
    /// <summary>Saves, and keeps offering a retry until that succeeds. Returns whether the first attempt did.</summary>
    public bool SaveUserData(Action? onSucceeded = null)
    {
        var result = UserDataAccessorManager.SaveIfNeeded();
        if (result == FileSaveResult.Success)
        {
            onSucceeded?.Invoke();
            return true;
        }

        var isDiskFull = result == FileSaveResult.DiskFull;
        var body = Text(isDiskFull ? "UI_DIALOG_SAVE_FAIL_DISK" : "UI_DIALOG_SAVE_FAIL_UNKNOWN");
        OpenDialogOk("", body, Text("UI_DIALOG_SAVE_RETRY"), () => RetrySave(isDiskFull, onSucceeded));
        // Returned while the dialog is still open; a later success reaches the caller only through
        // onSucceeded.
        return false;
    }

    public bool SaveUserDataWithoutErrorCheck() => UserDataAccessorManager.SaveIfNeeded() == FileSaveResult.Success;

    private void RetrySave(bool wasDiskFull, Action? onSucceeded)
    {
        // A full disk is not logged.
        if (!wasDiskFull)
        {
            CloudServicesManager.SendLog("Save Fail");
        }

        CacheUtility.ClearMemory();
        SaveUserData(onSucceeded);
    }
}
