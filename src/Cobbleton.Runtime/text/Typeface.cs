using SkiaSharp;

namespace Cobbleton.Runtime;

/// <summary>One cut of the game's typeface, with the system's fonts behind it for characters that it lacks.</summary>
internal sealed class Typeface
{
    private const string FAMILY = "M PLUS 1";
    private const float MEASURING_SIZE = 100;

    private static readonly Lazy<Typeface> _regular = new(() => new Typeface(SKFontStyleWeight.Bold));
    private static readonly Lazy<Typeface> _heavy = new(() => new Typeface(SKFontStyleWeight.ExtraBold));

    private readonly Dictionary<int, (SKTypeface Face, float Advance)> _characters = [];
    private readonly SKFontStyle _style;
    private readonly SKTypeface _face;

    Typeface(SKFontStyleWeight weight)
    {
        _style = new SKFontStyle(weight, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        _face = SKFontManager.Default.MatchFamily(FAMILY, _style) ?? SKTypeface.Default;
    }

    public static Typeface Of(FontWeight weight) => weight == FontWeight.Heavy ? _heavy.Value : _regular.Value;

    /// <summary>How far the pen moves after the character, as a fraction of the font size.</summary>
    public float Advance(int codePoint) => Find(codePoint).Advance;

    /// <summary>The character's shape at a size in pixels, y down from its baseline; null for a blank.</summary>
    public SKPath? Outline(int codePoint, float size)
    {
        using var font = Unhinted(Find(codePoint).Face, size);
        return font.GetGlyphPath(font.GetGlyph(codePoint));
    }

    private (SKTypeface Face, float Advance) Find(int codePoint)
    {
        if (_characters.TryGetValue(codePoint, out var known))
        {
            return known;
        }

        var face = Covers(_face, codePoint) ? _face : SKFontManager.Default.MatchCharacter(FAMILY, _style, ["ja"], codePoint);
        face ??= _face;
        using var font = Unhinted(face, MEASURING_SIZE);
        return _characters[codePoint] = (face, font.MeasureText(char.ConvertFromUtf32(codePoint)) / MEASURING_SIZE);
    }

    private static bool Covers(SKTypeface face, int codePoint)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(codePoint);
    }

    private static SKFont Unhinted(SKTypeface face, float size) =>
        new(face, size) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };
}
