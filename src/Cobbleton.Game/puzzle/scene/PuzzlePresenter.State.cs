namespace Cobbleton.Game.Puzzle;

public sealed partial class PuzzlePresenter
{
    public enum State
    {
        Playing,
        Cleared,
        Failed,
    }

    /// <summary>The state of the current play. Every new <see cref="PuzzleBoard"/> starts out playing.</summary>
    public static State CurrentState { get; private set; }

    public static void SetState(State state) => CurrentState = state;
}
