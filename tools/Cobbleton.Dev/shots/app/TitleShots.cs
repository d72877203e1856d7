/*
 * Brings a fresh game to the title screen or the settings and opens one window over it. Three
 * helpers carry the shots: OpenOverTitle pushes a window by its template, while ClickFromTitle and
 * ClickFromSettings reach it by pressing the named buttons in turn. Each runs the game on at the
 * end, which gives the last window time to open before the picture.
 */
using Cobbleton.Game.App;
using Cobbleton.Game.Network;
using Cobbleton.Game.UI;
using Cobbleton.Game.UserData;

namespace Cobbleton.Dev;

/// <summary>The way into the game, and the windows of the account.</summary>
internal static class TitleShots
{
    [Shot("title")]
    private static void Title(DevGame game) => game.StartAtTitle();

    /// <summary>
    /// No button is pressed after the launch, so the picture holds whatever the game first asks by
    /// itself.
    /// </summary>
    [Shot("title-language")]
    private static void Language(DevGame game)
    {
        game.Launch();
        game.Run(1);
    }

    [Shot("title-terms")]
    private static void Terms(DevGame game) =>
        OpenOverTitle<TermsOfServiceConfirmDialog>(game, TermsOfServiceConfirmDialog.TEMPLATE);

    [Shot("title-tracking")]
    private static void Tracking(DevGame game) =>
        OpenOverTitle<AppTrackingRequestDialog>(game, AppTrackingRequestDialog.TEMPLATE);

    [Shot("title-other-games")]
    private static void OtherGames(DevGame game)
    {
        // Both addresses are set before the title scene starts, so they are in place by the time
        // the window is opened.
        GameSettings.Override("quorrebyUrl", "https://example.com/quorreby");
        GameSettings.Override("wendmoorUrl", "https://example.com/wendmoor");
        ClickFromTitle(game, "OurAppsButton");
    }

    [Shot("title-account-unknown")]
    private static void AccountUnknown(DevGame game)
    {
        game.StartIn(SceneNames.TITLE);
        // The account is swapped once the title is there and before the tap, so that the tap goes
        // on with the swapped one.
        UserDataAccessorManager.ProfileDataAccessor.ChangeAccount(100042, "forgotten", "");
        game.TapTitle();
        game.Run(1);
    }

    [Shot("title-menu")]
    private static void Menu(DevGame game) => ClickFromTitle(game, "ConfigButton");

    [Shot("title-transfer-code")]
    private static void TransferCode(DevGame game) => ClickFromTitle(game, "ConfigButton", "MigrationCodeButton", "OkButton");

    [Shot("title-restore")]
    private static void Restore(DevGame game)
    {
        ClickFromTitle(game, "ConfigButton", "RestoreButton", "OkButton");
        // Typed after the clicks, when the window has had time to open.
        game.Type("100042");
    }

    [Shot("title-reminder")]
    private static void Reminder(DevGame game)
    {
        game.StartAtTitle();
        game.TapTitle();
        game.Run(1);
    }

    /// <summary>
    /// The progress is set by hand at 42.5 percent, through the window that OpenOverTitle returns;
    /// nothing is downloaded for it.
    /// </summary>
    [Shot("title-download")]
    private static void Download(DevGame game) =>
        OpenOverTitle<AssetDownloadWindow>(game, AssetDownloadWindow.TEMPLATE).View.UpdateProgress(0.425f);

    [Shot("settings")]
    private static void Settings(DevGame game) => ClickFromSettings(game, "PowerSavingToggle", "PowerSavingToggle");

    /// <summary>
    /// The whale can be picked because ClickFromSettings has added it to the profile beforehand.
    /// </summary>
    [Shot("settings-profile")]
    private static void Profile(DevGame game) => ClickFromSettings(game, "ProfileButton", "PROFILE_ICON_WHALE");

    [Shot("settings-name")]
    private static void Name(DevGame game) => ClickFromSettings(game, "ProfileButton", "NameButton");

    [Shot("settings-news")]
    private static void News(DevGame game) => ClickFromSettings(game, "NoticeButton");

    /// <summary>
    /// Needs an active TitlePresenter, which StartAtTitle must have brought up. The window is
    /// returned for shots that still have to change it.
    /// </summary>
    private static T OpenOverTitle<T>(DevGame game, string template)
        where T : StackableCanvas
    {
        game.StartAtTitle();
        var window = Scenes.FindActive<TitlePresenter>()!.PushCanvasTemplate<T>(template);
        game.Run(1);
        return window;
    }

    private static void ClickFromTitle(DevGame game, params string[] buttons)
    {
        game.StartIn(SceneNames.TITLE);
        Click(game, buttons);
    }

    /// <summary>
    /// Opens the settings over a bare kit scene instead of walking there through the home. The
    /// icons are added first, so the windows opened afterwards find them owned.
    /// </summary>
    private static void ClickFromSettings(DevGame game, params string[] buttons)
    {
        game.StartIn(null);
        foreach (var icon in new[] { "CRAB", "WHALE", "CHICK", "STARFISH" })
        {
            UserDataAccessorManager.ProfileDataAccessor.AddProfileIcon($"PROFILE_ICON_{icon}");
        }

        KitScene.Open().PushCanvasTemplate<CommonConfigWindow>(CommonConfigWindow.TEMPLATE);
        Click(game, buttons);
    }

    /// <summary>
    /// Presses the buttons in the given order and runs on once after the last. A name given twice
    /// is pressed twice, as Settings does with its toggle.
    /// </summary>
    private static void Click(DevGame game, string[] buttons)
    {
        Array.ForEach(buttons, button => game.ClickButton(button));
        game.Run(1);
    }
}
