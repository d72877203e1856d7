namespace Cobbleton.Game.Puzzle;

/// <summary>A piece that acts after all other turn-end steps.</summary>
public interface IReceiveTurnEnd
{
    /// <param name="slot">The slot that holds the piece.</param>
    void OnReceive(PuzzleSlot slot);
}
