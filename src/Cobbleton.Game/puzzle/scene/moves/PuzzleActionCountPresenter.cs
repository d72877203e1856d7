namespace Cobbleton.Game.Puzzle;

/// <summary>The move counter of the header: it shows the moves that are left and reports when they have run out.</summary>
public sealed class PuzzleActionCountPresenter : Component
{
    private const double EXTRA_STAGE_SHARE = 0.9;
    private const double DEFAULT_STAGE_SHARE = 0.8;
    private const int FEW_MOVES = 5;
    private const string COUNT = "Count";

    private static readonly AnimationClip Spend = new AnimationClip(0.22f).Scale(COUNT, (0, 0.78f), (0.22f, 1, Curve.OutBack));

    private static readonly AnimationClip Recover = new AnimationClip(0.55f)
        .Scale(COUNT, (0, 1), (0.12f, 1.5f, Curve.OutQuad), (0.55f, 1, Curve.OutBounce));

    private static readonly AnimationClip Heartbeat = new AnimationClip(1.1f, isLooping: true)
        .Scale(COUNT, (0, 1), (0.1f, 1.16f), (0.22f, 1), (0.32f, 1.1f), (0.5f, 1));

    private readonly Label _text = Kit.Text(style: Styles.Heading with { Size = 84 }).Named(COUNT);

    private readonly Animator _animator = new Animator()
        .State(AnimationKey.COUNT_DOWN, Spend)
        .State(AnimationKey.RECOVERY, Recover)
        .State(AnimationKey.IDLE_WARNING, Heartbeat);

    public event Action? BecameZero;

    public PuzzleActionCountLimitObserver Observer { get; } = new();

    /// <summary>The moves that the play began with, before any bonus.</summary>
    public int InitialValue { get; private set; }

    public int CurrentValue => Observer.CurrentValue;

    /// <summary>At least one move has been spent.</summary>
    public bool IsMoved => Observer.IsMoved;

    /// <summary>Runs once, at the first move, so that leaving an untouched board costs no item.</summary>
    public Action? ConsumeSupportItemAction
    {
        get => Observer.ConsumeSupportItemAction;
        set => Observer.ConsumeSupportItemAction = value;
    }

    private bool IsRunningOut =>
        CurrentValue is > 0 and <= FEW_MOVES && PuzzlePresenter.CurrentState == PuzzlePresenter.State.Playing;

    public static PuzzleActionCountPresenter Create()
    {
        var counter = new PuzzleActionCountPresenter();
        return Kit.Box(200, 100, counter._text).Named("Moves").With(counter._animator).With(counter.Observer).As(counter);
    }

    public void Init(int limit, PuzzleStage stage)
    {
        InitialValue = stage.Setting.DifficultyType == PuzzleDifficultyType.Normal ? Cut(limit) : limit;
        Observer.Init(InitialValue);

        // Subscribed before anything else listens to the moves, so that whatever they decide finds them shown.
        Observer.LimitObservable.Subscribe(OnChangeLimit).AddTo(this);
        stage.DoneSlotAction += OnDoneSlotAction;
        PuzzleIncreaseActionCountPiece.IncrementActionCountLimitAction = IncrementLimit;
    }

    /// <summary>Adds moves as soon as the header is in view.</summary>
    public void IncrementLimit(int value)
    {
        var header = PuzzleHeaderAndFooterController.Instance;
        if (header.IsPlayingHeaderOpenAnimation)
        {
            header.FinishedHeaderOpenAnimation += () => IncrementLimit(value);
            return;
        }

        Observer.IncrementLimit(value);
        PuzzleProductionGenerator.Instance.PlayParticle(PuzzleParticleType.RecoveryActionCountLimitParticle, Node.Position);
        _animator.Play(AnimationKey.RECOVERY);
    }

    public void DecrementLimit()
    {
        var before = CurrentValue;
        Observer.DecrementLimit();
        if (before > 0)
        {
            _animator.Play(IsRunningOut ? AnimationKey.IDLE_WARNING : AnimationKey.COUNT_DOWN);
        }
    }

    /// <summary>The last moves of a won stage are no cause for alarm.</summary>
    public void StopWarning()
    {
        _text.Style = _text.Style with { Color = Styles.Ink };
        _animator.Play(AnimationKey.COUNT_DOWN);
    }

    /// <summary>Replayed and stand-in stages are met by players who know the game, so the easy ones are tightened.</summary>
    private static int Cut(int limit) =>
        PuzzleStageSettingUtility.IsExtraStage() ? (int)Math.Round(limit * EXTRA_STAGE_SHARE)
        : PuzzleStageSettingUtility.IsDefaultStage ? (int)Math.Round(limit * DEFAULT_STAGE_SHARE)
        : limit;

    private void OnDoneSlotAction(bool isSubItem)
    {
        if (!isSubItem)
        {
            DecrementLimit();
        }
    }

    private void OnChangeLimit(int moves)
    {
        _text.Text = $"{moves}";
        _text.Style = _text.Style with { Color = IsRunningOut ? Styles.Alert : Styles.Ink };
        if (moves > 0)
        {
            PuzzleHeaderCharacterEventDispatcher.DispatchActionCountEvent(moves);
        }
        else
        {
            BecameZero?.Invoke();
        }
    }
}
