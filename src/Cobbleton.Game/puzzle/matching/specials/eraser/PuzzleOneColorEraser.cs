namespace Cobbleton.Game.Puzzle;

/// <summary>The special piece of a line of five. It clears every piece of one colour.</summary>
public sealed class PuzzleOneColorEraser : PuzzleSpecialPiece
{
    public const string ANIMATION_KEY_LOOP = "Rainbow_Loop";
    public const string ANIMATION_KEY_INVOKE = "Rainbow_Shot";

    private static readonly AnimationClip _dropIn = new AnimationClip(0.4f)
        .Scale(PieceClips.BODY, (0, 2.6f), (0.22f, 0.85f, Curve.InQuad), (0.32f, 1.1f), (0.4f, 1))
        .Fade(PieceClips.BODY, (0, 0), (0.12f, 1));

    /// <summary>The eraser has begun its run.</summary>
    public bool IsInvoked { get; private set; }

    protected override string LoopAnimationName => ANIMATION_KEY_LOOP;

    protected override PuzzleParticleType? AppearParticle => null;

    public override void ApplyInfo(PuzzlePieceInfo pieceInfo)
    {
        IsInvoked = false;
        base.ApplyInfo(pieceInfo);
    }

    /// <summary>The entrance of an eraser that the player was given rather than made.</summary>
    public void PlayAppearAnimationWhenUsingSubItem(Action? callback)
    {
        PlayParticle(PuzzleParticleType.AppearOneColorEraserParticle);
        Appear(AnimationKey.APPEAR_WHEN_Using_SUB_ITEM, isLifted: true, callback);
    }

    public void PlayWaitInvokeAnimation()
    {
        IsInvoked = true;
        CancelAppearAnimation();
        UpdateSortingOrder(PuzzleSortingLayerType.AppearBomb, 0);
        PlayLoopSkeletonAnimation(ANIMATION_KEY_INVOKE, withoutBlend: true);
    }

    [Template(PieceTemplate.PATH + "OneColorEraser")]
    private static Node Build() => PieceTemplate.Build<PuzzleOneColorEraser>(
        "specials/eraser", eraser => eraser.Animator.State(AnimationKey.APPEAR_WHEN_Using_SUB_ITEM, _dropIn));
}
