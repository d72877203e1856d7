namespace Cobbleton.Game.Puzzle;

/// <summary>
/// Builds the template of a piece from the name of its art, which each base class reads in its own way:
/// a plain piece shows the sprite of that name; blocks and endurance pieces show "name_1", "name_2" and so on by the hits they
/// have left; coloured pieces show "name_red" and its like; skeleton pieces show the rig of that name.
/// </summary>
public static class PieceTemplate
{
    /// <summary>The resource path of a piece's template is this followed by the name of its kind.</summary>
    public const string PATH = "Prefab/Puzzle/Piece/Puzzle";

    /// <param name="extend">Adds the kind's own layers and replaces or adds animator states.</param>
    public static Node Build<T>(string? art, Action<T>? extend = null)
        where T : PuzzlePiece, new()
    {
        var piece = new Node().Add<T>();
        piece.Assemble(art);
        extend?.Invoke(piece);
        return piece.Node;
    }

    /// <summary>The sprites "art_1", "art_2" and so on; just "art" when it has no levels.</summary>
    public static List<Sprite> Levels(string art)
    {
        List<Sprite> levels = [];
        while (Sprites.Find($"{art}_{levels.Count + 1}") is { } sprite)
        {
            levels.Add(sprite);
        }

        return levels.Count > 0 ? levels : [Sprites.Get(art)];
    }

    /// <summary>The name of a drawing's variant in a piece colour, such as "art_red".</summary>
    public static string InColor(string art, MatchingPuzzlePieceType color) => $"{art}_{color.ToString().ToLowerInvariant()}";

    /// <summary>A renderer that the masks of closed areas hide.</summary>
    public static SpriteRenderer CreateRenderer(Sprite? sprite) => new(sprite) { MaskMode = MaskMode.VisibleOutside };
}
