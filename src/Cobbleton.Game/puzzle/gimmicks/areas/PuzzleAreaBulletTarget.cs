namespace Cobbleton.Game.Puzzle;

/// <summary>An area as a propeller sees it.</summary>
/// <param name="Id">The same for every cell of one area.</param>
/// <param name="Capacity">How many propellers it is still worth.</param>
public readonly record struct PuzzleAreaBulletTarget(
    int Id, int Capacity, PuzzleGoalType GoalType, PuzzleEtcGimmickType GimmickType);
