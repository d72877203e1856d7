namespace Cobbleton.Game.Puzzle;

/// <summary>
/// A layer over the piece of a cell, or over another block. Hits wear it down until it breaks and frees what it covers.
/// </summary>
public abstract class PuzzleBlockPiece : PuzzlePiece, IReceiveDamagePuzzleObject, IMultipleBulletTarget
{
    private readonly HashSet<int> _appliedDamageSourceIds = [];
    private Action? _decreaseEnduranceValueCallback;
    private Routine? _damageRoutine;

    /// <summary>Falls below 0 when a hit is harder than what is left.</summary>
    public int EnduranceValue { get; protected set; }

    public PuzzlePiece? UnderPiece { get; private set; }

    /// <summary>Run after every hit that counts.</summary>
    public Action? DamagedAction { get; set; }

    public Action<PuzzleBlockPiece>? DeletedAction { get; set; }

    public virtual bool ShouldReceiveDamage => EnduranceValue > 0;

    public virtual bool ShouldDeleteWhenDamage => EnduranceValue <= 0;

    /// <summary>The look at each endurance, from 1 upwards.</summary>
    protected IReadOnlyList<Sprite> SpriteList { get; set; } = [];

    /// <summary>Shows the next level while a hit plays.</summary>
    protected SpriteRenderer BackRenderer { get; private set; } = null!;

    /// <summary>For a block that hides what it covers: shows a picture of that while the block breaks.</summary>
    protected SpriteRenderer? Target { get; set; }

    public override void Init(Action<ReuseComponent> releaseAction)
    {
        base.Init(releaseAction);
        _appliedDamageSourceIds.Clear();
        _decreaseEnduranceValueCallback = null;
    }

    public override void ApplyInfo(PuzzlePieceInfo pieceInfo)
    {
        base.ApplyInfo(pieceInfo);
        EnduranceValue = pieceInfo.EnduranceValue;
        InitRenderer();
        Target?.Sprite = null;
        Target?.Node.IsActive = false;
    }

    /// <summary>Whatever the block still covers leaves with it.</summary>
    public override void Release()
    {
        ReleaseUnderPiece()?.Release();
        base.Release();
    }

    public void InitRenderer()
    {
        BackRenderer.Node.IsActive = false;
        UpdateRenderer(SpriteRenderer, EnduranceValue);
        PlayIdleAnimation();
    }

    public override void UpdateSortingOrder(int additionalOrder = 0)
    {
        PuzzlePieceUtility.UpdateSortingOrder(SpriteRenderer, PieceType, additionalOrder + 1);
        BackRenderer.SortingOrder = SpriteRenderer.SortingOrder - 1;
        UnderPiece?.UpdateSortingOrder();
    }

    /// <summary>Puts a piece at the bottom of the stack, in place of the one there.</summary>
    public virtual void SetUnderPiece(PuzzlePiece? underPiece)
    {
        Target?.Sprite = null;
        if (UnderPiece is PuzzleBlockPiece lowerBlock)
        {
            lowerBlock.SetUnderPiece(underPiece);
            return;
        }

        UnderPiece?.Release();
        UnderPiece = underPiece;
        if (underPiece is not null)
        {
            underPiece.Node.SetParent(Node, keepWorldPose: false);
            underPiece.Node.LocalPosition = Vector2.Zero;
            underPiece.UpdateSortingOrder();
            Target?.Sprite = GetTargetSprite(underPiece);
        }
    }

    /// <summary>Lets go of the covered piece and returns it.</summary>
    public PuzzlePiece? ReleaseUnderPiece()
    {
        var underPiece = UnderPiece;
        UnderPiece = null;
        return underPiece;
    }

