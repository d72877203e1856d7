/*
 * Restores full opacity and normal scale before a piece goes back, so its next user does not
 * inherit them.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>The pieces of one kind.</summary>
public sealed class PuzzlePiecePool : ReuseComponentObjetPool
{
    public override void Release(ReuseComponent target)
    {
        (target as PuzzlePiece)?.Alpha = 1;
        target.Node.LocalScale = Vector2.One;
        base.Release(target);
    }
}
