namespace Cobbleton.Game.Puzzle;

/// <summary>Tells the events what a cleared play has earned.</summary>
public sealed class PuzzleEventProgressScoreCalculator(PuzzleScore puzzleScore) : IEventProgressScoreCalculator
{
    public int CalcQuotaEventScore(QuotaEventMasterInfo quotaEventMaster) =>
        puzzleScore.CalcQuotaEventScore(quotaEventMaster.GoalType);
}
