namespace Cobbleton.Game.Foundation;

/// <summary>The two languages of the game, by the codes that saves and file names use.</summary>
public static class Language
{
    public const string ENGLISH = "en";
    public const string JAPANESE = "ja";

    public static bool IsSupported(string? code) => code is ENGLISH or JAPANESE;

    /// <param name="systemLanguage">A locale or language name such as "en_GB.UTF-8" or "English".</param>
    public static string Prefix(string systemLanguage) =>
        systemLanguage.StartsWith(ENGLISH, StringComparison.OrdinalIgnoreCase) ? ENGLISH : JAPANESE;
}
