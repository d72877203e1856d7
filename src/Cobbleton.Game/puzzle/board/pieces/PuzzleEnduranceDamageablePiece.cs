/*
 * Spreads the break over several hits by replacing the base's OnDamage. A hit from a source not
 * yet counted lowers EnduranceValue, draws the next level on BackRenderer and plays the damage
 * animation over it; FinishDamageAnimation then either deletes the piece or redraws it at its new
 * level, and runs the queued callbacks. IsActive follows EnduranceValue, so the piece stays open
 * to hits until nothing is left. ApplyInfo must run for each use, as it resets the endurance,
 * source ids and callbacks.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>A damageable piece that takes several hits, one from each damage source, and shows how many it has left.</summary>
public abstract class PuzzleEnduranceDamageablePiece : PuzzleDamageablePiece, IMultipleBulletTarget
{
    private readonly HashSet<int> _ignoreDamageSourceIds = [];

    /// <summary>Falls below 0 when a hit is harder than what is left.</summary>
    public int EnduranceValue { get; protected set; }

    /// <summary>
    /// The base reads this before it applies a hit of one, hence 1 and not 0: at 1 the coming hit
    /// breaks the piece, at 2 it survives.
    /// </summary>
    public override bool ShouldDeleteAtMatch => EnduranceValue <= 1;

    public override bool ShouldDeleteWhenDamage => EnduranceValue <= 0;

    public override bool CanDeleteAfterAdjacentMatch => EnduranceValue <= 0;

    /// <summary>The look at each endurance, from 1 upwards.</summary>
    protected IReadOnlyList<Sprite> SpriteList { get; set; } = [];

    /// <summary>Shows the next level while a hit plays.</summary>
    protected SpriteRenderer BackRenderer { get; private set; } = null!;

    protected Routine? DamageAnimationRoutine { get; set; }

    /// <summary>Run once by <see cref="FinishDamageAnimation"/>.</summary>
    protected Action? DamageAnimationCallback { get; set; }

    public override void ApplyInfo(PuzzlePieceInfo pieceInfo)
    {
        base.ApplyInfo(pieceInfo);
        EnduranceValue = pieceInfo.EnduranceValue;
        DamageAnimationCallback = null;
        _ignoreDamageSourceIds.Clear();
        InitRenderer();
    }

    public override void UpdateSortingOrder(int additionalOrder = 0)
    {
        PuzzlePieceUtility.UpdateSortingOrder(SpriteRenderer, PieceType, additionalOrder + 1);
        BackRenderer.SortingOrder = SpriteRenderer.SortingOrder - 1;
    }

    public virtual int GetBulletTargetCapacity() => EnduranceValue;

    /// <summary>Ends the running hit at once, unless it is breaking the piece.</summary>
    public override bool CancelAffectIfNeeded()
    {
        if (EnduranceValue <= 0)
        {
            return false;
        }

        FinishDamageAnimation();
        return true;
    }

    protected internal override void Assemble(string? art)
    {
        // No art goes to the base, because InitRenderer picks the main sprite by level.
        base.Assemble(null);
        BackRenderer = AddBackRenderer();
        SpriteList = art is null ? [] : PieceTemplate.Levels(art);
    }

    protected virtual void InitRenderer()
    {
        BackRenderer.Node.IsActive = false;
        UpdateRenderer(SpriteRenderer, EnduranceValue);
        PlayIdleAnimation();
    }

    protected virtual void UpdateRenderer(SpriteRenderer spriteRenderer, int enduranceValue) =>
        ShowLevel(spriteRenderer, SpriteList, enduranceValue);

    protected virtual bool CanSkipDamage(int damageSourceId) => _ignoreDamageSourceIds.Contains(damageSourceId);

    protected void RecordDamageId(int damageSourceId)
    {
        _ignoreDamageSourceIds.Add(damageSourceId);
        LastDamageId = damageSourceId;
    }

    protected override void OnDamage(
        int damage, int damageSourceId, bool shouldPlayParticle, bool isReceivedExplosion, bool isAllPieceEraser,
        Action? callback)
    {
        if (CanSkipDamage(damageSourceId))
        {
            // A repeated source costs no endurance, but its callback still runs so that the caller
            // can go on.
            callback?.Invoke();
            return;
        }

        RecordDamageId(damageSourceId);
        StopDamageAnimation();
        // Added rather than assigned: when this hit cuts short an earlier one, the earlier
        // callback is still queued and runs with this one at the finish.
        DamageAnimationCallback += callback;
        // From 3, a hit of 1 leaves 2: the body still shows level 3 while the back shows level 2.
        // From 2, a hit of 5 leaves -3, which has no sprite, so the back is empty and the finish
        // deletes the piece.
        EnduranceValue -= damage;
        IsActive = EnduranceValue > 0;
        UpdateRenderer(BackRenderer, EnduranceValue);
        PlayDamageAnimation(shouldPlayParticle, FinishDamageAnimation, canStopAnimation: false);
    }

    protected override void PlayDamageAnimation(bool shouldPlayParticle, Action? callback, bool canStopAnimation)
    {
        if (shouldPlayParticle)
        {
            PlayParticle(PuzzlePieceUtility.GetDamageParticleType(PieceType, EnduranceValue));
        }

        DamageAnimationRoutine = PlayAnimation(GetDamageAnimationKey(), callback, false, canStopAnimation && shouldPlayParticle);
    }

    /// <summary>
    /// Serves hits that the piece survives as well: the body flies off and uncovers the level
    /// behind it.
    /// </summary>
    protected virtual string GetDamageAnimationKey() => AnimationKey.VANISH;

    protected void StopDamageAnimation()
    {
        DamageAnimationRoutine?.Stop();
        DamageAnimationRoutine = null;
    }

    protected virtual void FinishDamageAnimation()
    {
        StopDamageAnimation();
        if (EnduranceValue <= 0)
        {
            OnDelete();
        }
        else
        {
            InitRenderer();
        }

        RunDamageAnimationCallback();
    }

    protected void RunDamageAnimationCallback()
    {
        var callback = DamageAnimationCallback;
        // Cleared before the call, so a callback that sets off another hit can queue its own
        // without losing it here.
        DamageAnimationCallback = null;
        callback?.Invoke();
    }
}
