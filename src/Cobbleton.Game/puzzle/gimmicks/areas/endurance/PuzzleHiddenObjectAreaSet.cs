namespace Cobbleton.Game.Puzzle;

public sealed class PuzzleHiddenObjectAreaSet() : PuzzleAreaSet<PuzzleHiddenObjectArea, PuzzleHiddenObjectAreaInfo>(
    PuzzleEtcGimmickType.HiddenObjectArea, PuzzleGoalType.HiddenObjectArea)
{
    /// <summary>An area has spilled its sand, with the damage source that made it.</summary>
    public event Action<PuzzleHiddenObjectArea, int>? OnDeleted;

    /// <summary>The cells of sand that are still to come.</summary>
    public int CalcRemainingPotentialGoalCount =>
        PuzzleHiddenObjectArea.GENERATE_HIDDEN_FLOOR_COUNT * Areas.Count(area => !area.IsDeleted);

    public override void Init(PuzzleStage stage, IEnumerable<PuzzleHiddenObjectAreaInfo> records)
    {
        base.Init(stage, records);
        foreach (var area in Areas)
        {
            area.Spilled += damageSourceId => OnDeleted?.Invoke(area, damageSourceId);
        }
    }
}
