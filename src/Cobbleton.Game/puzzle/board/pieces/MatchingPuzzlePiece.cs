/*
 * Gives a coloured piece its picture and plays its disappearance when it is matched or hit.
 * Assemble prepares a second renderer, and ApplyInfo then sets the colour and the sprites. The
 * handlers for explosions, erasers, snipers and other damage all lead to OnReceiveDamage, which
 * picks the animation from their flags and sees that the callback is passed on. The second
 * renderer is switched on for the match animations, and ResetState and FinishMatchAnimation switch
 * it off.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>A piece of one of the six colours that takes part in matches. It never survives a hit.</summary>
public abstract class MatchingPuzzlePiece : PuzzlePiece, IReceiveDamagePuzzleObject, IPuzzleOneColorEraserTarget
{
    // Shows the piece above its neighbours and any block while it is matched.
    private readonly SpriteRenderer _additionalSpriteRenderer = PieceTemplate.CreateRenderer(null);

    /// <summary>
    /// Setting this alone does not change the picture, since the renderers get their sprite in
    /// ApplyInfo.
    /// </summary>
    public MatchingPuzzlePieceType MatchingPieceType { get; set; }

    /// <summary>Whether it slides into the special piece that its match creates, or vanishes where it stands.</summary>
    public virtual bool ShouldMoveWhenGeneratingBomb => true;

    public bool ShouldReceiveDamage => true;

    public virtual bool ShouldDeleteWhenDamage => true;

    public abstract Sprite? GetSprite();

    public override void ApplyInfo(PuzzlePieceInfo pieceInfo)
    {
        base.ApplyInfo(pieceInfo);
        MatchingPieceType = pieceInfo.MatchingPieceType;
        // Clears what an earlier use of the piece left behind before the idle loop starts.
        ResetState();
        PlayLoopAnimation(AnimationKey.IDLE);
        // The colour has to be set by now, because GetSprite may choose the picture by it. Both
        // renderers get the same sprite, so the front copy covers the piece exactly.
        SpriteRenderer.Sprite = _additionalSpriteRenderer.Sprite = GetSprite();
    }

    public override void ResetState()
    {
        base.ResetState();
        // Also hides the front copy when a match animation was cut short and never reached
        // FinishMatchAnimation.
        _additionalSpriteRenderer.Node.IsActive = false;
    }

    public virtual bool CancelAffectIfNeeded() => false;

    public virtual void PlayMatchAnimation(Action? callback)
    {
        _additionalSpriteRenderer.Node.IsActive = true;
        if (PieceType != PuzzlePieceType.InterferenceGoalBasicPiece)
        {
            PlayVanishParticleType(isBomb: false);
        }

        // The callback travels with the animation: a rattle under a block that is still running must not take it.
        PlayAnimation(AnimationKey.MATCH, () =>
        {
            Node.IsActive = false;
            // Adding keeps any callback that is already waiting, and adding null changes nothing.
            // It has to happen before FinishMatchAnimation, which ends the match.
            MatchAnimationCallback += callback;
            FinishMatchAnimation();
        });
    }

    public override void PlayMatchUnderBlockAnimation(PuzzlePieceType topPieceType, Action? callback)
    {
        _additionalSpriteRenderer.Node.IsActive = true;
        base.PlayMatchUnderBlockAnimation(topPieceType, callback);
    }

    public override void FinishMatchAnimation()
    {
        _additionalSpriteRenderer.Node.IsActive = false;
        base.FinishMatchAnimation();
    }

    /// <summary>
    /// Unlike PlayMatchAnimation, this leaves the front copy off and the node active. Without
    /// particles the animation still plays.
    /// </summary>
    public void PlayVanishWithBombAnimation(bool shouldPlayParticle, Action? callback)
    {
        if (shouldPlayParticle)
        {
            PlayVanishParticleType(isBomb: true);
        }

        PlayAnimation(AnimationKey.VANISH_WITH_BOMB, () =>
        {
            // The piece returns to its idle loop and full scale before the callback runs, so the
            // callback finds it in its normal state.
            PlayLoopAnimation(AnimationKey.IDLE);
            Node.LocalScale = Vector2.One;
            callback?.Invoke();
        });
    }

    public void PlayVanishParticleType(bool isBomb) => PuzzleProductionGenerator.Instance.PlayVanishPieceParticle(
        this, isBomb ? PuzzleProductionGenerator.VanishType.Bomb : PuzzleProductionGenerator.VanishType.Match);

    /// <summary>The answer to every kind of hit. A piece that will fly away leaves it to the flight to show it going.</summary>
    public virtual void OnReceiveDamage(
        PuzzleSlot slot, bool isAllPieceEraser, bool isBomb, bool shouldPlayParticle, Action? callback)
    {
        // The order decides when several flags are set: flight comes before everything, then the
        // eraser, then the bomb. With neither of the two, shouldPlayParticle chooses between the
        // match animation and an immediate callback. A sniper hit, for example, passes false,
        // false and true and plays the match animation unless the piece flies.
        if (PuzzlePieceFlyer.ShouldFlyPiece(slot))
        {
            if (shouldPlayParticle && PuzzlePieceFlyer.ExistGoal(slot))
            {
                PuzzleProductionGenerator.Instance.PlayVanishPieceParticle(this, PuzzleParticleType.VanishPieceOfGoalParticle);
            }

            callback?.Invoke();
        }
        else if (isAllPieceEraser)
        {
            PuzzleOneColorEraserPlayer.PlayVanishWithOneColorEraserAnimation(this, callback);
        }
        else if (isBomb)
        {
            PlayVanishWithBombAnimation(shouldPlayParticle, callback);
        }
        else if (shouldPlayParticle)
        {
            PlayMatchAnimation(callback);
        }
        else
        {
            callback?.Invoke();
        }
    }

    /// <summary>
    /// The amount and source of the damage are not used, since the piece has no endurance to
    /// reduce.
    /// </summary>
    public void OnReceiveExplosionDamage(PuzzleSlot slot, int damage, int damageSourceId, Action? callback) =>
        OnReceiveDamage(slot, isAllPieceEraser: false, isBomb: true, shouldPlayParticle: true, callback);

    public void OnReceiveAllPieceEraserDamage(PuzzleSlot slot, int damage, int damageSourceId, Action? callback) =>
        OnReceiveDamage(slot, isAllPieceEraser: true, isBomb: false, shouldPlayParticle: true, callback);

    /// <summary>
    /// The two actions become one callback that runs the unlocking first and the deletion second.
    /// Either may be null; if both are, the callback is null.
    /// </summary>
    public virtual void OnReceiveSniperPieceDamage(
        PuzzleSlot slot, int damageSourceId, Action? unlockAction, Action? deletePieceAction) =>
        OnReceiveDamage(slot, isAllPieceEraser: false, isBomb: false, shouldPlayParticle: true, unlockAction + deletePieceAction);

    public virtual void OnReceiveEtcDamage(
        PuzzleSlot slot, int damage, int damageSourceId, bool shouldPlayParticle, Action? callback)
    {
        // These two kinds play the match animation even if the caller asked for no particles;
        // other kinds would go straight to the callback. A piece that flies away still skips the
        // animation.
        shouldPlayParticle |= PieceType is PuzzlePieceType.InclusionPiece or PuzzlePieceType.TimeLimitPiece;
        OnReceiveDamage(slot, isAllPieceEraser: false, isBomb: false, shouldPlayParticle, callback);
    }

    protected internal override void Assemble(string? art)
    {
        base.Assemble(art);
        // The front copy starts hidden, so that it does not cover blocks before the first match.
        Body.AddChild("Front", _additionalSpriteRenderer).Node.IsActive = false;
        OrderInLayerUpdater.Update(_additionalSpriteRenderer, (int)PuzzleSortingLayerType.ParticleInFrontOfPiece, 0);
    }
}
