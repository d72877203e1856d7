/*
 * Runs the two-part show of a whole-board blast on its own node. One coroutine dims the screen and
 * starts the whirl, waits, then calls onBlastStart together with the flash, and at the end calls
 * onCompleted and destroys the node. The caller must set the node's position before it starts the
 * show, because the particles appear there.
 */
using System.Collections;

namespace Cobbleton.Game.Puzzle;

/// <summary>The show of two combined erasers: the screen dims while they whirl, and flashes when they burst.</summary>
public sealed class PuzzleAllPieceEraser : Component
{
    public const string TEMPLATE = "Prefab/Puzzle/Piece/PuzzleAllPieceEraser";

    /// <summary>
    /// Longer than the 0.3-second appear clip: the shade stays at full dimming for the remaining
    /// 0.8 seconds before the blast.
    /// </summary>
    private const float ERASE_START_SEC = 1.1f;
    private const float DIMMED = 0.55f;

    private static readonly AnimationClip _appear = new AnimationClip(0.3f).Fade("Shade", (0, 0), (0.3f, DIMMED));

    /// <summary>
    /// Takes the shade over at DIMMED, where the appear clip leaves it. The flash peaks at 0.06
    /// seconds, while the shade is still lifting.
    /// </summary>
    private static readonly AnimationClip _invoke = new AnimationClip(0.45f)
        .Fade("Shade", (0, DIMMED), (0.15f, 0))
        .Fade("Flash", (0, 0), (0.06f, 0.7f), (0.45f, 0));

    public void PlayInvokeAnimation(Action onBlastStart, Action? onCompleted = null) =>
        StartRoutine(Invoke(onBlastStart, onCompleted));

    [Template(TEMPLATE)]
    private static Node Build() => new Node()
        .With(Overlay("Shade", Color.Rgb(0x140a3c)), Overlay("Flash", Color.Rgb(0xfff8e0)))
        .With(
            SpecialFigure.Create("specials/double_eraser", PuzzleSortingLayerType.PuzzleAllPieceEraser),
            new Animator().State(AnimationKey.APPEAR, _appear).State(AnimationKey.INVOKE, _invoke),
            new PuzzleAllPieceEraser());

    /// <summary>Large enough to cover the screen from any cell.</summary>
    private static Node Overlay(string name, Color color) => new Node(name) { Alpha = 0 }.With(new SpriteRenderer(Sprite.White)
    {
        Size = Screen.WorldRect.Size * 2,
        Color = color,
        SortingOrder = OrderInLayerUpdater.GetOrder(PuzzleSortingLayerType.ScreenOverlay, 0),
    });

    private IEnumerator Invoke(Action onBlastStart, Action? onCompleted)
    {
        var overlayAnimator = Node.Get<Animator>();
        PuzzleProductionGenerator.Instance.PlayParticle(PuzzleParticleType.AppearAllPieceEraserParticle, Node.Position);
        overlayAnimator.Play(AnimationKey.APPEAR);
        Node.Get<SkeletonAnimation>().State.SetAnimation(0, "Rainbow_Rainbow", loop: false);
        yield return Wait.Seconds(ERASE_START_SEC);

        PuzzleProductionGenerator.Instance.PlayParticle(PuzzleParticleType.InvokeAllPieceEraserParticle, Node.Position);
        onBlastStart();
        overlayAnimator.Play(AnimationKey.INVOKE);
        yield return Wait.Seconds(_invoke.Length);

        // Comes 1.55 seconds after the start: 1.1 of whirling and 0.45 of flash.
        onCompleted?.Invoke();
        Node.Destroy();
    }
}
