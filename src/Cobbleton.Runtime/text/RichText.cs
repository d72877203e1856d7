using System.Buffers;
using System.Globalization;
using System.Text;

namespace Cobbleton.Runtime;

/// <summary>One character with the style that the tags around it give it.</summary>
/// <param name="Scale">Its size as a multiple of the text's font size.</param>
/// <param name="Tint">Its own colour, or null for the text's.</param>
internal readonly record struct StyledCharacter(int CodePoint, float Scale, Color? Tint, bool IsStruck);

/// <summary>
/// Reads the tags <c>color=#rrggbb[aa]</c>, <c>size=40</c>, <c>size=80%</c> and <c>s</c>.
/// <c>lt</c> stands for an opening angle bracket. Anything else in angle brackets is ordinary text.
/// </summary>
internal static class RichText
{
    public const string ESCAPED_BRACKET = "<lt>";

    private static readonly Stack<Color> _colors = [];
    private static readonly Stack<float> _scales = [];
    private static bool _isStruck;

    public static void Parse(ReadOnlySpan<char> text, bool isLiteral, float fontSize, List<StyledCharacter> characters)
    {
        characters.Clear();
        _colors.Clear();
        _scales.Clear();
        _isStruck = false;
        while (!text.IsEmpty)
        {
            var tagEnd = !isLiteral && text[0] == '<' ? text.IndexOf('>') : -1;
            if (tagEnd > 0 && TryApply(text[1..tagEnd], fontSize))
            {
                text = text[(tagEnd + 1)..];
                continue;
            }

            if (Rune.DecodeFromUtf16(text, out var rune, out int length) == OperationStatus.Done && rune.Value != '\r')
            {
                var scale = _scales.TryPeek(out float current) ? current : 1;
                characters.Add(new StyledCharacter(rune.Value, scale, _colors.TryPeek(out var tint) ? tint : null, _isStruck));
            }

            text = text[(tagEnd > 0 && text.StartsWith(ESCAPED_BRACKET) ? ESCAPED_BRACKET.Length : length)..];
        }
    }

    private static bool TryApply(ReadOnlySpan<char> tag, float fontSize)
    {
        switch (tag)
        {
            case "s" or "/s":
                _isStruck = tag is "s";
                return true;
            case "/color":
                return _colors.TryPop(out _);
            case "/size":
                return _scales.TryPop(out _);
            case var _ when tag.StartsWith("color="):
                return TryPushColor(tag[6..]);
            default:
                return tag.StartsWith("size=") && TryPushSize(tag[5..], fontSize);
        }
    }

    private static bool TryPushColor(ReadOnlySpan<char> digits)
    {
        if (!Color.TryParse(digits, out var color))
        {
            return false;
        }

        _colors.Push(color);
        return true;
    }

    private static bool TryPushSize(ReadOnlySpan<char> size, float fontSize)
    {
        if (!float.TryParse(size.TrimEnd('%'), CultureInfo.InvariantCulture, out float value) || value is not (> 0 and < 1000))
        {
            return false;
        }

        _scales.Push(size.EndsWith('%') ? value / 100 : value / fontSize);
        return true;
    }
}
