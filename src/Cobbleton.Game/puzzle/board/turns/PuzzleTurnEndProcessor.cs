namespace Cobbleton.Game.Puzzle;

/// <summary>The base of the turn-end steps.</summary>
public abstract class PuzzleTurnEndProcessor(PuzzleStage stage, PuzzleTurnEndProcessorPlayer.ExecutionOrder executionOrder)
    : IPuzzleTurnEndProcessor
{
    private Action? _onComplete;

    public int ExecutionOrder { get; } = (int)executionOrder;

    public PuzzleStage Stage { get; } = stage;

    /// <summary>Null until the board has been built.</summary>
    protected PuzzleGoalPresenter? GoalPresenter { get; private set; }

    public virtual void SetGoalPresenter(PuzzleGoalPresenter puzzleGoalPresenter) => GoalPresenter = puzzleGoalPresenter;

    public abstract bool ExistProcess();

    public void Begin(Action onComplete)
    {
        _onComplete = onComplete;
        if (ShouldProcess())
        {
            PlayProcess();
        }
        else
        {
            Finish();
        }
    }

    public virtual void PlayAfterProcess()
    {
    }

    protected virtual bool ShouldProcess() => ExistProcess();

    /// <summary>Does the work and calls <see cref="Finish"/> once, when it has ended.</summary>
    protected abstract void PlayProcess();

    protected virtual void Finish() => _onComplete?.Invoke();
}
