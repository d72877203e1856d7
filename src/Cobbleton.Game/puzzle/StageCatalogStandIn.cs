namespace Cobbleton.Game.Puzzle;

// What the save needs of the stage catalog while the puzzle is left out of the build. Goes with Directory.Build.targets.
public static class PuzzleStageSettingCache
{
    public static int MaxStage => 100;

    public static int FindExtraStage() => RandomSource.Shared.Range(1, MaxStage + 1);
}

public sealed record PuzzleStageSetting(bool IsBonusStage, PuzzleDifficultyType DifficultyType);
