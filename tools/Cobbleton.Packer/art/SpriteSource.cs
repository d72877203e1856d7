namespace Cobbleton.Packer;

/// <summary>
/// One sprite as a self-contained SVG document. Lengths are design pixels from the drawing's upper left corner.
/// </summary>
/// <param name="Border">Left, top, right and bottom.</param>
/// <param name="Origin">The pivot of the whole drawing, which differs from the sprite's own for a part of a figure.</param>
/// <param name="IsPart">A part is trimmed to its visible pixels.</param>
internal sealed record SpriteSource(
    SourceFile File,
    string Name,
    string Svg,
    Vector2 Size,
    float Scale,
    Vector4 Border,
    Vector2 Pivot,
    Vector2 Origin,
    bool IsPart)
{
    public string Hash { get; } = PackCache.Hash(Name, Svg, $"{Pivot} {IsPart}");
}
