namespace Cobbleton.Game.Puzzle;

/// <summary>The items chosen before a stage: a rocket, a bomb and a one-colour eraser. Zero is no item.</summary>
[Flags]
public enum PuzzleSupportItemTypes
{
    SupportItem1 = 1,
    SupportItem2 = 2,
    SupportItem3 = 4,
}
