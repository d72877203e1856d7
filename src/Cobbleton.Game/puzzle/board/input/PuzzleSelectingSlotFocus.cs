/*
 * Marks the selected cell: the node is built inactive, each selected slot moves it there and plays
 * SHOW, and null hides it.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>The marker on the selected cell.</summary>
public sealed class PuzzleSelectingSlotFocus : Component
{
    private static readonly AnimationClip Snap = new AnimationClip(0.12f).Scale("", (0, 1.25f), (0.12f, 1, Curve.OutQuad));

    /// <summary>
    /// Begins and ends at scale 1, where Snap also ends, so neither the handover nor the loop
    /// jumps.
    /// </summary>
    private static readonly AnimationClip Breathe =
        new AnimationClip(0.9f, isLooping: true).Scale("", (0, 1), (0.45f, 1.06f), (0.9f, 1));

    public void OnChangeSelectingSlot(PuzzleSlot? selectedSlot)
    {
        Node.IsActive = selectedSlot is not null;
        if (selectedSlot is not null)
        {
            Node.Position = selectedSlot.Node.Position;
            Node.Get<Animator>().Play(AnimationKey.SHOW);
        }
    }

    [Template("Prefab/Puzzle/PuzzleSelectingSlotFocus")]
    private static Node Build()
    {
        var marker = new SpriteRenderer(Sprites.Get("board/focus"));
        OrderInLayerUpdater.Update(marker, (int)PuzzleSortingLayerType.SlotFocus);
        // SHOW shrinks the marker from 1.25 to 1 once, then IDLE pulses until the next selection.
        var animator = new Animator().State(AnimationKey.SHOW, Snap, next: AnimationKey.IDLE).State(AnimationKey.IDLE, Breathe);
        return new Node { IsActive = false }.With(new PuzzleSelectingSlotFocus(), marker, animator);
    }
}
