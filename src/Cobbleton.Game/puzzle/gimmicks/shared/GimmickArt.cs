namespace Cobbleton.Game.Puzzle;

/// <summary>The drawings of the gimmick pieces, floors and cells, by their names within the art folder.</summary>
public static class GimmickArt
{
    public const string FOLDER = "gimmicks/";

    public static Sprite Get(string name) => Sprites.Get(FOLDER + name);

    public static Sprite Get(string name, MatchingPuzzlePieceType color) => Get(PieceTemplate.InColor(name, color));

    /// <summary>The template of a piece with one of these drawings; see <see cref="PieceTemplate"/>.</summary>
    public static Node Build<T>(string name, Action<T>? extend = null)
        where T : PuzzlePiece, new() => PieceTemplate.Build(FOLDER + name, extend);

    public static SpriteRenderer Renderer(string name) => PieceTemplate.CreateRenderer(Get(name));

    /// <summary>Adds a skeleton that moves with the piece's body. Its sorting order is the kind's to set.</summary>
    public static SkeletonAnimation AddSkeleton(this PuzzlePiece piece, string rig) =>
        piece.Body.AddChild("Skeleton", new SkeletonAnimation(FOLDER + rig) { MaskMode = MaskMode.VisibleOutside });

    /// <summary>Adds a number that moves with the piece's body.</summary>
    public static SpriteRendererNo AddNumber(this PuzzlePiece piece, Vector2 position, float scale)
    {
        var digits = Enumerable.Range(0, 10).Select(digit => Sprites.Get($"digits/{digit}")).ToList();
        var number = piece.Body.AddChild("Number", new SpriteRendererNo { SpriteList = digits, TextSpan = 0.36f });
        (number.Node.LocalPosition, number.Node.LocalScale) = (position, new Vector2(scale));
        return number;
    }
}
