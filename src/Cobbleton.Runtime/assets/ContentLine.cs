using System.Globalization;
using System.Text.RegularExpressions;

namespace Cobbleton.Runtime;

/// <summary>One line of a word-based content file, which knows where it came from.</summary>
public sealed partial record ContentLine(string File, int Number, bool IsIndented, string[] Words)
{
    public string Keyword => Words[0];

    /// <summary>The word at an index; a line that is too short is an error.</summary>
    public string this[int index] => index < Words.Length ? Words[index] : throw Error($"'{Keyword}' needs more words");

    /// <summary>Splits a text into lines of words, leaving out comments and empty lines.</summary>
    public static List<ContentLine> Parse(string file, string text)
    {
        var lines = new List<ContentLine>();
        var number = 0;
        foreach (var raw in text.Split('\n'))
        {
            number++;
            var words = Comment().Replace(raw, "").Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (words.Length > 0)
            {
                lines.Add(new ContentLine(file, number, char.IsWhiteSpace(raw[0]), words));
            }
        }

        return lines;
    }

    /// <summary>Groups each unindented line with the indented lines below it.</summary>
    public static List<(ContentLine Head, List<ContentLine> Body)> Blocks(IEnumerable<ContentLine> lines)
    {
        var blocks = new List<(ContentLine Head, List<ContentLine> Body)>();
        foreach (var line in lines)
        {
            if (!line.IsIndented)
            {
                blocks.Add((line, []));
            }
            else if (blocks.Count > 0)
            {
                blocks[^1].Body.Add(line);
            }
            else
            {
                throw line.Error("an indented line needs a heading above it");
            }
        }

        return blocks;
    }

    public ContentException Error(string problem) => new(File, Number, problem);

    /// <summary>Replaces every <c>$name</c> by its value.</summary>
    public ContentLine Substitute(Func<string, string?> valueOf)
    {
        string Replace(Match match) => valueOf(match.Groups[1].Value) ?? throw Error($"{match.Value} has no value");
        return this with { Words = Array.ConvertAll(Words, word => Variable().Replace(word, Replace)) };
    }

    public float ToNumber(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : throw Error($"'{text}' is not a number");

    public float[] ToNumbers(string text) => Array.ConvertAll(text.Split(','), ToNumber);

    /// <summary>Reads <c>x,y</c>, or one number for both.</summary>
    public Vector2 ToVector(string text) => ToNumbers(text) switch
    {
        [var both] => new Vector2(both),
        [var x, var y] => new Vector2(x, y),
        _ => throw Error($"'{text}' is not x,y"),
    };

    /// <summary>Reads <c>#rgb</c>, <c>#rrggbb</c> or <c>#rrggbbaa</c> as red, green, blue and alpha from 0 to 1.</summary>
    public Vector4 ToColor(string text)
    {
        var digits = text switch
        {
            ['#', var r, var g, var b] => $"{r}{r}{g}{g}{b}{b}ff",
            ['#', .. { Length: 6 } opaque] => opaque + "ff",
            ['#', .. { Length: 8 } full] => full,
            _ => "",
        };
        return uint.TryParse(digits, NumberStyles.HexNumber, null, out var rgba)
            ? new Vector4(rgba >> 24, (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba) / 255
            : throw Error($"'{text}' is not a colour");
    }

    [GeneratedRegex(@"^\s*#.*|\s#(\s.*|$)")]
    private static partial Regex Comment();

    [GeneratedRegex(@"\$([A-Za-z][A-Za-z0-9]*)")]
    private static partial Regex Variable();
}
