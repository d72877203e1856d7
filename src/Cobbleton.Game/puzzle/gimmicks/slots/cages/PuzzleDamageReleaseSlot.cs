/*
 * Counts hits on a caged piece and frees it when Progress reaches PROGRESS_MAX. A hit goes into
 * _damage first and plays a break animation; FinishProceed then adds the pending hits to Progress
 * and, if the cage is open, unlocks the slot and raises Released. DeclineIfNeeded takes back one
 * step unless a hit came since its last call. As a conveyor slot the cage may also travel, and its
 * layers are renewed after a move.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>A cage that holds its piece until it has been hit often enough. It mends in a turn without a hit.</summary>
public sealed class PuzzleDamageReleaseSlot
    : PuzzleBeltConveyorSlot, IReceiveBlastPuzzleSlot, IAffectedToAdjacentMatchPuzzleObject
{
    /// <summary>The progress of an open cage; a whole one has 1.</summary>
    public const int PROGRESS_MAX = 3;

    private const string FRONT = "Front";

    private readonly SpriteRenderer _frontSpriteRenderer = PieceTemplate.CreateRenderer(null);
    private readonly SpriteRenderer _nextFrontSpriteRenderer = PieceTemplate.CreateRenderer(null);
    private readonly Animator _animator = new Animator()
        .State(AnimationKey.PROCEED, SlotCoverClips.Break(FRONT))
        .State(AnimationKey.DECLINE, SlotCoverClips.Wobble(FRONT));

    private Routine? _proceedRoutine;
    /// <summary>
    /// Set by a hit and cleared by DeclineIfNeeded, so a hit prevents mending at one turn end only.
    /// </summary>
    private bool _isProgress;
    private bool _isMoving = true;

    /// <summary>Hits that count once their animation has ended.</summary>
    private int _damage;

    public event Action<PuzzleDamageReleaseSlot>? Released;

    public int Progress { get; private set; } = 1;

    public bool IsReleased => SlotType == PuzzleSlotType.DamageReleaseSlot && Progress >= PROGRESS_MAX;

    public override bool IsChanging => _damage > 0;

    public bool ShouldReceiveBlast => IsClosed;

    public bool ShouldAffectedToAdjacentMatch => IsClosed;

    public bool CanDeleteAfterAdjacentMatch => true;

    protected override PuzzleSlotType TransparentSlotType => PuzzleSlotType.TransparentDamageReleaseSlot;

    /// <summary>
    /// A transparent slot is neither closed nor released, whatever its Progress.
    /// </summary>
    private bool IsClosed => SlotType == PuzzleSlotType.DamageReleaseSlot && !IsReleased;

    private bool ShouldDecline => IsClosed && !_isProgress && Progress > 1;

    public override void Init(PuzzleSlotInfo slotInfo)
    {
        base.Init(slotInfo);
        // This comes before the test because IsClosed depends on Progress; a stored 3 or more
        // starts open and takes no lock.
        SetProgress(slotInfo.IntValue);
        if (IsClosed)
        {
            // Not one of the slot set's registered locks: those stay with a position, and this one travels.
            Lock(PuzzleSlotLockType.DamageReleaseSlot);
        }
    }

    public override void UpdatePosition(IReadOnlyDictionary<GridPoint, GridPoint> positionRelationshipDict)
    {
        base.UpdatePosition(positionRelationshipDict);
        UpdateLayer();
    }

    /// <summary>A cage that stands still leaves no cart behind.</summary>
    public void SetNotMove()
    {
        _isMoving = false;
        UpdateLayer();
    }

    public bool CancelAffectIfNeeded() => false;

    public void OnMatchAtAdjacent(PuzzlePieceInfo? pieceInfo, int matchGroup, Action? unlockAction, Action? deletePieceAction) =>
        OnDamage();

    public void OnReceiveBlast(int damage)
    {
        // Hits are applied singly and stop once the cage opens: from progress 1 with none pending,
        // a damage of 5 ends after the third.
        for (var hit = 0; hit < damage && IsClosed; hit++)
        {
            OnDamage();
        }
    }

    public void DeclineIfNeeded()
    {
        if (ShouldDecline)
        {
            SetProgress(Progress - 1);
            _animator.Play(AnimationKey.DECLINE);
            this.PlayParticle(PuzzleParticleType.DeclineDamageReleaseSlotParticle);
        }

        _isProgress = false;
    }

    private static Sprite? GetBars(int progress) => progress < PROGRESS_MAX ? GimmickArt.Get($"slots/cage_{progress}") : null;

    [Template("Prefab/Puzzle/PuzzleDamageReleaseSlot")]
    private static Node BuildCage() => Build<PuzzleDamageReleaseSlot>(null, PuzzleSortingLayerType.BeltConveyor, cage =>
    {
        cage.Node.AddChild("NextFront", cage._nextFrontSpriteRenderer);
        cage.Node.AddChild(FRONT, cage._frontSpriteRenderer);
        cage.Node.Add(cage._animator);
    });

    private void OnDamage()
    {
        _isProgress = true;
        _proceedRoutine?.Stop();
        // Pending hits count towards the target: from progress 1, a first hit aims at 2 and a
        // second during its animation at 3.
        var progress = Progress + ++_damage;
        // A target of 4 means that the opening hit was already pending, so its animation is cut
        // short and the cage opens now; SetProgress clamps the sum to 3.
        if (progress > PROGRESS_MAX)
        {
            FinishProceed();
            return;
        }

        (this.PlayParticle(PuzzleParticleType.ProceedDamageReleaseSlotParticle) as ProceedDamageReleaseSlotParticlePlayer)
            ?.SetProgress(progress);
        // The bars of the step before fly off over those of the target; for a target of 3 there
        // are none behind.
        _frontSpriteRenderer.Sprite = GetBars(progress - 1);
        _nextFrontSpriteRenderer.Sprite = GetBars(progress);
        _proceedRoutine = StartRoutine(_animator.Play(AnimationKey.PROCEED, FinishProceed));
    }

    private void FinishProceed()
    {
        _animator.Stop();
        SetProgress(Progress + _damage);
        // The pending hits are cleared before the event, so handlers see IsChanging as false.
        _damage = 0;
        ReleaseIfNeeded();
    }

    private void ReleaseIfNeeded()
    {
        if (IsReleased)
        {
            // The lock goes first, so that a handler that starts the falling finds the slot free.
            Unlock();
            Released?.Invoke(this);
        }
    }

    private void SetProgress(int progress)
    {
        Progress = Math.Clamp(progress, 1, PROGRESS_MAX);
        _frontSpriteRenderer.Sprite = IsClosed ? GetBars(Progress) : null;
        _nextFrontSpriteRenderer.Sprite = null;
        UpdateLayer();
    }

    /// <summary>A closed cage encloses the piece of its row; an open one is a cart under it.</summary>
    private void UpdateLayer()
    {
        PuzzlePieceUtility.UpdateSortingOrder(_frontSpriteRenderer, OrderInLayerUpdater.LAYER_SPAN);
        _nextFrontSpriteRenderer.SortingOrder = _frontSpriteRenderer.SortingOrder;
        if (IsClosed)
        {
            SpriteRenderer.Sprite = GimmickArt.Get("slots/cage_back");
            PuzzlePieceUtility.UpdateSortingOrder(SpriteRenderer, -OrderInLayerUpdater.LAYER_SPAN_MARGIN);
        }
        else
        {
            SpriteRenderer.Sprite = _isMoving ? GimmickArt.Get("slots/cart") : null;
            OrderInLayerUpdater.Update(SpriteRenderer, PuzzleSortingLayerType.BeltConveyor);
        }
    }
}
