namespace Cobbleton.Game.UserData;

/// <summary>The mode in which the puzzle scene is entered.</summary>
public sealed class PuzzlePlayMode : UserDataBase
{
    public enum Mode
    {
        NormalPuzzle,
    }

    [Saved("mode")]
    public int PlayMode { get; private set; }

    public void ChangePlayMode(Mode mode) => PlayMode = (int)mode;

    public void Reset() => PlayMode = 0;
}
