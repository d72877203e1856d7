/*
 * Holds one coloured firework, which stays valid until DisableParts launches it. The launch moves,
 * scales and fades only the child named BODY, so the component's own node stays at its mount on
 * the barrel.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>One small firework of a barrel.</summary>
public sealed class PuzzleAllPieceEraserAreaParts(MatchingPuzzlePieceType color) : Component
{
    private static readonly AnimationClip _launch = new AnimationClip(0.5f)
        .MoveY(AreaArt.BODY, (0, 0), (0.08f, -0.06f), (0.5f, 2.2f, Curve.InQuad))
        .Scale(AreaArt.BODY, (0, 1), (0.15f, 1.35f), (0.5f, 1))
        .Fade(AreaArt.BODY, (0.35f, 1), (0.5f, 0));

    private readonly Animator _animator = new Animator().State(AnimationKey.VANISH, _launch);

    public MatchingPuzzlePieceType MatchingPieceType => color;

    /// <summary>The firework is still on the barrel.</summary>
    public bool IsValid { get; private set; } = true;

    public Node Assemble(float x, float y) =>
        this.Placed(x, y).With(_animator).With(new Node(AreaArt.BODY).With(new SpriteRenderer(AreaArt.Get("firework", color))));

    public void DisableParts()
    {
        // Cleared before the 0.5 s launch, so counts are right at once. Nothing here guards
        // against a second call, which would replay the launch.
        IsValid = false;
        Node.SetAsLastSibling();
        _animator.Play(AnimationKey.VANISH);
        // Sparks start at the mount, and are tinted only if the particle player supports a piece
        // colour.
        var sparks = PuzzleProductionGenerator.Instance
            .PlayParticle(PuzzleParticleType.DamageAllPieceEraserAreaParticle, Node.Position);
        (sparks as MatchingPieceParticlePlayer)?.SetMatchingPieceType(color);
    }
}
