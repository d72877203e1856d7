namespace Cobbleton.Game.Puzzle;

/// <summary>What an eraser combined with another special piece turns a colour into.</summary>
public enum PuzzleOneColorChangerTargetType
{
    Bomb,
    Rocket,
    Propeller,
}
