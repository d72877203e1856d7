using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Cobbleton.Game.App;
using Cobbleton.Game.Foundation;
using Cobbleton.Game.MasterData;
using Cobbleton.Game.UI;

namespace Cobbleton.Desktop;

/// <summary>The player's own desktop: its language, browser and clipboard. Only the windowed game is given one.</summary>
public sealed class DesktopDevice : IDevice
{
    private const string SHARED_FOLDER = "shared";

    private static readonly string[] LocaleVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    // "ja_JP.UTF-8" gives "ja", "JP" and "UTF-8"; the "C" locale names no language.
    private readonly string[] _locale =
        (LocaleVariables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(value => !string.IsNullOrEmpty(value)) ?? "")
        .Split('_', '.', '@');

    public string Model => $"Desktop {RuntimeInformation.OSArchitecture}";

    public string OperatingSystem => RuntimeInformation.OSDescription;

    public string LanguageCode => _locale[0].Length == 2 ? _locale[0] : Language.ENGLISH;

    public string? CountryCode => _locale is [_, { Length: 2 } country, ..] ? country : null;

    /// <summary>The address goes to the opener as a single argument, never through a shell.</summary>
    public void OpenUrl(Uri url)
    {
        var opener = System.OperatingSystem.IsWindows()
            ? new ProcessStartInfo("rundll32", ["url.dll,FileProtocolHandler", url.AbsoluteUri])
            : new ProcessStartInfo(System.OperatingSystem.IsMacOS() ? "open" : "xdg-open", [url.AbsoluteUri]);
        try
        {
            Process.Start(opener)?.Dispose();
        }
        catch (Win32Exception)
        {
            CopyToClipboard(url.AbsoluteUri);
            Tell("UI_LINK_COPIED");
        }
    }

    public void CopyToClipboard(string text) => Sdl.Clipboard = text;

    /// <summary>There is no share sheet, so this keeps a copy of the picture and says where.</summary>
    public void ShareImage(string message, string imagePath)
    {
        var folder = Path.Combine(World.Current.DataFolder, SHARED_FOLDER);
        var name = $"cobbleton-{World.Current.Clock.GetLocalNow():yyyyMMdd-HHmmss}{Path.GetExtension(imagePath)}";
        var copy = Path.Combine(folder, name);
        var isKept = FileUtility.Try(() =>
        {
            Directory.CreateDirectory(folder);
            File.Copy(imagePath, copy, overwrite: true);
        });
        Tell(isKept ? "UI_PICTURE_KEPT" : "UI_PICTURE_NOT_KEPT", copy);
    }

    private static void Tell(string key, string argument = "") =>
        Scenes.FindActive<ScenePresenter>()?.OpenDialogOk(string.Format(StringMasterData.Get(key), argument));
}
