namespace Cobbleton.Game.Puzzle;

/// <summary>Whoever decides that a play is lost.</summary>
public interface IPuzzleFinishObserver
{
    /// <param name="isIgnoreActionCount">The play fails even with moves left: a time-limit piece has expired.</param>
    void FailureIfNeeded(bool isIgnoreActionCount);
}
