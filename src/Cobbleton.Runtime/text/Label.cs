namespace Cobbleton.Runtime;

/// <summary>
/// Text in a rectangle, in the interface or in the world; its sizes are design pixels in both. It shrinks when it does not
/// fit, unless its rectangle's <see cref="RectTransform.Fit"/> lets it grow. For the tags it knows see <see cref="RichText"/>.
/// </summary>
public sealed class Label : Graphic, IContentFitter
{
    private const float SHRINK_STEP = 0.95f;

    // The blank above and below a line's letters, in font sizes, which may stick out of the rectangle unseen.
    private const float LEADING = 0.3f;
    private const float ENLARGED_SCALE = 1.4f;

    private readonly TextLayout _layout = new();
    private readonly TextMesh _mesh = new();
    private TextStyle _style = new(30, Color.White);
    private Vector2? _arrangedFor;
    private (Rect Rect, Vector2 Alignment, float Resolution, int Generation)? _meshedFor;

    public string Text { get; set => Change(ref field, value ?? ""); } = "";

    /// <summary>Setting it also sets <see cref="Renderer.Color"/>, the colour of the letters.</summary>
    public TextStyle Style
    {
        get => _style;
        set
        {
            Change(ref _style, value);
            Color = value.Color;
        }
    }

    public float FontSize { get => _style.Size; set => Change(ref _style, _style with { Size = value }); }

    public float LineSpacing { get => _style.LineSpacing; set => Change(ref _style, _style with { LineSpacing = value }); }

    public float CharacterSpacing
    {
        get => _style.CharacterSpacing;
        set => Change(ref _style, _style with { CharacterSpacing = value });
    }

    /// <summary>One of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public bool Wraps { get; set => Change(ref field, value); }

    /// <summary>Shows tags as they are written. For anything that a player typed.</summary>
    public bool IsLiteral { get; set => Change(ref field, value); }

    /// <summary>The smallest share of its font size that the text may shrink to.</summary>
    public float MinScale { get; set => Change(ref field, value); } = 0.55f;

    /// <summary>How wide a label that fits its width may grow.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    /// <summary>The size that the text takes up.</summary>
    public override Vector2 PreferredSize => Arranged().Size;

    /// <summary>Whether the text is too large for its rectangle even when shrunk.</summary>
    public bool IsOverflowing => !Fits(Arranged(), Available);

    public int LineCount => Arranged().Lines.Count;

    private Vector2 Available => new(
        Rect.Fit.Has(Fit.Width) ? MaxWidth : Rect.Size.X,
        Rect.Fit.Has(Fit.Height) ? float.PositiveInfinity : Rect.Size.Y);

    /// <summary>Keeps a text that is put between tags from being read as tags itself.</summary>
    public static string Escape(string text) => text.Replace("<", RichText.ESCAPED_BRACKET);

    public void FitToContent()
    {
        if (Rect.Fit != Fit.None)
        {
            Rect.FitTo(PreferredSize);
        }
    }

    protected internal override void Draw(DrawList list, in DrawState state)
    {
        if (Text.Length == 0)
        {
            return;
        }

        list.Transform = Matrix3x2.CreateScale(state.PixelSize) * list.Transform;
        UpdateMesh(ResolutionOf(list.Transform));

        // The colour is that of the letters alone: outlines and coloured spans keep their own.
        list.Tint = state.Tint.WithAlpha(state.Tint.A * Alpha);
        _mesh.Draw(list, Color.WithAlpha(1), _style.OutlineColor, _style.Shadow * _layout.FontSize);
    }

    protected override void OnLateFrame() => FitToContent();

    private static bool Fits(TextLayout layout, Vector2 available) =>
        layout.Size.X <= available.X + 1 && layout.Size.Y - LEADING * layout.FontSize <= available.Y;

    // Follows the window, but not every step of a pop, which would draw each glyph at dozens of sizes.
    private static float ResolutionOf(in Matrix3x2 transform)
    {
        var scale = new Vector2(transform.M11, transform.M12).Length() * Screen.PIXELS_PER_UNIT;
        return Screen.PixelScale * (scale > ENLARGED_SCALE ? 2 : 1);
    }

    private void Change<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            _arrangedFor = null;
        }
    }

    private TextLayout Arranged()
    {
        var available = Available;
        if (_arrangedFor == available)
        {
            return _layout;
        }

        (_arrangedFor, _meshedFor) = (available, null);
        RichText.Parse(Text, IsLiteral, FontSize, _layout.Characters);
        var lineWidth = Wraps ? available.X : float.PositiveInfinity;
        for (var scale = 1f; ; scale = MathF.Max(MinScale, scale * SHRINK_STEP))
        {
            _layout.Arrange(_style.Weight, FontSize * scale, lineWidth, LineSpacing, CharacterSpacing);
            if (Fits(_layout, available) || scale <= MinScale)
            {
                if (Wraps && Alignment.X == Anchor.Center.X)
                {
                    _layout.EvenOutLines(lineWidth);
                }

                return _layout;
            }
        }
    }

    private void UpdateMesh(float resolution)
    {
        var layout = Arranged();
        var wanted = (Rect.Bounds, Alignment, resolution, GlyphAtlas.Generation);
        if (_meshedFor != wanted)
        {
            _meshedFor = wanted;
            _mesh.Build(layout, Rect.Bounds, Alignment, _style, resolution);
        }
    }
}
