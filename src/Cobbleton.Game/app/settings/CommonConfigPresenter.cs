/*
 * Drives the settings window: five switches, the profile display, and buttons to other windows,
 * web pages and the account flows. OnCreated takes a snapshot of the switches as flags, then binds
 * the view and follows the two badges. Each switch writes straight to SettingDataAccessor, and
 * OnBack takes a second snapshot to decide whether a save is needed.
 */
using Cobbleton.Game.Economy;
using Cobbleton.Game.Network;

namespace Cobbleton.Game.App;

/// <summary>Switches take effect at once, and are saved as the window closes if any of them ends up changed.</summary>
public sealed partial class CommonConfigPresenter : WindowPresenter
{
    /// <summary>
    /// The switches as they stood when the window was created; OnBack compares against it.
    /// </summary>
    private ConfigType _initialConfigFlags;

    /// <summary>
    /// Each switch has its own bit, so one comparison covers all five. Sound effects and vibration
    /// on, the rest off, give 1 | 8 = 9.
    /// </summary>
    [Flags]
    private enum ConfigType
    {
        None = 0,
        Se = 1,
        Bgm = 2,
        Notification = 4,
        Vibration = 8,
        PowerSaving = 16,
    }

    private static SettingDataAccessor Setting => UserDataAccessorManager.SettingDataAccessor;

    private static ProfileDataAccessor Profile => UserDataAccessorManager.ProfileDataAccessor;

    /// <summary>
    /// Looked up on first use and then kept, so the node must hold its view by the time OnCreated
    /// runs.
    /// </summary>
    private CommonConfigView View => field ??= Node.Get<CommonConfigView>();

    public override void OnBack()
    {
        // Compares states rather than counting changes, so a switch turned off and on again causes
        // no save.
        if (_initialConfigFlags != GetCurrentConfigFlag())
        {
            SaveUserDataWithoutErrorCheck();
        }

        RemoveFromStack();
    }

    protected override void OnCreated()
    {
        // Must come before the switches are bound, so that it holds the state from before the
        // player's changes.
        _initialConfigFlags = GetCurrentConfigFlag();
        BindSwitches();
        WireWindowButtons();
        WireLinks();
        ShowProfile();
        // AddTo ties the subscription to this presenter, so the badge is not updated once the
        // window is gone.
        UserDataAccessorManager.Follow(() => UserDataAccessorManager.PresentDataAccessor.HasPresents)
            .Subscribe(View.UpdatePresentBadge)
            .AddTo(this);
        UserDataAccessorManager.Follow(() => Profile.NewProfileIconObservable).Subscribe(View.UpdateProfileBadge).AddTo(this);
    }

    /// <summary>
    /// Volumes are reduced to on or off: 0.3 and 1 both count as on, so a change between them would
    /// not lead to a save.
    /// </summary>
    private static ConfigType GetCurrentConfigFlag() =>
        (Setting.SEVolume > 0 ? ConfigType.Se : ConfigType.None)
        | (Setting.BGMVolume > 0 ? ConfigType.Bgm : ConfigType.None)
        | (Setting.IsNotificationTarget ? ConfigType.Notification : ConfigType.None)
        | (Setting.IsVibrate ? ConfigType.Vibration : ConfigType.None)
        | (Setting.IsPowerSavingMode ? ConfigType.PowerSaving : ConfigType.None);

    /// <summary>
    /// The switch knows only silence and full volume. A level of 0.5 would come back as 1 after
    /// being switched off and on.
    /// </summary>
    private static void SwitchSeActive(bool isOn) => Setting.ChangeVolume(isBGM: false, isOn ? 1 : 0);

    private static void SwitchBgmActive(bool isOn) => Setting.ChangeVolume(isBGM: true, isOn ? 1 : 0);

    private static void SwitchNotificationActive(bool isOn) => Setting.ChangeNotificationState(isOn);

    private static void SwitchVibrationActive(bool isOn) => Setting.ChangeVibrateState(isOn);

    private static void SwitchPowerSavingActive(bool isOn) => Setting.ChangePowerSavingModeState(isOn);

