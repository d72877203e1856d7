namespace Cobbleton.Game.Puzzle;

/// <summary>The special pieces that support items, win streaks and continues put on the board.</summary>
public enum PuzzleBenefitsPieceType
{
    Rocket,
    Bomb,
    OneColorEraser,
    Propeller,
}
