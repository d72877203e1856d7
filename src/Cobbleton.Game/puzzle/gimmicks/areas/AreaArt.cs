namespace Cobbleton.Game.Puzzle;

/// <summary>The parts and motions that the templates of areas are put together from.</summary>
internal static class AreaArt
{
    public const string TEMPLATE_FOLDER = "Prefab/Puzzle/Gimmick/";
    public const string BODY = "Body";

    private static readonly AnimationClip _damage = new AnimationClip(0.3f)
        .Rotate(BODY, (0, 0), (0.05f, 4), (0.13f, -3), (0.21f, 1.5f), (0.3f, 0))
        .Scale(BODY, (0, 1), (0.05f, 0.93f), (0.16f, 1.04f), (0.3f, 1));

    private static readonly AnimationClip _change = new AnimationClip(0.28f)
        .ScaleX(BODY, (0, 1), (0.07f, 1.06f), (0.17f, 0.98f), (0.28f, 1))
        .ScaleY(BODY, (0, 1), (0.07f, 0.93f), (0.17f, 1.03f), (0.28f, 1));

    private static readonly AnimationClip _vanish = new AnimationClip(0.28f)
        .Scale(BODY, (0, 1), (0.1f, 1.12f), (0.28f, 0.3f, Curve.InQuad))
        .Fade(BODY, (0.14f, 1), (0.28f, 0));

    /// <summary>An animator with the states that most areas need, for a node with a child named <see cref="BODY"/>.</summary>
    public static Animator CreateAnimator() => new Animator()
        .State(AnimationKey.DAMAGE, _damage)
        .State(AnimationKey.CHANGE, _change)
        .State(AnimationKey.VANISH, _vanish);

    public static Sprite Get(string name) => Sprites.Get($"areas/{name}");

    public static Sprite Get(string name, int level) => Get($"{name}_{level}");

    public static Sprite Get(string name, MatchingPuzzlePieceType color) => Get(PieceTemplate.InColor(name, color));

    public static Sprite GetPiece(MatchingPuzzlePieceType color) => Sprites.Get($"pieces/{color.ToString().ToLowerInvariant()}");

    public static SpriteRenderer Picture(string name) => new(Get(name));

    public static SkeletonAnimation Figure(string rig) => new() { Rig = Rigs.Get($"areas/{rig}") };

    /// <summary>A new node for the component, placed in design pixels.</summary>
    public static Node Placed(this Component component, float x = 0, float y = 0, float scale = 1) =>
        new Node { LocalPosition = new Vector2(x, y) / Screen.PIXELS_PER_UNIT, LocalScale = new Vector2(scale) }.With(component);

    /// <summary>Plays an animation once and then loops another.</summary>
    public static void PlayThenLoop(this SkeletonAnimation figure, string once, string looped)
    {
        figure.State.SetAnimation(0, once, loop: false);
        figure.State.AddAnimation(0, looped, loop: true);
    }

    /// <summary>The rotation, in degrees, that turns something that points right into the direction.</summary>
    public static float AngleOf(DirectionType direction) => PuzzleSlotUtility.GetDirectionOffset(direction).ToVector2().Angle();
}
