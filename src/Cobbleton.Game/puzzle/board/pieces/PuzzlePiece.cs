namespace Cobbleton.Game.Puzzle;

/// <summary>
/// The base of everything that stands in a cell. Pieces are pooled: each kind resets its own state for every use.
/// </summary>
public abstract class PuzzlePiece : ReuseAnimationComponent
{
    private Tween? _landedTween;

    public PuzzlePieceType PieceType { get; protected set; }

    /// <summary>Being swapped or falling; its cell cannot be touched meanwhile.</summary>
    public bool IsMoving { get; private set; }

    /// <summary>Has finished a fall since the turn began.</summary>
    public bool IsFalled { get; private set; }

    public bool IsLanding => _landedTween is not null;

    public virtual bool CanFall => PuzzlePieceUtility.CanFall(PieceType);

    /// <summary>Whether the player can swap it.</summary>
    public virtual bool CanReplace => PuzzlePieceUtility.CanReplace(PieceType);

    /// <summary>The picture that flies to the goal counter.</summary>
    public virtual Sprite? GoalTargetSprite => Sprite;

    /// <summary>What the shared clips move; it holds the main sprite and every layer drawn with it.</summary>
    public Node Body { get; } = new(PieceClips.BODY);

    protected Action? MatchAnimationCallback { get; set; }

    public override void Init(Action<ReuseComponent> releaseAction)
    {
        base.Init(releaseAction);
        Node.LocalScale = Vector2.One;
        Alpha = 1;
        IsMoving = false;
        IsFalled = false;
        Animator.Enabled = false;
    }

    /// <summary>Takes the kind, and in derived classes colour and endurance, from a description.</summary>
    public virtual void ApplyInfo(PuzzlePieceInfo pieceInfo) => PieceType = pieceInfo.PieceType;

    /// <summary>Puts the piece back into its pose at rest.</summary>
    public virtual void ResetState()
    {
        Animator.Stop();
        Node.LocalScale = Vector2.One;
        Node.LocalRotation = 0;
    }

    public override void Release()
    {
        KillLanding();
        ResetState();
        base.Release();
    }

    /// <summary>Marks the piece as moving until the returned action is run.</summary>
    public Action StartMove()
    {
        StopLandingIfNeeded();
        IsMoving = true;
        return () => IsMoving = false;
    }

    public void FinishFall() => IsFalled = true;

    public void ResetWhenBeginTurn() => IsFalled &= IsMoving;

    public void ResetLocalScaleAndPosition()
    {
        Node.LocalScale = Vector2.One;
        Node.LocalPosition = Vector2.Zero;
    }

    /// <summary>Orders the piece by its row and kind.</summary>
    public virtual void UpdateSortingOrder(int additionalOrder = 0) =>
        PuzzlePieceUtility.UpdateSortingOrder(this, additionalOrder);

    public override void StopAnimation()
    {
        StopLandingIfNeeded();
        base.StopAnimation();
    }

    public override void PlayLoopAnimation(string animationKey)
    {
        StopLandingIfNeeded();
        base.PlayLoopAnimation(animationKey);
    }

    public override Routine? PlayAnimation(
        string animationKey, Action? callback = null, bool isEnabledAnimator = false, bool canStopAnimation = false)
    {
        StopLandingIfNeeded();
        return base.PlayAnimation(animationKey, callback, isEnabledAnimator, canStopAnimation);
    }

    public virtual void PlayIdleAnimation()
    {
        ResetState();
        PlayLoopAnimation(AnimationKey.IDLE);
    }

    /// <summary>Shows that the piece took part in a match that only wore down the block over it.</summary>
    public virtual void PlayMatchUnderBlockAnimation(PuzzlePieceType topPieceType, Action? callback)
    {
        var isHeld =
            topPieceType is PuzzlePieceType.FixedPiece or PuzzlePieceType.BreedingFixedPiece or PuzzlePieceType.WeakFixedPiece;
        MatchAnimationCallback = callback;
        PlayAnimation(isHeld ? AnimationKey.MATCH_UNDER_FIXED_PIECE : AnimationKey.MATCH_UNDER_BLOCK, FinishMatchAnimation);
    }

