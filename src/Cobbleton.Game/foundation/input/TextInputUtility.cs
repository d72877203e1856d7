namespace Cobbleton.Game.Foundation;

public static class TextInputUtility
{
    public static bool IsNumber(char c) => char.IsAsciiDigit(c);

    public static bool IsAlphabet(char c) => char.IsAsciiLetter(c);

    public static bool IsAlphaNumeric(char c) => IsNumber(c) || IsAlphabet(c);

    public static bool CanDisplayText(char c) => !char.IsSurrogate(c);

    /// <summary>The text without emoji and whatever else lies outside the basic multilingual plane.</summary>
    public static string ExtractDisplayableString(string source) => string.Concat(source.Where(CanDisplayText));
}
