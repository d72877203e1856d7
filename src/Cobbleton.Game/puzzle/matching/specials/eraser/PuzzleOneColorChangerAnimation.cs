/*
 * Shows a looping, enlarged eraser that grows in from nothing. It has no end of its own:
 * PuzzleOneColorChangerPlayer creates it when a run begins and destroys its node in the final
 * step.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>The enlarged eraser that spins over the changer's cell while it works.</summary>
public sealed class PuzzleOneColorChangerAnimation : Component
{
    public const string TEMPLATE = "Prefab/Puzzle/Piece/PuzzleMixedOneColorChanger";

    /// <summary>
    /// Overshoots on its way to 1.35, the scale at which the figure stays.
    /// </summary>
    private static readonly AnimationClip _appear = new AnimationClip(0.3f).Scale("", (0, 0.8f), (0.3f, 1.35f, Curve.OutBack));

    public void PlayAppearAnimation()
    {
        Node.Get<SkeletonAnimation>().State.SetAnimation(0, PuzzleOneColorEraser.ANIMATION_KEY_INVOKE, loop: true);
        Node.Get<Animator>().Play(AnimationKey.APPEAR);
    }

    [Template(TEMPLATE)]
    private static Node Build() => new Node().With(
        SpecialFigure.Create("specials/eraser", PuzzleSortingLayerType.PuzzleAllPieceEraser),
        new Animator().State(AnimationKey.APPEAR, _appear),
        new PuzzleOneColorChangerAnimation());
}
