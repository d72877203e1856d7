/*
 * Builds a dialog with one button for each game in a fixed table whose address setting is not
 * empty. HasLinks applies the same filter, which lets the title hide its button when the dialog
 * would have no links.
 */
namespace Cobbleton.Game.App;

/// <summary>Links to the maker's other games; only those whose address is in the settings are shown.</summary>
public sealed class OurAppsDialog : DialogBoxBase
{
    public const string TEMPLATE = "Prefab/Common/OurAppsDialog";

    private static readonly (string Key, string Setting)[] Games =
        [("UI_OUR_APPS_QUORREBY", "quorrebyUrl"), ("UI_OUR_APPS_WENDMOOR", "wendmoorUrl")];

    public static bool HasLinks => Links.Any();

    /// <summary>
    /// A lazy query: the settings are read again whenever HasLinks or Build enumerates it, so
    /// nothing needs refreshing here.
    /// </summary>
    private static IEnumerable<(string Key, string Url)> Links =>
        Games.Select(game => (game.Key, Url: GameSettings.Get(game.Setting))).Where(link => link.Url.Length > 0);

    public override void OnBack() => RemoveFromStack();

    [Template(TEMPLATE)]
    private static Node Build() => Kit.Dialog<OurAppsDialog>("UI_CONFIG_OTHER_GAMES", (dialog, frame) =>
    {
        frame.HasCloseButton = true;
        frame.Blocker.OnClicked += dialog.OnBack;
        return Kit.Column([Kit.Icon("icons/gift_gold", 160).Bobbing(5), .. Links.Select(LinkButton)]);
    });

    private static Button LinkButton((string Key, string Url) link) => Kit.SecondaryButton(link.Key, 440)
        .Configured(button => button.AddSafeClickEvent(() => PlatformUtility.OpenUrl(link.Url)));
}
