namespace Cobbleton.Game.Home;

/// <summary>The glyphs of the mascot's own lettering, which is just enough for dates.</summary>
public static class PomkinTextSetting
{
    public static Sprite? Find(char targetCharacter) => targetCharacter switch
    {
        >= '0' and <= '9' => Sprites.Get($"lettering/glyph_{targetCharacter}"),
        '.' => Sprites.Get("lettering/glyph_dot"),
        '/' => Sprites.Get("lettering/glyph_slash"),
        _ => null,
    };
}