    /// <summary>
    /// The base piece of the stack, unless a block below this one (with the flag, or this one) keeps it from matching.
    /// </summary>
    public PuzzlePiece? GetMostUnderPiece(bool shouldCheckMatchingBlockType)
    {
        if (shouldCheckMatchingBlockType && !PuzzlePieceUtility.IsMatchingBlockType(PieceType))
        {
            return null;
        }

        return UnderPiece is PuzzleBlockPiece lowerBlock ? lowerBlock.GetMostUnderPiece(true) : UnderPiece;
    }

    public MatchingPuzzlePiece? GetUnderMatchingPieceIfNeeded() => GetMostUnderPiece(true) as MatchingPuzzlePiece;

    public PuzzlePiece? GetOneColorEraserTargetPieceIfNeeded() =>
        GetMostUnderPiece(true) is { } piece and IPuzzleOneColorEraserTarget ? piece : null;

    public virtual int GetBulletTargetCapacity() => EnduranceValue;

    /// <summary>One hit; each damage source counts once. The callback runs exactly once, when the hit has been shown.</summary>
    public void DecreaseEnduranceValue(
        int damage, int damageSourceId, bool shouldPlayAnimation, bool shouldPlayParticle, Action? callback)
    {
        if (ShouldSkipDamage(damageSourceId))
        {
            callback?.Invoke();
            return;
        }

        _appliedDamageSourceIds.Add(damageSourceId);
        _damageRoutine?.Stop();
        EnduranceValue -= damage;
        DamagedAction?.Invoke();
        _decreaseEnduranceValueCallback += callback;
        if (shouldPlayAnimation && Node.IsActiveInHierarchy)
        {
            ShowBackRenderer();
            PlayDamageAnimation(shouldPlayParticle, FinishDecreaseEnduranceValue);
        }
        else
        {
            FinishDecreaseEnduranceValue();
        }
    }

    /// <summary>A hit of one; <paramref name="releaseAction"/> runs only when it breaks the block.</summary>
    public void DecreaseEnduranceValue(int damageSourceId, Action? unlockAction, Action? releaseAction, Action? callback) =>
        DecreaseEnduranceValue(
            1, damageSourceId, true, true, unlockAction + (EnduranceValue < 2 ? releaseAction : null) + callback);

    public override Routine? PlayAnimation(
        string animationKey, Action? callback = null, bool isEnabledAnimator = false, bool canStopAnimation = false)
    {
        var routine = base.PlayAnimation(animationKey, callback, isEnabledAnimator, canStopAnimation);
        if (callback == FinishDecreaseEnduranceValue)
        {
            _damageRoutine = routine;
        }

        return routine;
    }

    /// <summary>Ends the running hit at once, unless it is breaking the block.</summary>
    public virtual bool CancelAffectIfNeeded()
    {
        if (EnduranceValue <= 0)
        {
            return false;
        }

        FinishDecreaseEnduranceValue();
        return true;
    }

    public virtual void OnReceiveExplosionDamage(PuzzleSlot slot, int damage, int damageSourceId, Action? callback) =>
        DecreaseEnduranceValue(damage, damageSourceId, true, true, callback);

    public virtual void OnReceiveAllPieceEraserDamage(PuzzleSlot slot, int damage, int damageSourceId, Action? callback) =>
        DecreaseEnduranceValue(damage, damageSourceId, true, true, callback);

    public virtual void OnReceiveEtcDamage(
        PuzzleSlot slot, int damage, int damageSourceId, bool shouldPlayParticle, Action? callback) =>
        DecreaseEnduranceValue(damage, damageSourceId, true, true, callback);

    public virtual void OnReceiveSniperPieceDamage(
        PuzzleSlot slot, int damageSourceId, Action? unlockAction, Action? deletePieceAction) =>
        TakeSingleHit(damageSourceId, unlockAction, deletePieceAction);

    protected internal override void Assemble(string? art)
    {
        base.Assemble(null);
        BackRenderer = AddBackRenderer();
        SpriteList = art is null ? [] : PieceTemplate.Levels(art);
    }

