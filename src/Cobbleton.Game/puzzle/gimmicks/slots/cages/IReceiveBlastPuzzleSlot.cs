namespace Cobbleton.Game.Puzzle;

/// <summary>A cell that takes blasts itself, in place of its piece.</summary>
public interface IReceiveBlastPuzzleSlot
{
    bool ShouldReceiveBlast { get; }

    void OnReceiveBlast(int damage);
}
