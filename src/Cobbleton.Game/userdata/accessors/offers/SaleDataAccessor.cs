/*
 * Limits the scheduled offer of its base class to one purchase per term and one notice per day.
 * The lengths of the term and the wait come from tuning constants, in hours and in days.
 */
using Cobbleton.Game.Network;

namespace Cobbleton.Game.UserData;

/// <summary>The periodic sale's schedule. Its terms are opened by the server, through remote edits.</summary>
public sealed class SaleDataAccessor : ScheduledDataAccessorBase
{
    [Saved("last_daily_notified_at")] private string _lastDailyNotiDate = "";

    public override int OpenTermSeconds => GetSecondsFromHours(Constant("sale_open_term_hours"));

    public override int WaitTermSeconds => GetSecondsFromDays(Constant("sale_reopen_wait_days"));

    protected override string UnlockStageKey => "open_sale_stage";

    public bool CanPurchase() => GetCurrentState() == ScheduleState.Opening;

    public void OnPurchaseFinished()
    {
        // The term must be marked first, because the state below becomes AlreadyTriggered by
        // comparing that mark with the current term.
        UpdateLastTriggered();
        UpdateCurrentState();
    }

    public bool CanShowDailyNoti() => CanPurchase() && _lastDailyNotiDate != ServerTime.GetTodayTimestamp();

    public void UpdateDailyNotiDate() => _lastDailyNotiDate = ServerTime.GetTodayTimestamp();
}
