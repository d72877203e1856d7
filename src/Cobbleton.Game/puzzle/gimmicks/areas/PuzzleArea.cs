namespace Cobbleton.Game.Puzzle;

/// <summary>
/// One area on the board: the cells it covers and keeps locked, its endurance, and the damage sources it has taken.
/// Its set only passes on hits at positions where <see cref="CanTakeDamage"/> holds.
/// </summary>
public abstract class PuzzleArea : Component
{
    private readonly HashSet<int> _ignoreDamageSourceIds = [];
    private readonly List<GridPoint> _targetSlots = [];
    private readonly List<PuzzleSlot> _lockedSlots = [];

    /// <summary>The area has earned that many units of its goal.</summary>
    public event Action<int>? Progressed;

    public PuzzleStage Stage { get; private set; } = null!;

    /// <summary>The cell its record names: the lower-left one of a rectangle.</summary>
    public GridPoint Position { get; private set; }

    /// <summary>Set by the last hit, while the vanish has yet to play.</summary>
    public bool IsDeleted { get; protected set; }

    public int EnduranceValue { get; protected set; }

    /// <summary>The board must wait for this area.</summary>
    public bool IsWorking { get; protected set; }

    public IReadOnlyList<GridPoint> TargetSlots => _targetSlots;

    /// <summary>The lock on the covered slots; <see cref="PuzzleSlotLockType.None"/> leaves them free.</summary>
    protected abstract PuzzleSlotLockType SemiPermanentLockType { get; }

    protected virtual PuzzleSortingLayerType SortingLayerType => PuzzleSortingLayerType.PuzzleAreaGimmick;

    protected SortingGroup SortingGroup { get; } = new();

    protected Animator Animator { get; } = AreaArt.CreateAnimator();

    /// <summary>The parent of the pictures, which the animator moves.</summary>
    protected Node Body { get; } = new(AreaArt.BODY);

    public virtual bool CanTakeDamage(GridPoint position) => !IsDeleted && EnduranceValue > 0 && ContainsSlot(position);

    public bool ContainsSlot(GridPoint position) => _targetSlots.Contains(position);

    public virtual int GetEnduranceAt(GridPoint position) => EnduranceValue;

    public virtual bool IsBulletTargetAt(GridPoint position) => true;

    /// <summary>Whether a match of the colour beside the area would wear it down.</summary>
    public virtual bool IsHitByMatchOf(MatchingPuzzlePieceType color) => true;

    /// <inheritdoc cref="IPuzzleAreaSet.OnDamage"/>
    public abstract bool OnDamage(GridPoint position, int damageSourceId);

    /// <inheritdoc cref="IPuzzleAreaSet.OnAdjacentMatch"/>
    public virtual bool OnAdjacentMatch(GridPoint position, PuzzlePieceInfo pieceInfo, int damageSourceId) =>
        IsHitByMatchOf(pieceInfo.MatchingPieceType) && OnDamage(position, damageSourceId);

    /// <summary>A speedboat runs over the area. Unless the kind says otherwise, that is one ordinary hit.</summary>
    public virtual void ForceDelete(GridPoint position, int damageSourceId) => OnDamage(position, damageSourceId);

    /// <summary>Completes a template: the area's node with the given pictures, back to front.</summary>
    protected Node Assemble(params ReadOnlySpan<Node> pictures) =>
        new Node().With(this, SortingGroup, Animator).With(Body.With(pictures));

    protected void Init(PuzzleStage stage, GridPoint position, IEnumerable<GridPoint> targetSlots, int enduranceValue)
    {
        (Stage, Position, EnduranceValue) = (stage, position, enduranceValue);
        Node.Position = stage.SlotSet.SlotPositionToWorldPosition(position);
        SortingGroup.SortingOrder = OrderInLayerUpdater.GetOrder(SortingLayerType, 0);
        _targetSlots.AddRange(targetSlots);
        LockSlots();
    }

    protected void Init(PuzzleStage stage, PuzzleAreaInfo info, int enduranceValue)
    {
        Init(stage, info.Position, info.GetTargetSlotPositionList(), enduranceValue);
        Node.Position = info.GetCenterPosition(stage.SlotSet);
    }

    protected void ReportProgress(int count) => Progressed?.Invoke(count);

    protected bool CanIgnoreDamage(int damageSourceId) => _ignoreDamageSourceIds.Contains(damageSourceId);

    protected void AddIgnorableDamageSourceId(int damageSourceId)
    {
        _ignoreDamageSourceIds.Add(damageSourceId);
        RecordDamageId(damageSourceId);
    }

    /// <summary>Keeps a source that has hit the area from also hitting the floors under it.</summary>
    protected void RecordDamageId(int damageSourceId) =>
        _targetSlots.ForEach(position => Stage.RecordDamageId(position, damageSourceId));

    protected void RemoveTargetSlot(GridPoint position) => _targetSlots.Remove(position);

    protected void UnlockSlots()
    {
        _lockedSlots.ForEach(slot => Stage.SlotSet.RemoveSemiPermanentLock(slot, SemiPermanentLockType));
        _lockedSlots.Clear();
    }

    protected bool UnLockSlotIfNeeded(GridPoint position)
    {
        if (_lockedSlots.Find(slot => slot.Position == position) is not { } locked)
        {
            return false;
        }

        _lockedSlots.Remove(locked);
        Stage.SlotSet.RemoveSemiPermanentLock(locked, SemiPermanentLockType);
        return true;
    }

    protected ReuseParticlePlayer PlayParticle(PuzzleParticleType type, Vector2? position = null) =>
        PuzzleProductionGenerator.Instance.PlayParticle(type, position ?? Node.Position);

    /// <summary>Removes the area once its vanish has played. The board waits: what falls then may yet win the stage.</summary>
    protected void Delete()
    {
        (IsDeleted, IsWorking) = (true, true);
        PlayVanish(Remove);
    }

    protected void PlayVanish(Action onFinished) => StartRoutine(Animator.Play(AnimationKey.VANISH, onFinished));

    /// <summary>Hides the area and lets pieces fall into its slots.</summary>
    protected virtual void Remove()
    {
        IsWorking = false;
        Node.SetActive(false);
        UnlockSlots();
        if (!Stage.IsSkip)
        {
            Stage.StartFallingPieceDecision();
        }
    }

    private void LockSlots()
    {
        if (SemiPermanentLockType != PuzzleSlotLockType.None)
        {
            _lockedSlots.AddRange(_targetSlots.Select(Stage.SlotSet.GetSlot).OfType<PuzzleSlot>());
            _lockedSlots.ForEach(slot => Stage.SlotSet.AddSemiPermanentLock(slot, SemiPermanentLockType));
        }
    }
}

/// <summary>An area that is built from a stage record of one type.</summary>
public abstract class PuzzleArea<TInfo> : PuzzleArea
{
    public abstract void Init(TInfo info, PuzzleStage stage);
}