    public virtual void FinishMatchAnimation()
    {
        PlayLoopAnimation(AnimationKey.IDLE);
        Node.LocalScale = Vector2.One;
        if (!IsMoving)
        {
            Node.LocalPosition = Vector2.Zero;
        }

        var callback = MatchAnimationCallback;
        MatchAnimationCallback = null;
        callback?.Invoke();
    }

    public ReuseParticlePlayer PlayAnimationAndParticle(
        string animationKey, PuzzleParticleType particleType, Action? callback = null, bool canStopAnimation = false)
    {
        var particle = PlayParticle(particleType);
        PlayAnimation(animationKey, callback, false, canStopAnimation);
        return particle;
    }

    /// <summary>Plays a state together with a shared effect that takes the look of this kind.</summary>
    public void PlayAnimationAndCommonPieceParticle(string animationKey, PuzzleParticleType particleType, Action? callback) =>
        (PlayAnimationAndParticle(animationKey, particleType, callback) as CommonPieceParticlePlayer)?.SetPieceType(PieceType);

    public ReuseParticlePlayer PlayParticle(PuzzleParticleType particleType) =>
        PuzzleProductionGenerator.Instance.PlayParticle(particleType, Node.Position);

    /// <summary>The bounce at the end of a fall. It moves the picture only, so the piece itself is centred at once.</summary>
    /// <param name="speed">Cells a second.</param>
    public virtual void Landed(PuzzleAdjustValue adjustValue, float speed, Vector2 fallDirection)
    {
        var lift = -fallDirection * (adjustValue.PieceBounceBase + (adjustValue.PieceBounceSpeedRate * speed));
        var pose = Animator.Node;
        KillLanding();
        Animator.Enabled = false;
        _landedTween = Tween.Progress(Node, adjustValue.PieceBounceTime, Bounce)
            .Ease(Curve.Linear)
            .Delay(adjustValue.PieceBounceDelay)
            .OnComplete(StopLandingIfNeeded);

        void Bounce(float time)
        {
            pose.LocalPosition = lift * adjustValue.PieceBounceAnimationCurve.Evaluate(time);
            pose.LocalScale = new Vector2(
                adjustValue.PieceBounceAnimationScaleXCurve.Evaluate(time),
                adjustValue.PieceBounceAnimationScaleYCurve.Evaluate(time));
        }
    }

    public void StopLandingIfNeeded()
    {
        if (IsLanding)
        {
            KillLanding();
            PlayIdleAnimation();
        }
    }

    /// <summary>Adds a sprite that moves with the body. Its sorting order is the kind's to set.</summary>
    public SpriteRenderer AddLayer(string name, string? art = null) =>
        Body.AddChild(name, PieceTemplate.CreateRenderer(art is null ? null : Sprites.Get(art)));

    /// <summary>Builds the piece's nodes from its art; see <see cref="PieceTemplate"/>.</summary>
    protected internal virtual void Assemble(string? art)
    {
        Animator = Node.AddChild("Pose", PieceClips.CreateAnimator());
        Animator.Node.AddChild(Body);
        SpriteRenderer = Body.AddChild("Sprite", PieceTemplate.CreateRenderer(art is null ? null : Sprites.Find(art)));
    }

    /// <summary>Adds the sprite that shows the next level behind the body while a hit plays.</summary>
    private protected SpriteRenderer AddBackRenderer()
    {
        var back = Animator.Node.AddChild(PieceClips.BACK, PieceTemplate.CreateRenderer(null));
        back.Node.SetAsFirstSibling();
        return back;
    }

    /// <summary>Shows the picture of an endurance level, or nothing when the list has none for it.</summary>
    private protected static void ShowLevel(SpriteRenderer spriteRenderer, IReadOnlyList<Sprite> sprites, int enduranceValue)
    {
        spriteRenderer.Node.IsActive = true;
        spriteRenderer.Node.LocalScale = Vector2.One;
        spriteRenderer.Color = Color.White;
        spriteRenderer.Sprite = enduranceValue >= 1 && enduranceValue <= sprites.Count ? sprites[enduranceValue - 1] : null;
    }

    private void KillLanding()
    {
        if (_landedTween is not null)
        {
            _landedTween.Kill();
            _landedTween = null;
            Animator.Node.LocalPosition = Vector2.Zero;
            Animator.Node.LocalScale = Vector2.One;
        }
    }
}
