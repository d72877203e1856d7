namespace Cobbleton.Game.Puzzle;

/// <summary>A piece that climbs one row at every turn end.</summary>
public interface IRisePiece
{
    /// <summary>The piece stays under a spawner instead of leaving the board.</summary>
    bool IsStopCeiling { get; }

    /// <summary>The piece does not climb in a turn in which it fell.</summary>
    bool IsStopWhenFalled { get; }

    void PlayRiseAnimation();
}
