/*
 * Lays clouds over an island in an idle animation; PlayUnlockAnimation replaces that with a single
 * opening and deactivates the node only once it has completed.
 */
namespace Cobbleton.Game.Home;

/// <summary>The clouds over an island that cannot be visited yet.</summary>
public sealed class IslandListLockedArea(SkeletonAnimation skeleton) : Component
{
    public static IslandListLockedArea Create()
    {
        var skeleton = new SkeletonAnimation("chart/clouds", "idle_loop");
        return new Node("LockedArea").With(skeleton).Add(new IslandListLockedArea(skeleton));
    }

    public void PlayUnlockAnimation()
    {
        SEManager.Instance.Play("SE/Whoosh");
        skeleton.State.SetAnimation(0, "cloud_open", loop: false).Completed += _ => Node.IsActive = false;
    }
}
