namespace Cobbleton.Game.UserData;

/// <summary>How often the current stage has been started, the play in progress included.</summary>
public sealed class PuzzleTriedNum : UserDataBase
{
    [Saved("value")]
    public int Value { get; private set; }

    public void Reset() => Value = 0;

    public void Increase() => Value++;

    public void Decrease() => Value--;
}
