namespace Cobbleton.Game.Puzzle;

/// <summary>
/// The quarter-cell tiles of a ground, cut from one sheet of 240 x 120 pixels: on the left a rounded square of 3 x 3 tiles, on
/// the right 2 x 2 tiles around a hole. A name's digits tell which sides join a neighbour: top, right, bottom, left.
/// </summary>
public sealed class PuzzleAutoTileSpriteAtlas(Sprite sheet)
{
    private const float TILE = 40;

    public Texture Texture => sheet.Texture;

    public Sprite Find(string name)
    {
        var bottomLeft = name switch
        {
            "1111RB" => new Vector2(140, 60),
            "1111LB" => new Vector2(180, 60),
            "1111RT" => new Vector2(140, 20),
            "1111LT" => new Vector2(180, 20),
            _ => new Vector2(GetIndex(joinsBefore: name[3], joinsAfter: name[1]), GetIndex(name[2], name[0])) * TILE,
        };
        return sheet.Cut(new Rect(bottomLeft, new Vector2(TILE)));
    }

    private static int GetIndex(char joinsBefore, char joinsAfter) => joinsBefore == '0' ? 0 : joinsAfter == '0' ? 2 : 1;
}
