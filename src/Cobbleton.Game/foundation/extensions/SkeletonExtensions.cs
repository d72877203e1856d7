namespace Cobbleton.Game.Foundation;

public static class SkeletonExtensions
{
    /// <summary>Ends every track and shows the pose at rest in this very frame.</summary>
    public static void ResetAnimationImmediate(this SkeletonAnimation skeleton)
    {
        skeleton.State.ClearTracks();
        skeleton.Update(0);
    }
}
