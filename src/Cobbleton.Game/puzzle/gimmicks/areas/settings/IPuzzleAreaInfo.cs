namespace Cobbleton.Game.Puzzle;

/// <summary>The stage record of one area, whatever its shape.</summary>
public interface IPuzzleAreaInfo
{
    List<GridPoint> GetTargetSlotPositionList();

    bool InRange(GridPoint position);

    /// <summary>Why no area can be built from this record, or null when one can.</summary>
    string? FindDefect();
}
