/*
 * Runs the title scene from its first frame to the tap that starts a login. Enter prepares
 * services and buttons, then passes through a chain of dialogs: save damage, terms, tracking. Only
 * at the end of that chain is the start button connected, so a tap cannot begin an attempt
 * earlier. From then on _disableInput, set by the attempt, decides whether guarded buttons and the
 * back key respond. The migration code can be reached from its button or from the backup reminder
 * inside an attempt.
 */
using Cobbleton.Game.Network;

namespace Cobbleton.Game.App;

/// <summary>The title scene: the terms, the account menu, and the tap that logs in and leads to the home.</summary>
public sealed partial class TitlePresenter : ScenePresenter
{
    private TitleView _view = null!;
    /// <summary>
    /// True from the start of an attempt until its finally block. It is tested at the moment of a
    /// click, so the buttons stay wired throughout.
    /// </summary>
    private bool _disableInput;

    private static ProfileDataAccessor Profile => UserDataAccessorManager.ProfileDataAccessor;

    private static BackupDataAccessor Backup => UserDataAccessorManager.BackupDataAccessor;

    private static ConstMasterData Constants => MasterDataAccessor.ConstMasterData;

    protected override void OnStarted() => Enter().Forget();

    protected override void OnBackKeyPushed()
    {
        if (!_disableInput)
        {
            OpenDialogOkCancelWithKey("UI_DIALOG_QUIT_APP", World.Current.RequestQuit);
        }
    }

    [Scene(SceneNames.TITLE)]
    private static Node Build() => Kit.Scene<TitlePresenter>(presenter => presenter._view = TitleView.Create());

    private static void OnTermsOfServiceButton() => PlatformUtility.OpenUrl(UrlManager.TermsOfServiceUrl);

    private static void OnHelpButton() => PlatformUtility.OpenUrl(UrlManager.GetHelpUrl(Profile.CurrentLanguage));

    private async Task Enter()
    {
        _view.StartInitialize();
        OnlineServicesHelper.StartInitializeIfNeeded();
        AssetSystem.Initialize();
        UpdateChecker.Instance.UnderMaintenance = false;
        // Update checks stay off on the title; TransitionToNextScene turns them on after a
        // successful login.
        UpdateChecker.Instance.EnableCheckUpdate = false;
        _view.FinishInitialize();
        WireButtons();
        ChargeForInterruptedStage();
        // The wait comes before the fade-in and the dialogs, so both are held back until the
        // online services are ready, if waiting is called for.
        if (OnlineServicesHelper.ShouldAwait())
        {
            await OnlineServicesHelper.WaitForInitialize();
        }

        SceneNavigator.Instance.BeginFadeInIfNeeded();
        TellOfSaveDamage(then: OpenInitialDialog);
    }

    private void WireButtons()
    {
        WireUnlessBusy(_view.HelpButton, OnHelpButton);
        WireUnlessBusy(_view.TermsOfServiceButton, OnTermsOfServiceButton);
        WireUnlessBusy(_view.RestoreButton, OnRestoreButton);
        WireUnlessBusy(_view.MigrationCodeButton, OnMigrationCodeButton);
        WireUnlessBusy(_view.LanguageButton, () => SceneNavigator.Instance.Change(SceneNames.LANGUAGE_SELECT));
        WireUnlessBusy(_view.OurAppsButton, () => PushCanvasTemplate<OurAppsDialog>(OurAppsDialog.TEMPLATE));
        _view.ConfigButton.AddSafeClickEvent(ChangeConfigActive);
        _view.CacheClearButton.AddSafeClickEvent(OnClearCache);
        // Without a configured address the dialog would hold no links, so its button is hidden.
        _view.OurAppsButton.Node.IsActive = OurAppsDialog.HasLinks;
        // A player without an account has no code to show; SendRegisterApi brings the button back
        // once there is one.
        if (!Profile.IsRegisteredUser)
        {
            _view.HideMigrationCodeButton();
        }
    }

    private void WireUnlessBusy(Button button, Action action) => button.AddSafeClickEvent(() =>
    {
        if (!_disableInput)
        {
            action();
        }
    });

    /// <summary>
    /// A save that still says a puzzle is being played means the last run ended in the middle of a
    /// stage. The life is taken now and saved at once, so that another restart does not find the
    /// old state.
    /// </summary>
    private void ChargeForInterruptedStage()
    {
        if (UserDataAccessorManager.PuzzleDataAccessor.IsPlayingPuzzle)
        {
            UserDataAccessorManager.ConsumeLifeAndResetClearCountOnApplicationQuit(applicationQuitting: false);
            SaveUserDataWithoutErrorCheck();
        }
    }

