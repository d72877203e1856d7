namespace Cobbleton.Game.Puzzle;

/// <summary>What continuing a failed stage grants.</summary>
public enum PuzzleContinueBenefitsType
{
    ActionCount,
    TimeLimitPiece,
    Bomb,
    OneColorEraser,
    Rocket,
    Propeller,
}
