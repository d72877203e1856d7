/*
 * Switches between a state that can be harmed and an invincible one, held in IsInvincible and
 * flipped by OnReceive at turn end. Track 0 of the skeleton shows the state: a transition played
 * once, then a queued idle loop. IsInTransition reads that track back, so the animation also has a
 * say in which hits are received. OnDamage hands a hit to the base class only while the turtle is
 * vulnerable, and otherwise just shakes it.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>A turtle. It hides in its shell every other turn, and nothing can harm it meanwhile.</summary>
public sealed class PuzzleTurtlePiece : PuzzleDamageablePiece, IPuzzleGoalPiece, IMultipleBulletTarget, IReceiveTurnEnd
{
    private const string RIG = "turtle";
    private const string IDLE_ANIMATION = "wait2";
    private const string INVINCIBLE_IDLE_ANIMATION = "wait1";
    private const string TRANSITION_TO_NORMAL = "wait1_2";
    private const string TRANSITION_TO_INVINCIBLE = "wait2_1";

    private SkeletonAnimation _skeleton = null!;

    public bool IsInvincible { get; private set; }

    /// <summary>A turtle that was caught stays in its slot, unseen, while it swims to the goal; it takes no hits then.</summary>
    public override bool ShouldReceiveDamage => IsActive && (!IsInvincible || IsInTransition);

    public override bool ShouldDeleteAtMatch => !IsInvincible;

    public override bool ShouldDeleteWhenDamage => !IsInvincible;

    /// <summary>
    /// Only the two transitions are played on track 0 without looping, so a current entry that does
    /// not loop means a change is under way. An empty track fails the pattern and gives false.
    /// </summary>
    private bool IsInTransition => _skeleton.State.GetCurrent(0) is { Loop: false };

    private string IdleAnimation => IsInvincible ? INVINCIBLE_IDLE_ANIMATION : IDLE_ANIMATION;

    public override void ApplyInfo(PuzzlePieceInfo pieceInfo)
    {
        base.ApplyInfo(pieceInfo);
        // A value of 1 starts the turtle in its shell, any other value outside it. This must be
        // set before IdleAnimation is read below.
        IsInvincible = pieceInfo.EnduranceValue == 1;
        _skeleton.ResetAnimationImmediate();
        _skeleton.State.SetAnimation(0, IdleAnimation, loop: true);
    }

    public override void UpdateSortingOrder(int additionalOrder = 0)
    {
        base.UpdateSortingOrder(additionalOrder);
        _skeleton.SortingOrder = SpriteRenderer.SortingOrder;
    }

    public int GetBulletTargetCapacity() => ShouldReceiveDamage ? 1 : 0;

    public void OnReceive(PuzzleSlot slot)
    {
        if (IsActive && slot.TakesPartInTurnEnd())
        {
            // The transition is chosen from the old state and the queued idle from the new one, so
            // the flip has to stay between them. A hidden turtle plays wait1_2, becomes
            // vulnerable, then loops wait2.
            _skeleton.State.SetAnimation(0, IsInvincible ? TRANSITION_TO_NORMAL : TRANSITION_TO_INVINCIBLE, loop: false);
            IsInvincible = !IsInvincible;
            _skeleton.State.AddAnimation(0, IdleAnimation, loop: true);
        }
    }

    public override void OnReceiveEtcDamage(
        PuzzleSlot slot, int damage, int damageSourceId, bool shouldPlayParticle, Action? callback)
    {
        // A propeller that was already on its way still catches a turtle that is just ducking.
        IsInvincible &= !(IsInTransition && PuzzleGimmickDamageSourceId.IsPropellerFly(damageSourceId));
        // The flag is settled before this call because OnDamage and ShouldDeleteWhenDamage both
        // read it.
        base.OnReceiveEtcDamage(slot, damage, damageSourceId, shouldPlayParticle, callback);
    }

    protected override void OnDamage(
        int damage, int damageSourceId, bool shouldPlayParticle, bool isReceivedExplosion, bool isAllPieceEraser,
        Action? callback)
    {
        if (IsActive && !IsInvincible)
        {
            base.OnDamage(damage, damageSourceId, shouldPlayParticle, isReceivedExplosion, isAllPieceEraser, callback);
            return;
        }

        // The callback runs at once even though the hit did nothing, so whoever waits for the hit
        // can go on.
        this.PlayThenIdle(AnimationKey.SHAKE);
        callback?.Invoke();
    }

    protected override void PlayDamageAnimation(bool shouldPlayParticle, Action? callback, bool canStopAnimation)
    {
        _skeleton.State.SetAnimation(0, IDLE_ANIMATION, loop: true);
        // The caller's callback runs first and the node is switched off after it. Adding to a null
        // callback leaves just the switching off.
        PlayAnimation(AnimationKey.DAMAGE, callback + (() => Node.IsActive = false), false, canStopAnimation);
    }

    [Template(PieceTemplate.PATH + nameof(PuzzlePieceType.TurtlePiece))]
    private static Node Build() =>
        PieceTemplate.Build<PuzzleTurtlePiece>(null, turtle => turtle._skeleton = turtle.AddSkeleton(RIG));

    [Template(PuzzleProductionGenerator.TEMPLATE_FOLDER + "ToGoalTurtlePieceProduction")]
    private static Node BuildFlight() =>
        ToGoalSkeletonPieceProduction.Build(GimmickArt.FOLDER + RIG, "swim", loop: true, delayToMove: 0.1f);
}
