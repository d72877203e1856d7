namespace Cobbleton.Game.Puzzle;

/// <summary>
/// What the bomb, the rocket, the propeller and the eraser share: how they idle and how they come onto the board.
/// </summary>
public abstract class PuzzleSpecialPiece : PuzzleSkeletonPiece, IPuzzleMixedPieceAppear, IPuzzleGoalPiece
{
    private static readonly AnimationClip _appear = new AnimationClip(0.26f)
        .Scale(PieceClips.BODY, (0, 0.3f), (0.11f, 1.5f, Curve.OutQuad), (0.21f, 0.92f), (0.26f, 1))
        .Rotate(PieceClips.BODY, (0, -40), (0.16f, 8, Curve.OutQuad), (0.26f, 0));

    private Routine? _appearAnimationRoutine;
    private Action? _appearAnimationCallback;

    public PuzzlePiece Piece => this;

    /// <summary>The skeleton's animation while the piece waits to be used.</summary>
    protected abstract string LoopAnimationName { get; }

    protected abstract PuzzleParticleType? AppearParticle { get; }

    public override void ApplyInfo(PuzzlePieceInfo pieceInfo)
    {
        base.ApplyInfo(pieceInfo);
        _appearAnimationCallback = null;
        UpdateSortingOrder();
        PlayLoopAnimation(AnimationKey.IDLE);
        PlayWaitingAnimation();
    }

    public void PlayAppearAnimation(Action? callback, bool shouldPlayParticle = true, bool isUnderPiece = false)
    {
        if (shouldPlayParticle && AppearParticle is { } particle)
        {
            PlayParticle(particle);
        }

        Appear(isUnderPiece ? AnimationKey.MATCH_UNDER_BLOCK : AnimationKey.APPEAR, isLifted: !isUnderPiece, callback);
    }

    public void FinishAppearAnimation()
    {
        StopRoutine(_appearAnimationRoutine);
        UpdateSortingOrder();
        PlayLoopAnimation(AnimationKey.IDLE);
        var callback = _appearAnimationCallback;
        _appearAnimationCallback = null;
        callback?.Invoke();
    }

    protected internal override void Assemble(string? art)
    {
        base.Assemble(art);
        Animator.State(AnimationKey.APPEAR, _appear);
    }

    /// <summary>Starts at a random moment, so that neighbours do not move in step.</summary>
    protected void PlayWaitingAnimation()
    {
        Skeleton.ResetAnimationImmediate();
        var entry = Skeleton.State.SetAnimation(0, LoopAnimationName, loop: true);
        entry.Seek(RandomSource.Cosmetic.Range(0, entry.Duration));
    }

    /// <summary>For a piece that fires before it has fully appeared.</summary>
    protected void CancelAppearAnimation()
    {
        if (_appearAnimationRoutine is { IsRunning: true })
        {
            FinishAppearAnimation();
        }
    }

    protected void Appear(string animationKey, bool isLifted, Action? callback)
    {
        _appearAnimationCallback = callback;
        if (isLifted)
        {
            UpdateSortingOrder(PuzzleSortingLayerType.AppearBomb, 0);
        }

        _appearAnimationRoutine = PlayAnimation(animationKey, FinishAppearAnimation);
    }
}
