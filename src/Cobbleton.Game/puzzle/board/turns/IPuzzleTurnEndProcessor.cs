namespace Cobbleton.Game.Puzzle;

/// <summary>A step that runs after a move, once the board has settled.</summary>
public interface IPuzzleTurnEndProcessor
{
    int ExecutionOrder { get; }

    void SetGoalPresenter(PuzzleGoalPresenter puzzleGoalPresenter);

    /// <summary>Whether the step has anything to do on this board now.</summary>
    bool ExistProcess();

    /// <summary>Runs the step, which must call <paramref name="onComplete"/> exactly once.</summary>
    void Begin(Action onComplete);

    /// <summary>Called when all steps have finished.</summary>
    void PlayAfterProcess();
}
