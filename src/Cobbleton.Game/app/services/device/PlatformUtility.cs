namespace Cobbleton.Game.App;

/// <summary>What the game asks of the machine. Without an <see cref="IDevice"/>, as in tests, the answers are neutral.</summary>
public static class PlatformUtility
{
    private const int COUNTRY_CODE_LENGTH = 3;

    public static string AppVersion { get; } = typeof(PlatformUtility).Assembly.GetName().Version!.ToString(3);

    public static string DeviceModel => Device?.Model ?? "unknown";

    public static string OperatingSystem => Device?.OperatingSystem ?? "unknown";

    public static string SystemLanguage => Device?.LanguageCode ?? "en";

    private static IDevice? Device => Services.Find<IDevice>();

    public static string GetWritablePath() => World.Current.DataFolder;

    public static string CountryCode()
    {
        try
        {
            var code = Device?.CountryCode ?? "";
            return code[..Math.Min(code.Length, COUNTRY_CODE_LENGTH)];
        }
        catch (Exception)
        {
            // Not knowing the country only hides a few legal links.
            return "";
        }
    }

    public static bool IsJapaneseRegion() => CountryCode().Equals("jp", StringComparison.OrdinalIgnoreCase);

    public static void ShareImage(string message, string imagePath) => Device?.ShareImage(message, imagePath);

    public static void CopyToClipboard(string text) => Device?.CopyToClipboard(text);

    /// <summary>
    /// Opens a web page in the browser. Anything but an http or https address is refused: links come from the server.
    /// </summary>
    public static bool OpenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            return false;
        }

        Device?.OpenUrl(address);
        return true;
    }

    public static void RequestReview() => OpenUrl(GameSettings.Get("reviewUrl"));

    public static void OpenTarvelworksApps() => OpenUrl(GameSettings.Get("otherAppsUrl"));

    /// <summary>No platform that the game runs on asks for permission to track.</summary>
    public static bool ShouldRequestTrackingAuthorization() => false;

    /// <summary>Answers -1, "not asked", at once.</summary>
    public static void RequestTrackingAuthorization(Action<int>? onCompleted) => onCompleted?.Invoke(-1);
}
