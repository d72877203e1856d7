/*
 * Moves one propeller shot from launch to hit. Shot resets the state and floats the bullet up;
 * TakeOff then picks a target, or a blank-shot slot when there is none, and starts the flight.
 * Early in the flight OnFrame checks the target, and when it is no longer valid the bullet coasts
 * on its last velocity, picks again and redirects the running flight. OnFinish applies the effect
 * of the propeller type, unless the shot is a blank, and then calls back.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>A propeller in the air: it floats up, picks a target, flies there, and picks again when the target goes.</summary>
public sealed class PuzzlePiecePropellerBullet : FlyingProduction
{
    public const string DEFAULT_TEMPLATE = PuzzleProductionGenerator.TEMPLATE_FOLDER + "PuzzlePropellerPieceBullet";
    public const string MIXED_TEMPLATE = PuzzleProductionGenerator.TEMPLATE_FOLDER + "PuzzlePropellerMixedPieceBullet";

    /// <summary>Seconds after the shot during which the bullet watches its target.</summary>
    private const float CHANGE_TARGET_LIMIT = 2.5f;

    /// <summary>Seconds of coasting before the bullet picks a new target.</summary>
    private const float WAIT_SEC_AFTER_CHANGE_TARGET = 0.15f;

    /// <summary>What is left of the coasting speed after a sixtieth of a second.</summary>
    private const float COASTING_DRAG = 0.95f;

    private readonly SkeletonAnimation _skeleton = InitRenderer(new SkeletonAnimation { Rig = Rigs.Get("specials/propeller") });
    private PuzzleStage _stage = null!;
    /// <summary>
    /// Keeps its last value when a new pick finds nothing, so the bullet still has a place to fly
    /// to.
    /// </summary>
    private PuzzleSlot _targetSlot = null!;
    private Action<PuzzlePiecePropellerBullet>? _callback;
    /// <summary>
    /// Set by a pick that fails and cleared only by Shot; OnFinish then skips the hit.
    /// </summary>
    private bool _isBlankShot;
    private float _shotStartTime;
    /// <summary>
    /// Above zero while the bullet coasts; zero or less means it is on course.
    /// </summary>
    private float _retargetWait;
    /// <summary>
    /// Coasting speed in world units per second, measured from the last frame of flight.
    /// </summary>
    private Vector2 _velocity;

    /// <summary>The object the bullet flies at; null while it has none.</summary>
    public int? TargetId { get; private set; }

    public PuzzlePropellerType PropellerType { get; private set; }

    protected override Renderer Figure => _skeleton;

    /// <summary>Sends the bullet off; <paramref name="callback"/> runs after its hit.</summary>
    public void Shot(
        PuzzleStage stage, Vector2 position, PuzzlePropellerType propellerType, Action<PuzzlePiecePropellerBullet> callback)
    {
        (_stage, PropellerType, _callback) = (stage, propellerType, callback);
        (TargetId, _isBlankShot, _retargetWait, _shotStartTime) = (null, false, 0, Time.Now);
        (Node.Position, Node.LocalScale) = (position, Vector2.One);
        _skeleton.ResetAnimationImmediate();
        _skeleton.State.SetAnimation(0, AnimationOf(propellerType), loop: true);
        CreateParticleOfFlying(PuzzleParticleType.SniperPieceBulletFlyParticle);
        Float().OnComplete(TakeOff);
    }

    protected override void OnFrame()
    {
        // The base flight does not advance while the bullet coasts, or both would move the node in
        // the same frame.
        if (WaitAndRetargetIfNeeded())
        {
            return;
        }

        var previous = Node.Position;
        base.OnFrame();
        // The limit counts from Shot, so the floating time is part of it. After that the bullet
        // keeps its course even if the target goes.
        if (IsFlying && Time.Now - _shotStartTime < CHANGE_TARGET_LIMIT && !HasValidTarget())
        {
            _retargetWait = WAIT_SEC_AFTER_CHANGE_TARGET;
            // Movement of this frame divided by its time; the check avoids a division by zero when
            // no time has passed.
            _velocity = Time.Delta > 0 ? (Node.Position - previous) / Time.Delta : Vector2.Zero;
        }
    }

    [Template(DEFAULT_TEMPLATE)]
    [Template(MIXED_TEMPLATE)]
    private static Node Build()
    {
        // The node must carry this bullet's own _skeleton, because Shot and Figure work on that
        // field.
        var bullet = new PuzzlePiecePropellerBullet();
        return new Node().With(bullet._skeleton, bullet);
    }

    private static string AnimationOf(PuzzlePropellerType propellerType) => propellerType switch
    {
        PuzzlePropellerType.Bomb => "propeller_bomb",
        PuzzlePropellerType.RocketHorizontal => "propeller_rocket_H",
        PuzzlePropellerType.RocketVertical => "propeller_rocket_V",
        _ => "Propeller_Fly",
    };

    private Sequence Float()
    {
        // Drifts to either side by a random amount but upwards within a set range, while the
        // easing curve drives the scale over the same time.
        var tuning = PuzzleAdjustValue.Instance;
        var drift = new Vector2(
            RandomSource.Shared.Range(-tuning.PropellerMaxFloatingDistanceX, tuning.PropellerMaxFloatingDistanceX),
            RandomSource.Shared.Range(tuning.PropellerMinFloatingDistanceY, tuning.PropellerMaxFloatingDistanceY));
        return new Sequence(Node)
            .Join(Node.TweenPosition(Node.Position + drift, tuning.PropellerFloatingDuration))
            .Join(Tween.Progress(Node, tuning.PropellerFloatingDuration, scale => Node.LocalScale = new Vector2(scale))
                .Ease(tuning.PropellerFloatingScale));
    }

    private void TakeOff()
    {
        if (!TryPickTarget())
        {
            _targetSlot = PuzzlePiecePropellerPlayer.GetBlankShotTarget(_stage);
        }

        BeginMove(PuzzleAdjustValue.Instance.PropellerPieceBulletFlyingInfo, _targetSlot.Node.Position, OnFinish);
    }

    /// <summary>A bullet that has once found nothing stays a blank.</summary>
    private bool TryPickTarget()
    {
        TargetId = null;
        if (PuzzlePiecePropellerPlayer.FindTarget(_stage, PropellerType) is not { } target)
        {
            _isBlankShot = true;
            return false;
        }

        (_targetSlot, TargetId) = target;
        return true;
    }

    /// <summary>
    /// A bullet without a TargetId has no valid target.
    /// </summary>
    private bool HasValidTarget() =>
        TargetId is { } id && PuzzlePiecePropellerPlayer.ValidatePropellerTarget(_stage, _targetSlot, id);

    /// <summary>Coasts for a moment after the target has gone, then picks another. False while the bullet is on course.</summary>
    private bool WaitAndRetargetIfNeeded()
    {
        if (_retargetWait <= 0)
        {
            return false;
        }

        _retargetWait -= Time.Delta;
        // Raised to the frame's length in sixtieths of a second, so the slowing does not depend on
        // the frame rate. Over the full 0.15 seconds, nine sixtieths, about 63% of the speed is
        // left, as 0.95 to the ninth is 0.63.
        _velocity *= MathF.Pow(COASTING_DRAG, Time.Delta * 60);
        Node.Position += _velocity * Time.Delta;
        if (_retargetWait <= 0)
        {
            TryPickTarget();
            // Aims at the new slot, or at the old one again if the pick failed.
            FlyingInfo?.ChangeTarget(_targetSlot.Node.Position);
        }

        return true;
    }

    private void OnFinish()
    {
        if (!_isBlankShot)
        {
            OnHit();
        }

        // Runs for blanks too, so the shooter hears of each bullet that lands.
        _callback?.Invoke(this);
    }

    private void OnHit()
    {
        // Bomb and rocket types set off their full effect at the target slot without needing such
        // a piece there; the plain type damages that one slot under an id generated for this hit.
        switch (PropellerType)
        {
            case PuzzlePropellerType.Bomb:
                PuzzleBombPlayer.PlayBombWithoutBombPiece(_stage, _targetSlot);
                break;
            case PuzzlePropellerType.RocketHorizontal:
                PuzzlePieceRocketPlayer.Play(_stage, _targetSlot, PuzzlePieceRocket.RocketDirection.Horizontal, null);
                break;
            case PuzzlePropellerType.RocketVertical:
                PuzzlePieceRocketPlayer.Play(_stage, _targetSlot, PuzzlePieceRocket.RocketDirection.Vertical, null);
                break;
            default:
                var damageSourceId = PuzzleGimmickDamageSourceId.GeneratePropellerFlyId();
                PuzzleSlotUtility.DamageSlot(_stage, _targetSlot, PuzzleParticleType.HitPropellerParticle, damageSourceId, null);
                break;
        }
    }
}
