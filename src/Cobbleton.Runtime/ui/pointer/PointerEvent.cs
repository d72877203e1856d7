namespace Cobbleton.Runtime;

/// <param name="Position">A screen point.</param>
/// <param name="Delta">The movement since the previous frame.</param>
/// <param name="PressPosition">Where the touch began.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition)
{
    public Vector2 WorldPosition => Screen.ToWorld(Position);
}
