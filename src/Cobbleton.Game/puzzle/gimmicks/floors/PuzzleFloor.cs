namespace Cobbleton.Game.Puzzle;

/// <summary>A tile under one slot that hits on the slot wear down, a layer at a time.</summary>
public abstract class PuzzleFloor : Component
{
    private const string CURRENT = "Current";

    private static readonly AnimationClip _idle = new(0);

    private static readonly AnimationClip _vanish = new AnimationClip(0.25f)
        .Scale(CURRENT, (0, 1), (0.08f, 1.08f), (0.25f, 0.6f))
        .Fade(CURRENT, (0.08f, 1), (0.25f, 0));

    private static readonly AnimationClip _appear = new AnimationClip(0.3f).Scale(CURRENT, (0, 0), (0.3f, 1, Curve.OutBack));

    private readonly HashSet<int> _ignoreDamageIds = [];

    /// <summary>Shows the state after a hit while the current renderer plays the old one out.</summary>
    private readonly SpriteRenderer _backRenderer = new();

    private readonly Animator _animator = new Animator()
        .State(AnimationKey.IDLE, _idle)
        .State(AnimationKey.VANISH, _vanish)
        .State(AnimationKey.APPEAR, _appear)
        .State(AnimationKey.BREED, _appear);

    private int _additionLayerOrder;
    private Routine? _vanishRoutine;

    /// <summary>Raised once for every point of endurance lost.</summary>
    public event Action? Damaged;

    public GridPoint Position { get; private set; }

    public int EnduranceValue { get; private set; }

    public virtual bool CanApplyDamage => true;

    protected SpriteRenderer CurrentRenderer { get; } = new();

    /// <summary>The band of the lowest layer; each further layer draws one band higher.</summary>
    protected abstract PuzzleSortingLayerType FloorLayer { get; }

    protected abstract PuzzleParticleType VanishParticle { get; }

    public void Init(GridPoint position, int enduranceValue)
    {
        (Position, EnduranceValue) = (position, enduranceValue);
        InitRenderer();
    }

    public void OverwriteEndurance(int enduranceValue)
    {
        EnduranceValue = enduranceValue;
        UpdateRenderer(CurrentRenderer, enduranceValue);
    }

    public void SetAdditionLayerOrder(int additionLayerOrder)
    {
        _additionLayerOrder = additionLayerOrder;
        CurrentRenderer.SortingOrder = GetOrder(EnduranceValue);
    }

    public void AddIgnoreDamageId(int damageId) => _ignoreDamageIds.Add(damageId);

    public bool ShouldIgnoreDamage(int damageSourceId) => _ignoreDamageIds.Contains(damageSourceId);

    /// <summary>Takes one layer off; false when none is left.</summary>
    public bool DecreaseEnduranceValueIfNeeded()
    {
        if (EnduranceValue <= 0)
        {
            return false;
        }

        EnduranceValue--;
        Damaged?.Invoke();
        if (EnduranceValue == 0)
        {
            OnDelete();
        }

        var dust = PuzzleProductionGenerator.Instance.PlayParticle(VanishParticle, Node.Position);
        (dust as EnduranceValuePieceParticlePlayer)?.SetEnduranceValue(EnduranceValue);
        UpdateRenderer(_backRenderer, EnduranceValue);
        StopRoutine(_vanishRoutine);
        _vanishRoutine = PlayAnimation(AnimationKey.VANISH, FinishVanishAnimation);
        return true;
    }

    /// <summary>The template of a floor kind.</summary>
    protected static Node Build<T>()
        where T : PuzzleFloor, new()
    {
        var floor = new T();
        return new Node().With(floor, floor._animator)
            .With(new Node("Back").With(floor._backRenderer), new Node(CURRENT).With(floor.CurrentRenderer));
    }

    /// <summary>The picture for an endurance of 1 or more.</summary>
    protected abstract Sprite GetSprite(int enduranceValue);

    /// <summary>The last layer has gone; its hit animation has yet to play.</summary>
    protected virtual void OnDelete()
    {
    }

    /// <summary>Plays a state to its end. A floor that is not active calls back at once.</summary>
    protected Routine? PlayAnimation(string animationKey, Action? callback)
    {
        if (Node.IsActiveInHierarchy)
        {
            return StartRoutine(_animator.Play(animationKey, callback));
        }

        callback?.Invoke();
        return null;
    }

    private void FinishVanishAnimation()
    {
        if (EnduranceValue > 0)
        {
            InitRenderer();
        }
        else
        {
            Node.Destroy();
        }
    }

    private void InitRenderer()
    {
        _backRenderer.Sprite = null;
        UpdateRenderer(CurrentRenderer, EnduranceValue);
        _animator.Play(AnimationKey.IDLE);
    }

    private void UpdateRenderer(SpriteRenderer renderer, int enduranceValue)
    {
        renderer.Sprite = enduranceValue > 0 ? GetSprite(enduranceValue) : null;
        renderer.SortingOrder = GetOrder(enduranceValue);
    }

    private int GetOrder(int enduranceValue) =>
        OrderInLayerUpdater.GetOrder(FloorLayer + enduranceValue - 1, _additionLayerOrder);
}
