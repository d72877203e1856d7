namespace Cobbleton.Game.Puzzle;

/// <summary>Shows a booster at work. Its animation's event is the moment of the hit, its end the end of the booster.</summary>
public sealed class PuzzleSubItemSkeleton : Component
{
    public const string TEMPLATE = "Prefab/Puzzle/SubItem/PuzzleSubItemSkeleton";

    private readonly SkeletonAnimation _skeletonAnimation =
        SpecialFigure.Create("specials/boosters", PuzzleSortingLayerType.SubItemAnimation);

    /// <summary>Follows the arrow.</summary>
    public Node BowLocator => _skeletonAnimation.GetLocator("Bow_Effect");

    /// <summary>Follows the cannonball.</summary>
    public Node CannonLocator => _skeletonAnimation.GetLocator("Cannon_Effect");

    public static string? GetAnimationName(PuzzleSubItemType subItemType) => subItemType switch
    {
        PuzzleSubItemType.EraseOnePiece => "Hammer",
        PuzzleSubItemType.EraseHorizontalPieces => "Bow",
        PuzzleSubItemType.EraseVerticalPieces => "Cannon",
        PuzzleSubItemType.ShufflePieces => "Stick",
        _ => null,
    };

    /// <summary>False when the booster has no animation.</summary>
    public bool Play(Arg arg)
    {
        if (GetAnimationName(arg.SubItemType) is not { } animationName)
        {
            return false;
        }

        (Node.IsActive, Node.Position) = (true, arg.Position);

        // Near the right edge the hammer swings in from the left, to stay on the screen.
        _skeletonAnimation.FlipX = arg.SubItemType == PuzzleSubItemType.EraseOnePiece && arg.Position.X > 1;
        _skeletonAnimation.ResetAnimationImmediate();
        var entry = _skeletonAnimation.State.SetAnimation(0, animationName, loop: false);
        entry.Event += (_, _) => arg.OnFire?.Invoke();
        entry.Completed += _ =>
        {
            Node.IsActive = false;
            arg.OnComplete?.Invoke();
        };
        return true;
    }

    [Template(TEMPLATE)]
    private static Node Build()
    {
        var skeleton = new PuzzleSubItemSkeleton();
        return new Node().With(skeleton._skeletonAnimation, skeleton);
    }

    /// <summary>One use of a booster.</summary>
    public sealed class Arg
    {
        public PuzzleSubItemType SubItemType { get; init; }

        public Vector2 Position { get; init; }

        public Action? OnFire { get; init; }

        public Action? OnComplete { get; init; }
    }
}
