/*
 * Creates the booster figure under this node on first use, then passes plays and position lookups
 * to that same instance.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>Owns the one figure that shows the boosters of a play.</summary>
public sealed class PuzzleSubItemAnimationPlayer : SingletonComponent<PuzzleSubItemAnimationPlayer>
{
    public Node BowLocator => SubItemSkeleton.BowLocator;

    public Node CannonLocator => SubItemSkeleton.CannonLocator;

    public Vector2 Position => SubItemSkeleton.Node.Position;

    /// <summary>
    /// Before the first use there is no child, so this is false and does not create the figure.
    /// </summary>
    public bool IsPlaying => Node.Children is [{ IsActive: true }];

    private PuzzleSubItemSkeleton SubItemSkeleton =>
        field ??= Templates.Instantiate<PuzzleSubItemSkeleton>(PuzzleSubItemSkeleton.TEMPLATE, Node);

    public bool Play(PuzzleSubItemSkeleton.Arg arg) => SubItemSkeleton.Play(arg);
}
