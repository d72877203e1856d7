/*
 * Adds a skeleton to a piece and keeps it in step with the sprite renderer that the base class
 * works with. Alpha and sorting order are passed on to the skeleton whenever they are set through
 * this class. Assemble must run first, since it gives the skeleton its rig; animations then play
 * on track 0, so a new one replaces the last.
 */
using System.Collections;

namespace Cobbleton.Game.Puzzle;

/// <summary>A piece drawn by a skeleton.</summary>
public abstract class PuzzleSkeletonPiece : PuzzlePiece
{
    public SkeletonAnimation Skeleton { get; } = new() { MaskMode = MaskMode.VisibleOutside };

    public override float Alpha
    {
        get => base.Alpha;
        set => base.Alpha = Skeleton.Alpha = value;
    }

    public override void Init(Action<ReuseComponent> releaseAction)
    {
        base.Init(releaseAction);
        // Clears what the skeleton was playing before, so a reused piece does not start in an old
        // animation.
        Skeleton.ResetAnimationImmediate();
    }

    public void PlayLoopSkeletonAnimation(string animationName, bool withoutBlend = false)
    {
        if (withoutBlend)
        {
            Skeleton.ResetAnimationImmediate();
        }

        Skeleton.State.SetAnimation(0, animationName, loop: true);
    }

    public TrackEntry PlaySkeletonAnimation(string animationName, bool withoutBlend = false)
    {
        if (withoutBlend)
        {
            Skeleton.State.ClearTrack(0);
        }

        // The returned entry can be passed to PlaySkeletonAnimationRoutine to wait for the end.
        return Skeleton.State.SetAnimation(0, animationName, loop: false);
    }

    /// <summary>
    /// Nothing runs until the routine is stepped, and if it is stopped early the callback is not
    /// called.
    /// </summary>
    public static IEnumerator PlaySkeletonAnimationRoutine(TrackEntry entry, Action? onCompleted)
    {
        yield return Wait.Until(() => entry.IsComplete);
        onCompleted?.Invoke();
    }

    public override void UpdateSortingOrder(int additionalOrder = 0)
    {
        base.UpdateSortingOrder(additionalOrder);
        // The base call must come first, because the skeleton copies the order it sets.
        Skeleton.SortingOrder = SpriteRenderer.SortingOrder;
    }

    /// <summary>Lifts the piece out of its row into a band of its own.</summary>
    public void UpdateSortingOrder(PuzzleSortingLayerType sortingLayerType, int additionalOrder)
    {
        OrderInLayerUpdater.Update(SpriteRenderer, (int)sortingLayerType, additionalOrder);
        Skeleton.SortingOrder = SpriteRenderer.SortingOrder;
    }

    protected internal override void Assemble(string? art)
    {
        // The art names the rig here, so it is required, and the base gets null in its place.
        ArgumentNullException.ThrowIfNull(art);
        base.Assemble(null);
        Skeleton.Rig = Rigs.Get(art);
        Body.AddChild("Skeleton", Skeleton);
    }
}
