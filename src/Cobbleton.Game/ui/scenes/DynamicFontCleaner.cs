namespace Cobbleton.Game.UI;

/// <summary>Forgets the glyphs that a scene drew, so that the font textures do not grow for the whole run.</summary>
public sealed class DynamicFontCleaner : SingletonComponent<DynamicFontCleaner>
{
    public const string TEMPLATE = "Prefab/Common/DynamicFontCleaner";

    public void CleanFonts() => GlyphAtlas.Clear();

    [Template(TEMPLATE)]
    private static Node Build() => new Node(nameof(DynamicFontCleaner)).With(new DynamicFontCleaner());
}
