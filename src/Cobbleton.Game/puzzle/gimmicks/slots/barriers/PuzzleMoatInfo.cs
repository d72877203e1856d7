using System.Text.Json.Serialization;

namespace Cobbleton.Game.Puzzle;

/// <summary>A wall on the edge between a cell and its side neighbour in the given direction.</summary>
public sealed record PuzzleMoatInfo(
    [property: JsonPropertyName("_slotPositionA")] GridPoint SlotPositionA,
    [property: JsonPropertyName("_slotPositionB")] GridPoint SlotPositionB,
    [property: JsonPropertyName("_directionType")] DirectionType DirectionType)
{
    /// <summary>Whether the wall lies between the two cells, given in either order.</summary>
    public bool EqualPosition(GridPoint slotPositionA, GridPoint slotPositionB) =>
        (SlotPositionA == slotPositionA && SlotPositionB == slotPositionB)
        || (SlotPositionA == slotPositionB && SlotPositionB == slotPositionA);
}
