/*
 * Finds the skeleton below its node once, then uses it both to measure the part and to switch the
 * looping animation on track 0.
 */
namespace Cobbleton.Game.Home;

/// <summary>A part that is a rig, whose looping animation tasks can change.</summary>
public sealed class AreaObjectAnimationChildView : AreaObjectPictureChildView
{
    protected override Rect Shape => Skeleton.WorldBounds;

    private SkeletonAnimation Skeleton => field ??= Node.FindInChildren<SkeletonAnimation>()!;

    public override void PlaySkeletonAnimation(string animationName)
    {
        if (animationName == STOP_ANIMATION_NAME)
        {
            Skeleton.State.SetEmptyAnimation(0);
        }
        else if (Skeleton.State.Rig.FindAnimation(animationName) is { } animation)
        {
            // A name the rig lacks never gets here, so the current animation goes on.
            Skeleton.State.SetAnimation(0, animation, loop: true);
        }
    }
}
