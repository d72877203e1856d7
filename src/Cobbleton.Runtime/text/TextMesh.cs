/*
 * Turns a finished TextLayout into textured quads and hands them to a draw list. Build walks the
 * lines with a pen and fills two lists, outlines and faces, which Draw then replays without
 * measuring anything. The text's colours are given to Draw, so changing them needs no new quads.
 * The quads hold on to textures of GlyphAtlas, so Label builds again when its Generation rises.
 */
namespace Cobbleton.Runtime;

/// <summary>The quads of an arranged text, kept from frame to frame.</summary>
internal sealed class TextMesh
{
    // Glyphs rarely sit on whole pixels; shrinking a larger picture keeps their edges crisp.
    private const float OVERSAMPLING = 1.5f;
    private const int SIZE_STEP = 4;
    private const int MAX_SIZE = 256;
    private const float STRIKE_HEIGHT = 0.32f;
    private const float STRIKE_THICKNESS = 0.09f;

    private readonly List<Glyph> _outlines = [];
    private readonly List<(Glyph Glyph, Color? Tint)> _faces = [];

    /// <param name="resolution">Device pixels for each design pixel.</param>
    public void Build(TextLayout layout, Rect rect, Vector2 alignment, TextStyle style, float resolution)
    {
        _outlines.Clear();
        _faces.Clear();
        // Y points up, so an alignment of 1 touches the upper edge. In a height of 100, a text 40
        // high aligned at 0.5 starts 30 below it.
        var top = rect.YMax - (rect.Height - layout.Size.Y) * (1 - alignment.Y);
        foreach (var line in layout.Lines)
        {
            var pen = new Vector2(rect.X + (rect.Width - line.Width) * alignment.X, top - line.Baseline);
            for (var index = line.Start; index < line.End; index++)
            {
                var character = layout.Characters[index];
                var size = layout.FontSize * character.Scale;
                AddCharacter(character, pen, size, style, resolution);
                if (character.IsStruck)
                {
                    // Each piece is as wide as the character's advance, so the pieces join into
                    // one line that also runs through blanks.
                    var stroke = new Rect(pen.X, pen.Y + STRIKE_HEIGHT * size, layout.Advance(index), STRIKE_THICKNESS * size);
                    _faces.Add((new Glyph(Texture.White, stroke, Vector2.Zero, Vector2.One), Color.Rgb(0xe5303f)));
                }

                pen.X += layout.Advance(index);
            }
        }
    }

    public void Draw(DrawList list, Color color, Color outlineColor, float shadowDepth)
    {
        // All outlines go before all faces, or a letter's outline would cover its neighbour's
        // face. The shadow is the outline's picture moved down, so a text without an outline has
        // none.
        foreach (var glyph in _outlines)
        {
            if (shadowDepth != 0)
            {
                Add(list, glyph with { Bounds = glyph.Bounds with { Y = glyph.Bounds.Y - shadowDepth } }, outlineColor);
            }

            Add(list, glyph, outlineColor);
        }

        foreach (var (glyph, tint) in _faces)
        {
            Add(list, glyph, tint ?? color);
        }
    }

    private static void Add(DrawList list, in Glyph glyph, Color color) =>
        list.AddQuad(glyph.Texture, glyph.Bounds, glyph.UvBottomLeft, glyph.UvTopRight, color);

    private static Glyph Place(Glyph glyph, Vector2 pen, float size) =>
        glyph with { Bounds = new Rect(pen + glyph.Bounds.Min * size, glyph.Bounds.Size * size) };

    private void AddCharacter(StyledCharacter character, Vector2 pen, float size, TextStyle style, float resolution)
    {
        // Rounding up to steps lets similar sizes share a picture: size 30 at resolution 1 needs
        // 45 texels and gets 48. Beyond MAX_SIZE the picture is stretched.
        var steps = (int)MathF.Ceiling(size * resolution * OVERSAMPLING / SIZE_STEP);
        var texels = Math.Clamp(steps * SIZE_STEP, SIZE_STEP, MAX_SIZE);
        if (GlyphAtlas.Get(character.CodePoint, style.Weight, texels, outline: 0) is not { } face)
        {
            return;
        }

        _faces.Add((Place(face, pen, size), character.Tint));
        // The style's outline is in font sizes, hence the factor to get texels.
        if (style.Outline > 0 && GlyphAtlas.Get(character.CodePoint, style.Weight, texels, style.Outline * texels) is { } outline)
        {
            _outlines.Add(Place(outline, pen, size));
        }
    }
}
