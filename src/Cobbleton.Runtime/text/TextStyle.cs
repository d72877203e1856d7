namespace Cobbleton.Runtime;

/// <summary>How a label's letters look. Vary one with <c>with</c>.</summary>
/// <param name="Size">In design pixels.</param>
public sealed record TextStyle(float Size, Color Color, FontWeight Weight = FontWeight.Regular)
{
    /// <summary>The outline's width as a fraction of the font size.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>How far the outline is repeated below the letters, as a fraction of the font size.</summary>
    public float Shadow { get; init; }

    public float LineSpacing { get; init; } = 1;

    /// <summary>Added after every character, as a fraction of the font size.</summary>
    public float CharacterSpacing { get; init; }
}
