/*
 * Carries the player from the tap on the title to the home scene. Attempt registers an account if
 * there is none, logs in, brings the data up to date and then changes scene or asks about a
 * download. The steps are chained by their results, so the first false or null ends the attempt
 * and returns the title to the player. While it runs, _disableInput blocks a second tap and the
 * guarded buttons. LogIn also serves the migration code, which needs a session without the rest of
 * the attempt.
 */
using Cobbleton.Game.Network;
using Cobbleton.Game.Puzzle;

namespace Cobbleton.Game.App;

// One attempt to get from the tap to the home. A step that answers false has told the player why.
public sealed partial class TitlePresenter
{
    private static MasterDataVersion MasterVersion => MasterDataAccessor.MasterDataVersion;

    private static void ApplyLogin(ApiSchema.Login.Response login)
    {
        MasterVersion.UpdateRemoteVersion(login.MasterDataVersion);
        // A server version of 0 drops downloaded master data: with 5 cached, the cached version
        // goes back to 0 and the data read so far is cleared.
        if (login.MasterDataVersion == 0 && MasterVersion.CachedVersion >= 1)
        {
            MasterVersion.UpdateCachedVersion(0);
            MasterDataAccessor.ClearCache();
        }

        Profile.UpdateBannedTypes(login.BannedTypes);
        if (!Profile.IsEnableAnalytics)
        {
            AnalyticsManager.Instance.DisableAnalytics();
        }

        UpdateChecker.Instance.UpdateCurrentVersion(login.MasterDataVersion, login.PuzzleCatalog, login.ResourceCatalog);
    }

    /// <summary>
    /// Starts the backup and the present check without waiting for either, so they cannot hold up
    /// or fail the login.
    /// </summary>
    private static void StartErrands()
    {
        if (Backup.CalcElapsedSecFromLastAutoBackup(ServerTime.UnixTimeNow) > Constants.GetConstInt("auto_backup_interval"))
        {
            AutoBackupManager.Instance.StartBackup();
        }

        if (UserDataAccessorManager.PresentDataAccessor.NeedCheckPresent)
        {
            UpdateChecker.Instance.CheckPresent();
        }
    }

    // A closing dialog no longer covers the title, but its answer is still to come.
    private void OnStartButton()
    {
        if (!_disableInput && !CanvasStack.IsAnimating && !SceneNavigator.Instance.IsTransition)
        {
            Attempt().Forget();
        }
    }

    private async Task Attempt()
    {
        if (_view.IsConfigActive)
        {
            _view.Hide();
        }

        _view.StartNowLoading();
        _disableInput = true;
        try
        {
            // A registered player skips registration through the short circuit; a new one must get
            // an account before the login can send its credentials.
            if ((Profile.IsRegisteredUser || await SendRegisterApi()) && await SendLoginApi())
            {
                TransitionToNextScene();
            }
        }
        finally
        {
            _disableInput = false;
            // When a scene change is under way the loading display stays, so the title does not
            // reappear in between. The null case covers a navigator that no longer exists when the
            // attempt ends.
            if (SceneNavigator.InstanceOrNull is { IsTransition: false })
            {
                _view.FinishNowLoading();
            }
        }
    }

    private async Task<bool> SendRegisterApi()
    {
        if (await CreateAccount() is not { } account)
        {
            return false;
        }

        // Must come before the login, which reads the id and password from the profile. Saving at
        // once keeps the new account even if a later step of this attempt fails.
        Profile.UpdateUserId(account.UserId, account.Password, account.InquiryUserCode);
        UserDataAccessorManager.AreaTaskDataAccessor.InitializeCostGroup(account.UserId);
        SaveUserDataWithoutErrorCheck();
        UserDataAccessorManager.ABTestDataAccessor.NeedUpdateTestGroup = true;
        _view.ShowMigrationCodeButton();
        return true;
    }

    /// <summary>
    /// The order carries dependencies: the login answer names the catalogs, and the puzzle catalog
    /// is loaded before the current stage's archive is looked up. Initialising the puzzle settings
    /// comes last, when the earlier steps have succeeded.
    /// </summary>
    private async Task<bool> SendLoginApi()
    {
        if (await LogIn(offersNewAccount: true) is not { } login || !await DownloadAssetCatalog(login.ResourceCatalog))
        {
            return false;
        }

        Profile.Login();
        if (!await RemindOfBackup())
        {
            return false;
        }

        StartErrands();
        if (!await DownloadMasterData())
        {
            return false;
        }

        UserDataAccessorManager.ABTestDataAccessor.UpdateTestGroupIfNeeded(ServerTime.UnixTimeNow, Profile.UserId);
        if (!await LoadPuzzleCatalog(login.PuzzleCatalog) || !await DownloadMinimumRequiredPuzzleStage())
        {
            return false;
        }

        PuzzleStageSettingUtility.Init();
        return true;
    }

    /// <summary>The session, with the answer's versions and bans taken in; null when it failed or the game is outdated.</summary>
    private async Task<ApiSchema.Login.Response?> LogIn(bool offersNewAccount)
    {
        if (await OpenSession(offersNewAccount) is not { } login)
        {
            return null;
        }

        ApplyLogin(login);
        return CheckApplicationVersion() ? login : null;
    }

    /// <summary>
    /// The dialog's button leads to the store, but the result is false without waiting for it, so
    /// an outdated game goes no further.
    /// </summary>
    private bool CheckApplicationVersion()
    {
        if (ForceUpdateVersion.RequireUpdateApplication)
        {
            OpenDialogOkWithKey("UI_DIALOG_FORCE_UPDATE_APP", () => PlatformUtility.OpenUrl(UrlManager.StoreUrl));
        }

        return !ForceUpdateVersion.RequireUpdateApplication;
    }

    /// <summary>False when the player turns to the migration code instead of going on.</summary>
    private async Task<bool> RemindOfBackup()
    {
        if (!Profile.NeedBackupRemind)
        {
            return true;
        }

        // Accepting ends the reminder and opens the migration code; declining leaves the reminder
        // as it is.
        var dialog = OpenDialogOkCancelWithKey(
            "", "UI_DIALOG_REMIND_BACKUP_BODY", "UI_DIALOG_REMIND_BACKUP_BUTTON_OK", "UI_DIALOG_REMIND_BACKUP_BUTTON_CANCEL",
            onOk: () =>
            {
                Profile.FinishBackupRemind();
                OnMigrationCodeButton();
            });
        await Wait.Until(() => dialog.IsOkPushed || dialog.IsCancelPushed).For(Lifetime);
        // Cancel means "carry on", hence true. OK gives false, which ends this attempt, and the
        // player has to tap again afterwards.
        return dialog.IsCancelPushed;
    }

    private void TransitionToNextScene()
    {
        AdManager.Instance.InitIfNeeded();
        UpdateChecker.Instance.EnableCheckUpdate = true;
        var addresses = AssetDownloadManager.GetDownloadAddressesForTitle().ToList();
        var size = AssetAddressUtility.CalcTotalDownloadSize(addresses);
        // With nothing to download the home follows at once. Otherwise the attempt ends at the
        // question, and only OK starts the download; after a refusal the player is still on the
        // title.
        if (size == 0)
        {
            SceneNavigator.Instance.Change(SceneNames.HOME);
            return;
        }

        var sizeText = AssetDownloadManager.GetDownloadSizeText(size);
        var question = string.Format(StringMasterData.Get("UI_DOWNLOAD_CONFIRM_BODY"), sizeText);
        OpenDialogOkCancel("", question, () => DownloadAssets(addresses));
    }
}
