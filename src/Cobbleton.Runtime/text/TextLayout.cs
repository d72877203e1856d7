/*
 * Turns the styled characters into lines of index ranges with widths and baselines, and adds up
 * the size they take. Characters has to be filled before Arrange, which stores the typeface and
 * spacings that Advance reads and then breaks the text from its start, one FindNextLine and
 * AddLine per line. Label arranges at ever smaller font sizes until the text fits and may then
 * call EvenOutLines. TextMesh steps its pen with the same Advance, so drawn and measured widths
 * agree.
 */
namespace Cobbleton.Runtime;

/// <summary>A run of characters on one line. <paramref name="Baseline"/> is measured down from the top of the text.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Baseline);

/// <summary>Breaks styled characters into lines and measures them.</summary>
internal sealed class TextLayout
{
    private const float LINE_HEIGHT = 1.3f;

    // Puts the middle of capitals and of Japanese characters on the middle of the line.
    private const float ASCENT = 1.02f;
    private const float LEAST_CLAUSE_FILL = 0.6f;
    /// <summary>
    /// Absorbs rounding, as when EvenOutLines breaks again at exactly the width it has just
    /// measured.
    /// </summary>
    private const float TOLERANCE = 0.01f;

    private Typeface? _typeface;
    private float _characterSpacing;
    private float _lineSpacing;

    public List<StyledCharacter> Characters { get; } = [];

    public List<TextLine> Lines { get; } = [];

    public float FontSize { get; private set; }

    public Vector2 Size { get; private set; }

    public void Arrange(FontWeight weight, float fontSize, float maxWidth, float lineSpacing, float characterSpacing)
    {
        _typeface = Typeface.Of(weight);
        _characterSpacing = characterSpacing;
        _lineSpacing = lineSpacing;
        FontSize = fontSize;
        BreakLines(maxWidth);
    }

    /// <summary>Narrows the text as far as it goes without another line, so that no word is left alone on the last.</summary>
    public void EvenOutLines(float maxWidth)
    {
        // Japanese may break anywhere, so narrowing it would only cut words in two.
        if (Lines.Count < 2 || Characters.Exists(static character => LineBreaks.IsWide(character.CodePoint)))
        {
            return;
        }

        var lineCount = Lines.Count;
        // A text 300 wide is broken again at 299, and so on from each new width. An infinite
        // maxWidth never enters the loop.
        while (Size.X > maxWidth / 2)
        {
            var width = Size.X;
            BreakLines(width - 1);
            if (Lines.Count != lineCount || Size.X >= width || SplitsAWord())
            {
                // The failed attempt has overwritten Lines and Size, so the last good width is
                // broken once more.
                BreakLines(width);
                return;
            }
        }
    }

    /// <summary>
    /// Needs Arrange first, for the typeface. Spacing counts in font sizes, so it shrinks with the
    /// text, and it also follows a line's last character.
    /// </summary>
    public float Advance(int index)
    {
        var character = Characters[index];
        return (_typeface!.Advance(character.CodePoint) + _characterSpacing) * character.Scale * FontSize;
    }

    private void BreakLines(float maxWidth)
    {
        Size = Vector2.Zero;
        Lines.Clear();
        for (var start = 0; start < Characters.Count;)
        {
            var next = FindNextLine(start, maxWidth);
            AddLine(start, next);
            start = next;
        }
    }

    /// <summary>
    /// AddLine trims spaces and newlines off End, so lines that touch were parted without either. A
    /// break after a hyphen counts too.
    /// </summary>
    private bool SplitsAWord() => Lines.Zip(Lines.Skip(1)).Any(pair => pair.First.End == pair.Second.Start);

    /// <summary>
    /// Returns where the next line starts, which is always beyond start; otherwise BreakLines would
    /// not end.
    /// </summary>
    private int FindNextLine(int start, float maxWidth)
    {
        float width = 0;
        var (lastBreak, lastClauseEnd) = (start, start);
        for (var index = start; index < Characters.Count; index++)
        {
            var codePoint = Characters[index].CodePoint;
            if (codePoint == '\n')
            {
                return index + 1;
            }

            if (index > start && LineBreaks.IsAllowed(Characters[index - 1].CodePoint, codePoint))
            {
                lastBreak = index;
                // In a width of 500, a clause end is preferred only once 300 is filled. The mark
                // may stand before one space.
                var isFullEnough = width >= maxWidth * LEAST_CLAUSE_FILL;
                var mark = index > 1 && LineBreaks.IsSpace(Characters[index - 1].CodePoint) ? index - 2 : index - 1;
                lastClauseEnd = isFullEnough && LineBreaks.EndsClause(Characters[mark].CodePoint) ? index : lastClauseEnd;
            }

            width += Advance(index);
            // Spaces may hang over the edge, since AddLine trims them.
            if (width > maxWidth + TOLERANCE && index > start && !LineBreaks.IsSpace(codePoint))
            {
                // Without any allowed break, the word is cut before the character that did not
                // fit.
                return lastClauseEnd > start ? lastClauseEnd : lastBreak > start ? lastBreak : index;
            }
        }

        return Characters.Count;
    }

    private void AddLine(int start, int end)
    {
        while (end > start && Characters[end - 1].CodePoint is var last && (last == '\n' || LineBreaks.IsSpace(last)))
        {
            end--;
        }

        float width = 0;
        // Starting at 0 lets a line of small characters be low, while an empty line keeps the
        // plain font size.
        var scale = end > start ? 0f : 1f;
        for (var index = start; index < end; index++)
        {
            width += Advance(index);
            scale = MathF.Max(scale, Characters[index].Scale);
        }

        var size = scale * FontSize;
        // Size.Y is still the bottom of the line before. At font size 30 and spacing 1.2 the
        // second line starts at 39 + 0.2 * 39 = 46.8.
        var top = Lines.Count == 0 ? 0 : Size.Y + (_lineSpacing - 1) * LINE_HEIGHT * size;
        Lines.Add(new TextLine(start, end, width, top + ASCENT * size));
        Size = new Vector2(MathF.Max(Size.X, width), top + LINE_HEIGHT * size);
    }
}
