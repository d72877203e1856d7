/*
 * Keeps a hedge's endurance and plays its damage, vanishing and rustling. Adjacent matches and
 * blasts both end in OnDamage, which lowers EnduranceValue at once and lets the animation catch
 * up. At zero the state goes from NotRelease to Releasing, and FinishDamage later moves it to
 * Released and raises the event. PassPiece rustles the leaves only while the hedge stands and no
 * damage animation runs.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>A hedge through which pieces fall. Once cut away it leaves an ordinary cell.</summary>
public sealed class PuzzleDamageReleasePassThroughSlot : PuzzleSlot, IReceiveBlastPuzzleSlot, IAffectedToAdjacentMatchPuzzleObject
{
    public const int ENDURANCE_VALUE_MAX = 3;

    private const string COVER = "Sprite";

    private readonly SpriteRenderer _backRenderer = PieceTemplate.CreateRenderer(null);
    private readonly List<Routine> _delayPassRoutineList = [];
    private readonly Animator _animator = new Animator()
        .State(AnimationKey.DAMAGE, SlotCoverClips.Break(COVER))
        .State(AnimationKey.VANISH, SlotCoverClips.Break(COVER))
        .State(AnimationKey.Passing, SlotCoverClips.Wobble(COVER));

    private Routine? _animationRoutine;
    private State _currentState;

    public event Action<PuzzleDamageReleasePassThroughSlot>? Released;

    public enum State
    {
        NotRelease,
        Releasing,
        Released,
    }

    public int EnduranceValue { get; private set; }

    public bool IsNotRelease => _currentState == State.NotRelease;

    public override bool IsChanging => _currentState == State.Releasing;

    public bool ShouldReceiveBlast => IsNotRelease;

    public bool ShouldAffectedToAdjacentMatch => IsNotRelease;

    public bool CanDeleteAfterAdjacentMatch => true;

    private Sprite? CurrentLevel => EnduranceValue > 0 ? GimmickArt.Get($"slots/hedge_{EnduranceValue}") : null;

    public override void Init(PuzzleSlotInfo slotInfo)
    {
        base.Init(slotInfo);
        // A stored 0 becomes 1 and a 5 becomes 3, so a hedge starts with at least one level.
        EnduranceValue = Math.Clamp(slotInfo.IntValue, 1, ENDURANCE_VALUE_MAX);
        SpriteRenderer.Sprite = CurrentLevel;
    }

    public bool CancelAffectIfNeeded() => false;

    public void OnMatchAtAdjacent(PuzzlePieceInfo? pieceInfo, int matchGroup, Action? unlockAction, Action? deletePieceAction) =>
        OnDamage(1);

    public void OnReceiveBlast(int damage) => OnDamage(damage);

    public void OnDamage(int damage)
    {
        if (!IsNotRelease)
        {
            return;
        }

        _animationRoutine?.Stop();
        // The front takes the old level before the subtraction and the back the new one after it:
        // at 3 with damage 1, hedge_3 breaks off over hedge_2. At zero the back stays empty.
        SpriteRenderer.Sprite = CurrentLevel;
        EnduranceValue = Math.Max(EnduranceValue - damage, 0);
        _backRenderer.Sprite = CurrentLevel;
        this.PlayParticle(PuzzleParticleType.VanishDamageReleasePassThroughSlotParticle);
        if (EnduranceValue == 0)
        {
            // This must precede the choice of animation below, where IsNotRelease then selects
            // VANISH; it also turns away further hits.
            _currentState = State.Releasing;
            ResetDelayPassRoutine();
        }

        _animationRoutine = StartRoutine(_animator.Play(IsNotRelease ? AnimationKey.DAMAGE : AnimationKey.VANISH, FinishDamage));
    }

    /// <summary>Rustles when a falling piece gets here.</summary>
    public void PassPiece(float delay)
    {
        if (delay > 0)
        {
            // Ended routines are dropped first, or the list would grow with each delayed piece.
            _delayPassRoutineList.RemoveAll(routine => !routine.IsRunning);
            _delayPassRoutineList.Add(this.DelayMethod(delay, PlayPassAnimation));
        }
        else
        {
            // A piece arriving now replaces the rustles still waiting.
            ResetDelayPassRoutine();
            PlayPassAnimation();
        }
    }

    [Template("Prefab/Puzzle/PuzzleDamageReleasePassThroughSlot")]
    private static Node BuildHedge() => Build<PuzzleDamageReleasePassThroughSlot>(
        null, PuzzleSortingLayerType.DamageReleasePassThroughSlot, hedge =>
        {
            OrderInLayerUpdater.Update(hedge._backRenderer, PuzzleSortingLayerType.DamageReleasePassThroughSlotBack);
            hedge.Node.AddChild("Next", hedge._backRenderer);
            hedge.Node.Add(hedge._animator);
        });

    private void FinishDamage()
    {
        _animator.Stop();
        (SpriteRenderer.Sprite, _backRenderer.Sprite) = (CurrentLevel, null);
        if (_currentState == State.Releasing)
        {
            // The state changes before the event, so handlers already see IsChanging as false.
            _currentState = State.Released;
            Released?.Invoke(this);
        }
    }

    private void PlayPassAnimation()
    {
        // A rustle must not replace a break that is still playing, as FinishDamage completes the
        // release at its end.
        if (IsNotRelease && _animationRoutine is not { IsRunning: true })
        {
            _animator.Play(AnimationKey.Passing);
            this.PlayParticle(PuzzleParticleType.PassDamageReleasePassThroughSlotParticle);
        }
    }

    private void ResetDelayPassRoutine()
    {
        _delayPassRoutineList.ForEach(routine => routine.Stop());
        _delayPassRoutineList.Clear();
    }
}
