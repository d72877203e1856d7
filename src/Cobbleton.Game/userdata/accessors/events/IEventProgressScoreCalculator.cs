namespace Cobbleton.Game.UserData;

/// <summary>How the puzzle scene says what a cleared play has earned.</summary>
public interface IEventProgressScoreCalculator
{
    int CalcQuotaEventScore(QuotaEventMasterInfo quotaEventMaster);
}
