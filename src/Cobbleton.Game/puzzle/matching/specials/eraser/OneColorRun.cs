namespace Cobbleton.Game.Puzzle;

/// <summary>
/// What the one-colour eraser and changer share: they hold their cell and all targets, send a light to one target after
/// another, and act a moment after the last has been reached.
/// </summary>
public abstract class OneColorRun(
    PuzzleStage stage, List<PuzzleSlot> targetSlots, PuzzleSlot sourceSlot, PuzzleSlotLockType reason)
{
    /// <summary>Seconds between the starts of two lights.</summary>
    private const float LIGHT_INTERVAL = 0.05f;

    private readonly List<Tween> _timers = [];
    private ReuseParticlePlayer? _driftParticlePlayer;
    private Action? _callback;
    private bool _isSkip;

    public PuzzleSlot SourceSlot => sourceSlot;

    protected PuzzleStage Stage => stage;

    protected List<PuzzleSlot> TargetSlots => targetSlots;

    private protected SlotLocks Locks { get; } = new(reason);

    public void Begin(Action callback)
    {
        _callback = callback;
        Locks.Lock(sourceSlot);
        targetSlots.ForEach(Locks.Lock);
        OnBegin();

        var origin = sourceSlot.Node.Position;
        _driftParticlePlayer = PuzzleProductionGenerator.Instance.PlayParticle(
            PuzzleParticleType.OneColorEraserDriftParticle, origin);
        stage.Score.AddOneColorEraserTargetCount(origin, targetSlots.Count);
        var lights = new CallbackSet(FinishToPieceParticle);
        foreach (var (index, target) in targetSlots.Index())
        {
            var done = lights.GetCallback();
            _timers.Add(Tween.DelayedCall(stage.Node, index * LIGHT_INTERVAL, () => PlayToPieceParticle(origin, target, done)));
        }
    }

    /// <summary>Abandons the run; its slots stay locked, as the play is over.</summary>
    public void Skip()
    {
        _isSkip = true;
        _timers.ForEach(timer => timer.Kill());
        StopDrift();
    }

    protected abstract void OnBegin();

    /// <summary>A light has reached its target; <paramref name="done"/> must run once.</summary>
    protected abstract void OnLightArrived(PuzzleSlot target, Action done);

    /// <summary>The final step; <paramref name="done"/> ends the run.</summary>
    protected abstract void Disappear(int damageSourceId, Action done);

    /// <summary>For a target under a block: the block takes the hit and the piece stays.</summary>
    protected void HitBlock(PuzzleSlot slot, PuzzleBlockPiece block)
    {
        PuzzleSlotUtility.GetOneColorEraserTargetPieceIfNeeded(slot)?.PlayIdleAnimation();
        PuzzleProductionGenerator.Instance.PlayVanishPieceParticle(block, PuzzleProductionGenerator.VanishType.OneColorEraser);
        ReleasePiece(slot);
    }

    /// <summary>Takes the slot's piece away, unless another effect has freed the slot meanwhile.</summary>
    protected void ReleasePiece(PuzzleSlot slot)
    {
        if (Locks.Unlock(slot))
        {
            stage.ReleasePiece(slot, null, false);
        }

        stage.StartFallingPieceDecision();
    }

    private void PlayToPieceParticle(Vector2 origin, PuzzleSlot target, Action done)
    {
        var light = (ToGoalParticlePlayer)PuzzleProductionGenerator.Instance.PlayParticle(
            PuzzleParticleType.OneColorEraserToPieceParticle, origin);
        var flight = PuzzleAdjustValue.Instance.OneColorEraserToPieceParticleInfo;
        light.Init(flight, target.Node.Position, () => OnLightArrived(target, done));
    }

    private void FinishToPieceParticle()
    {
        if (!_isSkip)
        {
            StopDrift();
            _timers.Add(
                Tween.DelayedCall(stage.Node, PuzzleAdjustValue.Instance.OneColorEraserDisappearanceDelay, BeginDisappearance));
        }
    }

    private void BeginDisappearance()
    {
        var damageSourceId = PuzzleGimmickDamageSourceId.GenerateId();
        PuzzleProductionGenerator.Instance.PlayParticle(
            PuzzleParticleType.InvokeOneColorEraserParticle, sourceSlot.Node.Position);
        AffectedToAdjacentMatchProcessor.OnDeleteOneColorEraser(sourceSlot, damageSourceId, targetSlots[0]);
        Disappear(damageSourceId, () => _callback?.Invoke());
    }

    private void StopDrift()
    {
        _driftParticlePlayer?.SetLoop(false);
        _driftParticlePlayer = null;
    }
}
