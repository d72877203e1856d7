namespace Cobbleton.Game.Puzzle;

/// <summary>The special piece that the shape of a match makes.</summary>
public enum MixedPieceType
{
    None,
    Propeller,
    HorizontalRocket,
    VerticalRocket,
    Bomb,
    Rainbow,
}