    /// <summary>
    /// The next step is handed to the dialog as its callback, or run directly when there is nothing
    /// to tell, so the chain goes on in all three cases.
    /// </summary>
    private void TellOfSaveDamage(Action then)
    {
        switch (UserDataAccessorManager.TakeSaveDamage())
        {
            case SaveDamage.CopyUsed:
                OpenDialogOkWithKey("UI_DIALOG_SAVE_FROM_COPY", then);
                break;
            case SaveDamage.NothingReadable:
                OpenDialogOkWithKey("UI_DIALOG_SAVE_UNREADABLE", then);
                break;
            default:
                then();
                break;
        }
    }

    private void OpenInitialDialog()
    {
        if (!OpenTermsOfServiceDialogIfNeeded())
        {
            OpenAppTrackingDialogIfNeeded();
        }
    }

    /// <summary>
    /// True means that a dialog was opened and will continue the chain itself; false leaves that to
    /// the caller. With version 2 confirmed and 3 current it opens; with 3 confirmed it does not.
    /// </summary>
    private bool OpenTermsOfServiceDialogIfNeeded()
    {
        if (Profile.ConfirmedTermsOfServiceVersion >= TermsOfServiceConfirmDialog.CurrentVersion)
        {
            return false;
        }

        var dialog = PushCanvasTemplate<TermsOfServiceConfirmDialog>(TermsOfServiceConfirmDialog.TEMPLATE);
        // Waits for the end of the close animation, so the tracking dialog does not open over one
        // that is still closing.
        dialog.OnAfterCloseAnimation += OpenAppTrackingDialogIfNeeded;
        return true;
    }

    private void OpenAppTrackingDialogIfNeeded()
    {
        if (PlatformUtility.ShouldRequestTrackingAuthorization())
        {
            PushCanvasTemplate<AppTrackingRequestDialog>(AppTrackingRequestDialog.TEMPLATE).Show();
        }

        // Runs whether or not the tracking dialog was opened, because this is the only place that
        // connects the start button.
        EnableScreenInput();
    }

    private void EnableScreenInput() => _view.StartButton.OnClicked += OnStartButton;

    private void ChangeConfigActive()
    {
        if (_view.IsConfigActive)
        {
            _view.Hide();
        }
        else
        {
            _view.Show();
        }
    }

    private void OnRestoreButton() => OpenDialogOkCancelWithKey(
        "UI_DIALOG_RESTORE_CONFIRM", () => PushCanvasTemplate<DeviceMigrationInputWindow>(DeviceMigrationInputWindow.TEMPLATE));

    /// <summary>
    /// A code younger than the interval is shown again without a login. With an interval of 600
    /// seconds, an age of 599 reuses it, while 600 or an empty code leads to the question and a new
    /// one.
    /// </summary>
    private void OnMigrationCodeButton()
    {
        var codeAge = Backup.CalcElapsedSecFromLastManualBackup(ServerTime.UnixTimeNow);
        if (Backup.MigrationCode.Length > 0 && codeAge < Constants.GetConstInt("manual_backup_interval"))
        {
            OpenMigrationCodeWindow();
        }
        else
        {
            OpenDialogOkCancelWithKey("UI_DIALOG_MIGRATION_CONFIRM1", () => IssueMigrationCode().Forget());
        }
    }

    // A backup needs a session, which the title does not have before its tap; it is the tap's own login. An account that
    // the server does not know is only told of here: a new one would be a new account's code, not this one's.
    private async Task IssueMigrationCode()
    {
        // A null has already been explained to the player by a dialog or the maintenance window,
        // so nothing is added here.
        if (await LogIn(offersNewAccount: false) is not null)
        {
            OpenMigrationCodeWindow().RefreshMigrationCode();
        }
    }

    /// <summary>
    /// Returns the window already shown, so that IssueMigrationCode can ask it for a fresh code
    /// while the other caller leaves the stored one.
    /// </summary>
    private DeviceMigrationCodeWindow OpenMigrationCodeWindow()
    {
        var window = PushCanvasTemplate<DeviceMigrationCodeWindow>(DeviceMigrationCodeWindow.TEMPLATE);
        window.Show();
        return window;
    }

    /// <summary>
    /// Nothing is cleared until the player confirms, and the closing message appears after all four
    /// caches have been dealt with.
    /// </summary>
    private void OnClearCache() => OpenDialogOkCancelWithKey("UI_DIALOG_CACHE_CLEAR_CONFIRM", () =>
    {
        CacheUtility.ClearAssetBundleCache();
        CacheUtility.ClearMasterDataCache();
        CacheUtility.ClearPuzzleSettingCache();
        CacheUtility.ClearMemory();
        OpenDialogOkWithKey("UI_DIALOG_CACHE_CLEAR_FINISH");
    });
}
