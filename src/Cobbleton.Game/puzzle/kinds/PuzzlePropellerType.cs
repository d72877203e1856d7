namespace Cobbleton.Game.Puzzle;

/// <summary>What a flying propeller carries.</summary>
public enum PuzzlePropellerType
{
    Default,
    Bomb,
    RocketHorizontal,
    RocketVertical,
}
