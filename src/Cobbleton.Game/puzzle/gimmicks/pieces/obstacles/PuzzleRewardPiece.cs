/*
 * Shows a one-hit piece as a looping skeleton, while damage and deletion stay with
 * PuzzleOneHitPiece.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>A coin of a bonus stage.</summary>
public sealed class PuzzleRewardPiece : PuzzleOneHitPiece
{
    private SkeletonAnimation _skeleton = null!;

    /// <summary>
    /// The coin on the board is a skeleton, so the goal is given a still picture instead.
    /// </summary>
    public override Sprite GoalTargetSprite => GimmickArt.Get("obstacles/coin");

    public override void ApplyInfo(PuzzlePieceInfo pieceInfo)
    {
        base.ApplyInfo(pieceInfo);
        _skeleton.ResetAnimationImmediate();

        // Each coin glints at its own moment.
        var idle = _skeleton.State.SetAnimation(0, "Coin_Idle", loop: true);
        // The start point is drawn from the length of the loop itself, so it stays within the
        // animation if its duration changes.
        idle.Seek(RandomSource.Cosmetic.Range(0, idle.Duration));
    }

    public override void UpdateSortingOrder(int additionalOrder = 0)
    {
        base.UpdateSortingOrder(additionalOrder);
        _skeleton.SortingOrder = SpriteRenderer.SortingOrder;
    }

    [Template(PieceTemplate.PATH + nameof(PuzzlePieceType.RewardPiece))]
    private static Node Build() => PieceTemplate.Build<PuzzleRewardPiece>(null, coin =>
    {
        coin._skeleton = coin.AddSkeleton("coin");
        coin.Animator.State(AnimationKey.VANISH, PieceClips.Crouch);
    });
}
