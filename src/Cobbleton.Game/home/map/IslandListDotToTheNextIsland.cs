/*
 * Plays a single voyage midway between two islands, then hides its node and calls back. Create
 * returns it inactive, so nothing shows before PlayAnimation.
 */
namespace Cobbleton.Game.Home;

/// <summary>The ferry that dots the way from a cleared island to the next.</summary>
public sealed class IslandListDotToTheNextIsland(SkeletonAnimation skeleton) : Component
{
    public static IslandListDotToTheNextIsland Create()
    {
        var skeleton = new SkeletonAnimation("chart/voyage");
        return new Node("Voyage").With(skeleton).Add(new IslandListDotToTheNextIsland(skeleton)).Inactive();
    }

    public void PlayAnimation(Vector2 fromWorldPos, Vector2 toWorldPos, Action onCompleted)
    {
        Node.Position = (fromWorldPos + toWorldPos) / 2;
        Node.IsActive = true;
        // Mirrored when the next island lies to the left, as from x 124 to -124.
        skeleton.FlipX = toWorldPos.X < fromWorldPos.X;
        skeleton.State.SetEmptyAnimation(0);
        skeleton.State.SetAnimation(0, "Conductor", loop: false).Completed += _ =>
        {
            // Hidden before the callback, which starts the next step.
            Node.IsActive = false;
            onCompleted();
        };
        SEManager.Instance.Play("SE/Splash");
    }
}