    protected void TakeSingleHit(int damageSourceId, Action? unlockAction, Action? deletePieceAction) =>
        DecreaseEnduranceValue(1, damageSourceId, true, true, unlockAction + (EnduranceValue == 1 ? deletePieceAction : null));

    protected void UpdateRenderer(SpriteRenderer spriteRenderer, int enduranceValue) =>
        ShowLevel(spriteRenderer, SpriteList, enduranceValue);

    protected virtual bool ShouldSkipDamage(int damageSourceId) => _appliedDamageSourceIds.Contains(damageSourceId);

    protected virtual string GetDamageAnimationKey() => AnimationKey.VANISH;

    protected virtual void ShowBackRenderer()
    {
        UpdateRenderer(BackRenderer, EnduranceValue);
        if (EnduranceValue <= 0 && UnderPiece is not null && Target is not null)
        {
            Target.Node.IsActive = true;
            Target.SortingOrder = SpriteRenderer.SortingOrder - 2;
        }
    }

    protected virtual void OnDelete()
    {
        UnderPiece?.Node.IsActive = true;
        DeletedAction?.Invoke(this);
    }

    /// <summary>Shows a hit; the endurance is already lowered.</summary>
    protected virtual void PlayDamageAnimation(bool shouldPlayParticle, Action callback)
    {
        if (shouldPlayParticle)
        {
            PlayDefaultDamageParticle();
        }

        var isWrapping =
            PieceType is PuzzlePieceType.SealedPiece or PuzzlePieceType.PackingPiece or PuzzlePieceType.ColorPackingPiece;
        if (isWrapping && EnduranceValue <= 0)
        {
            BreakAsCopy();
            callback();
            return;
        }

        if (isWrapping || PieceType is PuzzlePieceType.FixedPiece or PuzzlePieceType.BreedingFixedPiece)
        {
            StartleUnderPiece();
        }

        PlayAnimation(GetDamageAnimationKey(), callback);
    }

    /// <summary>Lets the covered piece react to a hit, if it can be seen.</summary>
    protected void StartleUnderPiece()
    {
        if (GetMostUnderPiece(false) is { Node.IsActiveInHierarchy: true } covered)
        {
            covered.PlayMatchUnderBlockAnimation(PieceType, null);
        }
    }

    private static Sprite? GetTargetSprite(PuzzlePiece underPiece) => underPiece switch
    {
        PuzzleBasicPiece basic => basic.GetSprite(),
        PuzzleBomb => CommonSpriteProvider.Instance.GetBombSprite(PuzzleBombType.Normal),
        PuzzleOneColorEraser => CommonSpriteProvider.Instance.GetGoalIconSprite(PuzzleGoalType.OneColorEraser),
        PuzzleObstaclePiece => CommonSpriteProvider.Instance.ObstaclePieceSprite,
        _ => null,
    };

    private void FinishDecreaseEnduranceValue()
    {
        var callback = _decreaseEnduranceValueCallback;
        _decreaseEnduranceValueCallback = null;
        _damageRoutine?.Stop();
        _damageRoutine = null;
        if (EnduranceValue <= 0)
        {
            OnDelete();
        }
        else
        {
            InitRenderer();
        }

        callback?.Invoke();
    }

    private void PlayDefaultDamageParticle()
    {
        switch (PlayParticle(PuzzlePieceUtility.GetDamageParticleType(PieceType, EnduranceValue)))
        {
            case EnduranceValuePieceParticlePlayer particle:
                particle.SetEnduranceValue(EnduranceValue);
                break;
            case CommonPieceParticlePlayer particle:
                particle.SetPieceType(PieceType);
                break;
        }
    }

    // A stand-in plays the breaking, so that the cell is free at once.
    private void BreakAsCopy()
    {
        var copy = PuzzlePieceGenerator.Instance.GetPiece<PuzzleBlockPiece>(PieceType, 1);
        copy.Node.Position = Node.Position;
        copy.UpdateSortingOrder();
        copy.PlayAnimation(GetDamageAnimationKey(), copy.Release);
    }
}
