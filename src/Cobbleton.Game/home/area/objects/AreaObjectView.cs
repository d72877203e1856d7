/*
 * Shows, hides and animates an object by passing each request to its child views. The place and
 * remove animations start the children first and then poll them once a frame, calling back when
 * the slowest has finished.
 */
using System.Collections;

namespace Cobbleton.Game.Home;

/// <summary>A building or decoration that a task places or removes. It is done when all of its parts are.</summary>
public sealed class AreaObjectView(AreaObjectChildView[] childViews) : Component
{
    public const string DEFAULT_ANIMATION_NAME = "idle_loop";

    public void Show() => Node.IsActive = true;

    public void Hide() => Node.IsActive = false;

    public void PlaySkeletonAnimation(string animationName) =>
        Array.ForEach(childViews, child => child.PlaySkeletonAnimation(animationName));

    public void StopSkeletonAnimation() => PlaySkeletonAnimation(AreaObjectChildView.STOP_ANIMATION_NAME);

    public void PlayPlacedAnimation(Action? onCompleted)
    {
        Show();
        // Rigs hold still while they spring up, and stay so until PlaySkeletonAnimation gives them
        // a new animation.
        StopSkeletonAnimation();
        Array.ForEach(childViews, child => child.PlayPlaceAnimation());
        StartRoutine(WaitForChildren(child => child.IsPlaceAnimationFinished(), onCompleted));
    }

    public void PlayRemovedAnimation(Action? onCompleted)
    {
        Show();
        Array.ForEach(childViews, child => child.PlayRemoveAnimation());
        // Waiting must start after the children do, since an idle picture part already reports
        // itself finished. Hide runs before the callback, and alone if that is null.
        StartRoutine(WaitForChildren(child => child.IsRemoveAnimationFinished(), Hide + onCompleted));
    }

    private IEnumerator WaitForChildren(Predicate<AreaObjectChildView> isFinished, Action? onCompleted)
    {
        // An object without parts completes at once.
        while (!Array.TrueForAll(childViews, isFinished))
        {
            yield return null;
        }

        onCompleted?.Invoke();
    }
}
