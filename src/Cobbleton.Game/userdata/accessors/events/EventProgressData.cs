using Cobbleton.Game.Events;

namespace Cobbleton.Game.UserData;

/// <summary>
/// Applies one stage clear to the win streaks and the quota event, and keeps the numbers before and after for the screen.
/// Construct it exactly once for each clear.
/// </summary>
public sealed class EventProgressData
{
    /// <param name="currentUnixTime">When the play began: an event that ends during a play still counts it.</param>
    /// <param name="scoreCalculator">What the play has earned.</param>
    public EventProgressData(int currentUnixTime, IEventProgressScoreCalculator scoreCalculator)
    {
        Now = currentUnixTime;
        ExtendWinStreaks(UserDataAccessorManager.ContinuousClearEventDataAccessor);
        AddQuotaScore(UserDataAccessorManager.QuotaEventDataAccessor, scoreCalculator);
    }

    public int Now { get; }

    public ContinuousClearEventMasterInfo? ContinuousClearBonusEventMaster { get; private set; }

    public int ContinuousClearCountBefore { get; private set; }

    public int ContinuousClearCountAfter { get; private set; }

    public bool ContinuousClearBonusUpgraded { get; private set; }

    public QuotaEventMasterInfo? QuotaEventMaster { get; private set; }

    public QuotaEventUtil.ProgressParam? QuotaEventInitialState { get; private set; }

    public QuotaEventUtil.ProgressAnimationParam? QuotaEventProgress { get; private set; }

    public bool HasQuotaEventCleared { get; private set; }

    public bool HasContinuousClearBonusProgress => ContinuousClearBonusEventMaster is not null;

    public bool HasQuotaEventProgress => QuotaEventMaster is not null;

    private void ExtendWinStreaks(ContinuousClearEventDataAccessor streaks)
    {
        if (streaks.GetStartedEvents(Now) is not [var shown, ..])
        {
            return;
        }

        var bonusesBefore = streaks.GetActiveBonuses(Now).Count;
        ContinuousClearBonusEventMaster = shown;
        ContinuousClearCountBefore = streaks.GetClearCount(shown.EventKey);
        streaks.IncrementClearCount();
        ContinuousClearCountAfter = streaks.GetClearCount(shown.EventKey);
        ContinuousClearBonusUpgraded = streaks.GetActiveBonuses(Now).Count > bonusesBefore;
    }

    private void AddQuotaScore(UserQuotaEventDataAccessor quota, IEventProgressScoreCalculator scoreCalculator)
    {
        if (!quota.IsStarted(Now, out var running) || quota.IsCleared(running))
        {
            return;
        }

        var scoreBefore = quota.CurrentScore;
        quota.AddScore(scoreCalculator.CalcQuotaEventScore(running));
        QuotaEventMaster = running;
        QuotaEventInitialState = QuotaEventUtil.CalcProgress(running, scoreBefore);
        QuotaEventProgress = QuotaEventUtil.CalcProgressAnimationParam(running, scoreBefore, quota.CurrentScore);
        HasQuotaEventCleared = quota.IsCleared(running);
    }
}
