/*
 * Turns the four directions into unit steps on the grid, where Top is y + 1 and Right is x + 1,
 * and steps back into directions. Advancing a position goes through DirectionTypeToVector2Int, the
 * one table of steps, which the float version reads too, so the two cannot disagree. Nothing here
 * holds changing state or knows the size of the board.
 */
using System.Collections.Immutable;
using static Cobbleton.Game.Puzzle.DirectionType;

namespace Cobbleton.Game.Puzzle;

/// <summary>Steps and turns on the grid.</summary>
public static class DirectionTypeUtility
{
    /// <summary>The order in which every search visits the neighbours of a cell.</summary>
    public static readonly ImmutableArray<DirectionType> DirectionTypes = [Top, Bottom, Left, Right];

    public static void Advance(ref GridPoint position, DirectionType directionType, int distance = 1) =>
        position = GetAdvancedVector2Int(position, directionType, distance);

    /// <summary>
    /// The check compares enum values, so Bottom and Left must stay between Top and Right. Other
    /// values throw here, whereas the conversion alone would read them as (0, 1).
    /// </summary>
    public static GridPoint GetAdvancedVector2Int(GridPoint position, DirectionType directionType, int distance = 1) =>
        directionType is >= Top and <= Right
            ? position + (DirectionTypeToVector2Int(directionType) * distance)
            : throw new ArgumentOutOfRangeException(nameof(directionType));

    public static DirectionType GetReverseDirectionType(DirectionType direction) => direction switch
    {
        Top => Bottom,
        Left => Right,
        Right => Left,
        _ => Top,
    };

    /// <summary>The direction from A to B. A tie between the axes goes to the horizontal one.</summary>
    public static DirectionType GetDirectionType(GridPoint positionA, GridPoint positionB)
    {
        var step = positionB - positionA;
        if (Math.Abs(step.X) < Math.Abs(step.Y))
        {
            return step.Y > 0 ? Top : Bottom;
        }

        // From (0, 0) to (2, 2) the axes tie and the answer is Right; two equal positions give
        // Left.
        return step.X > 0 ? Right : Left;
    }

    public static Vector2 DirectionTypeToVector2(DirectionType directionType)
    {
        var step = DirectionTypeToVector2Int(directionType);
        return new Vector2(step.X, step.Y);
    }

    public static GridPoint DirectionTypeToVector2Int(DirectionType directionType) => directionType switch
    {
        Bottom => new(0, -1),
        Left => new(-1, 0),
        Right => new(1, 0),
        _ => new(0, 1),
    };
}
