/*
 * Implements a coloured piece that alternates between a calm and a restless state and can be hit
 * only by adjacent matches of its own colour. ShouldNextMove holds the state: PlayChangeAnimation
 * sets it, PlayAppearAnimation clears it, and the idle animation follows it.
 * PuzzleAutoMovePieceSet decides when these run and which slot the piece goes to, and it listens
 * to Damaged to let go of a piece that was hit.
 */
using static Cobbleton.Game.Puzzle.PieceClips;

namespace Cobbleton.Game.Puzzle;

/// <summary>A mole. A match of its helmet's colour next to it catches it; every other turn it digs to another molehill.</summary>
public sealed class PuzzleAutoMovePiece : PuzzleDamageablePiece, IColorSelectivePiece, IPuzzleGoalPiece
{
    /// <summary>
    /// Stretches briefly to 1.1, then flattens to height 0 while sinking by 0.24. PopUp starts from
    /// this same end pose (width 0.7, height 0, offset -0.24), so the two must be changed together.
    /// </summary>
    private static readonly AnimationClip DigIn = new AnimationClip(0.22f)
        .ScaleX(BODY, (0, 1), (0.22f, 0.7f))
        .ScaleY(BODY, (0, 1), (0.06f, 1.1f), (0.22f, 0, Curve.InQuad))
        .MoveY(BODY, (0, 0), (0.06f, 0.03f), (0.22f, -0.24f, Curve.InQuad));

    private static readonly AnimationClip PopUp = new AnimationClip(0.26f)
        .ScaleX(BODY, (0, 0.7f), (0.26f, 1))
        .ScaleY(BODY, (0, 0), (0.26f, 1, Curve.OutBack))
        .MoveY(BODY, (0, -0.24f), (0.26f, 0, Curve.OutBack));

    /// <summary>Raised first thing when the piece takes a hit.</summary>
    public event Action<PuzzleAutoMovePiece>? Damaged;

    public MatchingPuzzlePieceType MatchingPieceType { get; private set; }

    /// <summary>The mole is restless and moves at the next turn end.</summary>
    public bool ShouldNextMove { get; private set; }

    public override bool ShouldDeleteAtMatch => true;

    public override bool ShouldDeleteWhenDamage => true;

    /// <summary>
    /// The flag and the colour are set before the sprite and the idle animation, which read them; a
    /// piece that is used again would otherwise show its former state.
    /// </summary>
    public override void ApplyInfo(PuzzlePieceInfo pieceInfo)
    {
        base.ApplyInfo(pieceInfo);
        ShouldNextMove = false;
        MatchingPieceType = pieceInfo.MatchingPieceType;
        SpriteRenderer.Sprite = GimmickArt.Get("critters/mole", MatchingPieceType);
        PlayIdleAnimation();
    }

    public override void PlayIdleAnimation()
    {
        ResetState();
        PlayLoopAnimation(ShouldNextMove ? AnimationKey.IDLE_2 : AnimationKey.IDLE);
    }

    /// <summary>
    /// The flag goes first because PlayIdleAnimation picks IDLE_2 by it.
    /// </summary>
    public void PlayChangeAnimation()
    {
        ShouldNextMove = true;
        PlayIdleAnimation();
        this.PlayParticle(PuzzleParticleType.DisappearAutoMovePieceParticle, MatchingPieceType);
    }

    /// <summary>
    /// Does not return to idle: the body stays flattened until PlayAppearAnimation brings it up
    /// again.
    /// </summary>
    public void PlayDisappearAnimation(Action callback)
    {
        PlayAnimation(AnimationKey.DISAPPEAR, canStopAnimation: true);
        this.PlayParticle(PuzzleParticleType.DisappearAutoMovePieceParticle, MatchingPieceType);
        this.AfterState(AnimationKey.DISAPPEAR, callback);
    }

    /// <summary>
    /// Clears the flag, so the piece needs one turn end to grow restless again and another to move.
    /// </summary>
    public void PlayAppearAnimation(Action callback)
    {
        ShouldNextMove = false;
        this.PlayThenIdle(AnimationKey.APPEAR);
        this.AfterState(AnimationKey.APPEAR, callback);
    }

    public bool IsHitByMatchOf(MatchingPuzzlePieceType color) => color == MatchingPieceType;

    /// <summary>
    /// Another colour does no damage and drops deletePieceAction, but unlockAction still has to
    /// run.
    /// </summary>
    public override void OnMatchAtAdjacent(
        PuzzlePieceInfo pieceInfo, int matchGroup, Action? unlockAction, Action? deletePieceAction)
    {
        if (pieceInfo.GetColor() == MatchingPieceType)
        {
            base.OnMatchAtAdjacent(pieceInfo, matchGroup, unlockAction, deletePieceAction);
        }
        else
        {
            unlockAction?.Invoke();
        }
    }

    /// <summary>
    /// Damaged is raised before either branch, so the set stops tracking the piece before it flies
    /// off or is deleted. It flies only while a goal for it exists; otherwise the base class
    /// handles the hit.
    /// </summary>
    protected override void OnDamage(
        int damage, int damageSourceId, bool shouldPlayParticle, bool isReceivedExplosion, bool isAllPieceEraser,
        Action? callback)
    {
        Damaged?.Invoke(this);
        if (PuzzlePieceFlyer.ExistGoal(this))
        {
            LeaveForGoal(shouldPlayParticle, callback);
        }
        else
        {
            base.OnDamage(damage, damageSourceId, shouldPlayParticle, isReceivedExplosion, isAllPieceEraser, callback);
        }
    }

    [Template(PieceTemplate.PATH + nameof(PuzzlePieceType.AutoMovePiece))]
    private static Node Build() => PieceTemplate.Build<PuzzleAutoMovePiece>(null, mole => mole.Animator
        .State(AnimationKey.IDLE, GimmickClips.Breathe)
        .State(AnimationKey.IDLE_2, GimmickClips.Fidget)
        .State(AnimationKey.APPEAR, PopUp)
        .State(AnimationKey.DISAPPEAR, DigIn));
}
