/*
 * Funnels adjacent matches, explosions, erasers and other hits into OnDamage, which takes the
 * piece out of play, plays its break and ends in OnDelete. IsActive is the shared gate: Init
 * raises it for each use from the pool, a hit lowers it, and DamageIfNeeded turns later hits into
 * a bare callback. Derived classes change the outcome by overriding OnDamage, PlayDamageAnimation
 * or the Should properties. LastDamageId must be set before OnDelete, which reports it with the
 * deletion.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>A piece that never matches, and that the first hit or match next to it breaks.</summary>
public abstract class PuzzleDamageablePiece : PuzzlePiece, IAffectedToAdjacentMatchPuzzleObject, IReceiveDamagePuzzleObject
{
    public event Action<PuzzleDamageablePiece>? Deleted;

    /// <summary>
    /// A breaking piece stays where it is: with IsActive false it neither falls nor swaps, whatever
    /// its kind allows.
    /// </summary>
    public override bool CanFall => IsActive && base.CanFall;

    public override bool CanReplace => IsActive && base.CanReplace;

    public virtual bool ShouldAffectedToAdjacentMatch => IsActive;

    public virtual bool CanDeleteAfterAdjacentMatch => true;

    /// <summary>Whether a match next to it, or a shot, removes the piece.</summary>
    public virtual bool ShouldDeleteAtMatch => false;

    public virtual bool ShouldReceiveDamage => IsActive;

    public virtual bool ShouldDeleteWhenDamage => false;

    /// <summary>False once the piece is breaking or out of play.</summary>
    protected bool IsActive { get; set; }

    protected int LastDamageId { get; set; }

    public override void Init(Action<ReuseComponent> releaseAction)
    {
        base.Init(releaseAction);
        IsActive = true;
    }

    public virtual bool CancelAffectIfNeeded() => false;

    /// <summary>
    /// The match group doubles as the damage source id. ShouldDeleteAtMatch is read before the hit
    /// lands, and when it is false deletePieceAction is dropped.
    /// </summary>
    public virtual void OnMatchAtAdjacent(
        PuzzlePieceInfo pieceInfo, int matchGroup, Action? unlockAction, Action? deletePieceAction) =>
        DamageIfNeeded(1, matchGroup, true, false, false, unlockAction + (ShouldDeleteAtMatch ? deletePieceAction : null));

    public void OnReceiveExplosionDamage(PuzzleSlot slot, int damage, int damageSourceId, Action? callback) =>
        DamageIfNeeded(damage, damageSourceId, true, isReceivedExplosion: true, false, callback);

    public void OnReceiveAllPieceEraserDamage(PuzzleSlot slot, int damage, int damageSourceId, Action? callback) =>
        DamageIfNeeded(damage, damageSourceId, true, false, isAllPieceEraser: true, callback);

    public virtual void OnReceiveSniperPieceDamage(
        PuzzleSlot slot, int damageSourceId, Action? unlockAction, Action? deletePieceAction) =>
        OnDamage(1, damageSourceId, true, false, false, unlockAction + (ShouldDeleteAtMatch ? deletePieceAction : null));

    public virtual void OnReceiveEtcDamage(
        PuzzleSlot slot, int damage, int damageSourceId, bool shouldPlayParticle, Action? callback) =>
        DamageIfNeeded(damage, damageSourceId, shouldPlayParticle, false, false, callback);

    protected virtual void OnDamage(
        int damage, int damageSourceId, bool shouldPlayParticle, bool isReceivedExplosion, bool isAllPieceEraser,
        Action? callback)
    {
        // Lowered before the animation starts, so a hit that arrives while the piece breaks finds
        // it inactive in DamageIfNeeded.
        IsActive = false;
        LastDamageId = damageSourceId;
        // The combined delegate runs in this order: back to idle, the caller's callback, then
        // OnDelete, so the caller is served before listeners hear of the deletion. A null callback
        // simply drops out of it.
        PlayDamageAnimation(shouldPlayParticle, PlayIdleAnimation + callback + OnDelete, canStopAnimation: false);
    }

    protected virtual void PlayDamageAnimation(bool shouldPlayParticle, Action? callback, bool canStopAnimation)
    {
        if (shouldPlayParticle)
        {
            PlayParticle(PuzzlePieceUtility.GetDamageParticleType(PieceType, 1));
        }

        PlayAnimation(AnimationKey.VANISH, callback, false, canStopAnimation);
    }

    /// <summary>The hit on a piece that is about to fly to its goal: the flight shows it going.</summary>
    protected void LeaveForGoal(bool shouldPlayParticle, Action? callback)
    {
        if (shouldPlayParticle)
        {
            PlayParticle(PuzzlePieceUtility.GetDamageParticleType(PieceType, 1));
        }

        callback?.Invoke();
    }

    /// <summary>Announces that the piece has broken.</summary>
    protected virtual void OnDelete()
    {
        PuzzlePieceEventDispatcher.SendPieceDeleteEvent(this, LastDamageId);
        Deleted?.Invoke(this);
    }

    protected void DamageIfNeeded(
        int damage, int damageSourceId, bool shouldPlayParticle, bool isReceivedExplosion, bool isAllPieceEraser,
        Action? callback)
    {
        if (IsActive)
        {
            OnDamage(damage, damageSourceId, shouldPlayParticle, isReceivedExplosion, isAllPieceEraser, callback);
        }
        else
        {
            // The callback runs for an inactive piece too, since a caller that waits for it would
            // otherwise not go on.
            callback?.Invoke();
        }
    }
}
