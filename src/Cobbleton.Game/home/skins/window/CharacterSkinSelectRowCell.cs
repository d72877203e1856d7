namespace Cobbleton.Game.Home;

/// <summary>One row of skins.</summary>
public sealed class CharacterSkinSelectRowCell(IReadOnlyList<CharacterSkinSelectCell> icons) : Component
{
    public const int COLUMN_COUNT = 3;

    private const float PITCH = CharacterSkinSelectCell.SIZE + 10;

    public IReadOnlyList<CharacterSkinSelectCell> Icons => icons;

    public static CharacterSkinSelectRowCell Create()
    {
        var icons = Enumerable.Range(0, COLUMN_COUNT)
            .Select(index => CharacterSkinSelectCell.Create().At((index - 1) * PITCH, 0)).ToList();
        return Kit.Box(COLUMN_COUNT * PITCH, CharacterSkinSelectCell.SIZE, [.. icons]).As(new CharacterSkinSelectRowCell(icons));
    }
}
