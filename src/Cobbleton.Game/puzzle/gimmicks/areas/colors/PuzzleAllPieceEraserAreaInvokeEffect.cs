/*
 * Plays a one-shot firework and tells its caller when to blast. Play creates the effect from its
 * template, starts the animation and, after a fixed delay, runs the callback and destroys the
 * effect.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>The grand firework that rises from an emptied barrel while its fuse burns down.</summary>
public sealed class PuzzleAllPieceEraserAreaInvokeEffect : Component
{
    private const string TEMPLATE_PATH = "Prefab/Puzzle/Piece/PuzzleAllPieceEraserAreaInvokeEffect";
    /// <summary>
    /// Counted from the start of the animation and not taken from its length, so a retimed
    /// "dynamite" needs this changed with it.
    /// </summary>
    private const float ERASE_START_SECONDS = 1;

    private readonly SkeletonAnimation _skeleton = AreaArt.Figure("firework");

    public static void Play(Node parent, Vector2 position, Action onBlast)
    {
        var effect = Templates.Instantiate<PuzzleAllPieceEraserAreaInvokeEffect>(TEMPLATE_PATH, parent);
        effect.Node.Position = position;
        effect._skeleton.State.SetAnimation(0, "dynamite", loop: false);
        effect.DelayMethod(ERASE_START_SECONDS, () =>
        {
            // The callback comes first, so the blast has begun before the firework disappears.
            onBlast();
            effect.Node.Destroy();
        });
    }

    [Template(TEMPLATE_PATH)]
    private static Node Build()
    {
        var effect = new PuzzleAllPieceEraserAreaInvokeEffect();
        effect._skeleton.SortingOrder = OrderInLayerUpdater.GetOrder(PuzzleSortingLayerType.PuzzleAllPieceEraser, 0);
        return new Node().With(effect, effect._skeleton);
    }
}
