namespace Cobbleton.Game.App;

/// <summary>The machine the game runs on.</summary>
public interface IDevice
{
    string Model { get; }

    string OperatingSystem { get; }

    /// <summary>The user's language as a two-letter code.</summary>
    string LanguageCode { get; }

    string? CountryCode { get; }

    void OpenUrl(Uri url);

    void CopyToClipboard(string text);

    /// <summary>Offers a picture and a message to share, and tells the player the outcome.</summary>
    void ShareImage(string message, string imagePath);
}
