namespace Cobbleton.Game.Puzzle;

/// <summary>A direction on the board, whose rows count upwards.</summary>
public enum DirectionType
{
    Top,
    Bottom,
    Left,
    Right,
}
