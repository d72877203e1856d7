/*
 * Carries whole-number grid coordinates as an immutable value that compares by its content, with
 * component-wise arithmetic and a conversion to Vector2 for drawing or measuring.
 */
namespace Cobbleton.Runtime;

/// <summary>An integer position with x to the right and y upward.</summary>
public readonly record struct GridPoint(int X, int Y)
{
    public static GridPoint Zero => default;
    public static GridPoint One => new(1, 1);
    public static GridPoint Up => new(0, 1);
    public static GridPoint Down => new(0, -1);
    public static GridPoint Left => new(-1, 0);
    public static GridPoint Right => new(1, 0);

    public static GridPoint operator +(GridPoint a, GridPoint b) => new(a.X + b.X, a.Y + b.Y);
    public static GridPoint operator -(GridPoint a, GridPoint b) => new(a.X - b.X, a.Y - b.Y);
    public static GridPoint operator -(GridPoint a) => new(-a.X, -a.Y);
    public static GridPoint operator *(GridPoint a, int factor) => new(a.X * factor, a.Y * factor);

    /// <summary>
    /// Lets a tuple stand wherever a point is expected, as in point + (1, 0).
    /// </summary>
    public static implicit operator GridPoint((int X, int Y) pair) => new(pair.X, pair.Y);

    public Vector2 ToVector2() => new(X, Y);

    /// <summary>
    /// Replaces the record's generated text, so (1, 2) prints without type and member names.
    /// </summary>
    public override string ToString() => $"({X}, {Y})";
}