    private static void OpenHelpPage() => PlatformUtility.OpenUrl(UrlManager.GetHelpUrl(Profile.CurrentLanguage));

    private static void OpenCoopDialog() => PlatformUtility.OpenUrl(UrlManager.CopyrightNotationUrl);

    private static void OpenStorePage() => PlatformUtility.OpenUrl(UrlManager.StoreUrl);

    private void BindSwitches()
    {
        View.SeToggle.Bind(Setting.SEVolume > 0, SwitchSeActive);
        View.BgmToggle.Bind(Setting.BGMVolume > 0, SwitchBgmActive);
        View.NotificationToggle.Bind(Setting.IsNotificationTarget, SwitchNotificationActive);
        View.VibrationToggle.Bind(Setting.IsVibrate, SwitchVibrationActive);
        View.PowerSavingToggle.Bind(Setting.IsPowerSavingMode, SwitchPowerSavingActive);
    }

    private void WireWindowButtons()
    {
        View.PresentButton.Clicked += OpenPresentDialog;
        View.NoticeButton.Clicked += OpenNoticeDialog;
        View.ChangeNameButton.Clicked += OpenChangeNameDialog;
        View.CurrencyBreakdownButton.Clicked += OpenCurrencyBreakdown;
        View.CopyUserCodeButton.Clicked += CopyUserCodeToClipBoard;
        View.RestoreButton.Clicked += OpenRestoreDialog;
        View.DeleteUserButton.Clicked += OpenConfirmToDeleteUser;
    }

    private void WireLinks()
    {
        View.HelpButton.Clicked += OpenHelpPage;
        View.CoopButton.Clicked += OpenCoopDialog;
        // Opens the store page in the browser, unlike AppReviewHelper, which asks for the store's
        // own prompt.
        View.ReviewButton.Clicked += OpenStorePage;
        View.OtherGamesButton.Clicked += PlatformUtility.OpenTarvelworksApps;

        // These two have nowhere to lead until a publisher sets their addresses.
        View.ReviewButton.Node.IsActive = !string.IsNullOrEmpty(GameSettings.Find("storeUrl"));
        // A missing setting and an empty one hide the button alike; Find gives null for the
        // former.
        View.OtherGamesButton.Node.IsActive = !string.IsNullOrEmpty(GameSettings.Find("otherAppsUrl"));
    }

    /// <summary>
    /// Runs at creation and again after the profile window closes, so it must stay repeatable: it
    /// only reads the profile and overwrites what the view shows.
    /// </summary>
    private void ShowProfile()
    {
        View.UpdateUserCode(Profile.InquiryCode);
        var icon = ProfileIconProvider.GetProfileIcon(Profile.CurrentProfileIconId);
        View.UpdateProfile(UserNameInputView.CurrentOrDefaultName, icon);
    }

    private void OpenPresentDialog() => PushCanvasTemplate<PresentWindow>(PresentWindow.TEMPLATE).Show();

    private void OpenNoticeDialog() => PushCanvasTemplate<NoticeWindow>(NoticeWindow.TEMPLATE).Show();

    private void OpenCurrencyBreakdown() => PushCanvasTemplate<CurrencyBreakdownDialog>(CurrencyBreakdownDialog.TEMPLATE).Show();

    private void OpenChangeNameDialog()
    {
        var window = PushCanvasTemplate<ProfileEditWindow>(ProfileEditWindow.TEMPLATE);
        // Subscribed before Show, so that the closing cannot be missed; a new name or icon then
        // appears here at once.
        window.OnAfterPoppedFromStack += ShowProfile;
        window.Show();
    }

    private void CopyUserCodeToClipBoard()
    {
        PlatformUtility.CopyToClipboard(Profile.InquiryCode);
        // Repeats the code in the dialog, so the player can read it as well as paste it.
        OpenDialogOk(string.Format(StringMasterData.Get("UI_DIALOG_COPY_USER_CODE_TO_CLIPBOARD"), Profile.InquiryCode));
    }
}
