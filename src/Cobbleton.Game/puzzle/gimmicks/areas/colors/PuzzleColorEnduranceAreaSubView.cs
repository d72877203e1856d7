/*
 * Draws a jar in a fixed colour with a small picture of the matching piece on it. The shelf
 * compares CurrentColor with incoming hits and plays the damage animation on the jars it still
 * holds.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>A jar of jam, labelled with the piece that collects it.</summary>
public sealed class PuzzleColorEnduranceAreaSubView(MatchingPuzzlePieceType color) : Component
{
    private readonly Animator _animator = AreaArt.CreateAnimator();

    public MatchingPuzzlePieceType CurrentColor => color;

    public Node Assemble(float x, float y) => this.Placed(x, y).With(_animator).With(new Node(AreaArt.BODY).With(
        new SpriteRenderer(AreaArt.Get("jam_jar", color)).Placed(),
        new SpriteRenderer(AreaArt.GetPiece(color)).Placed(0, -7.5f, scale: 0.28f)));

    public void PlayParentDamageAnimation() => _animator.Play(AnimationKey.DAMAGE);
}
