/*
 * Plays a one-shot show on its own node: the figure grows to about twice its size, the caller's
 * action runs, and the figure swells further while it fades out. One coroutine keeps this order,
 * timed by the lengths of the two clips. It destroys the node at the end, so an instance serves
 * for a single Play.
 */
using System.Collections;

namespace Cobbleton.Game.Puzzle;

/// <summary>The big bomb that two bombs become for a moment.</summary>
public sealed class PuzzleMixedBomb : Component
{
    public const string TEMPLATE = "Prefab/Puzzle/Piece/PuzzleMixedBomb";

    private static readonly AnimationClip _appear = new AnimationClip(0.7f)
        .Scale("", (0, 1), (0.25f, 2.3f, Curve.OutBack), (0.55f, 2.7f), (0.7f, 2.1f, Curve.InQuad));

    /// <summary>
    /// Starts at 2.1, the scale on which the appear clip ends, so the figure does not jump between
    /// the two.
    /// </summary>
    private static readonly AnimationClip _invoke = new AnimationClip(0.12f)
        .Scale("", (0, 2.1f), (0.12f, 4, Curve.OutQuad))
        .Fade("", (0, 1), (0.12f, 0));

    /// <summary>Swells, calls <paramref name="explode"/>, bursts and is gone.</summary>
    public void Play(Action explode) => StartRoutine(SwellAndBurst(explode));

    [Template(TEMPLATE)]
    private static Node Build() => new Node().With(
        SpecialFigure.Create("specials/bomb", PuzzleSortingLayerType.PuzzleAllPieceEraser),
        new Animator().State(AnimationKey.APPEAR, _appear).State(AnimationKey.INVOKE, _invoke),
        new PuzzleMixedBomb());

    private IEnumerator SwellAndBurst(Action explode)
    {
        var animator = Node.Get<Animator>();
        PuzzleProductionGenerator.Instance.PlayParticle(PuzzleParticleType.AppearMixedBombParticle, Node.Position);
        Node.Get<SkeletonAnimation>().State.SetAnimation(0, "Bomb_Shot", loop: true);
        animator.Play(AnimationKey.APPEAR);
        yield return Wait.Seconds(_appear.Length);
        explode();
        animator.Play(AnimationKey.INVOKE);
        yield return Wait.Seconds(_invoke.Length);
        Node.Destroy();
    }
}
