/*
 * Works out the state of a recurring offer from two saved times and two term ids. GetCurrentState
 * gives the state as of now, while GotReadyToOpen, CanShowButton and ObservableState see only what
 * UpdateCurrentState last stored, so it must run before they are relied on. The passing of time
 * leads no further than GotReadyButNotOpened; OpenNextTerm has to be called to begin a term.
 */
using Cobbleton.Game.Network;

namespace Cobbleton.Game.UserData;

/// <summary>
/// An offer that opens for a term, waits, and is then ready to open again. Nothing ticks: the state is computed from the
/// clock, and stored only by <see cref="UpdateCurrentState"/>.
/// </summary>
public abstract class ScheduledDataAccessorBase : UserDataBase
{
    [Saved("current_term_id")] private int _currentTermId;
    [Saved("scheduled_end_time")] private int _scheduledEndTime;
    [Saved("scheduled_reopen_time")] private int _scheduledReopenTime;
    [Saved("last_triggered_term_id")] private int _lastTriggeredTermId;
    [Saved("current_state")] private readonly ReactiveProperty<int> _currentState = new();

    /// <summary>
    /// Saved as a number, so the order of the names must not change. NotReachedOpenLevel has to
    /// stay 0, the value a new record starts with.
    /// </summary>
    public enum ScheduleState
    {
        NotReachedOpenLevel,
        Opening,
        AlreadyTriggered,
        GotReadyButNotOpened,
        WaitingNextTerm,
    }

    public int CurrentTermId => _currentTermId;

    public int EndedAt => _scheduledEndTime;

    public int ReOpenedAt => _scheduledReopenTime;

    public int LastTriggeredTermId => _lastTriggeredTermId;

    public Observable<ScheduleState> ObservableState => _currentState.Select(state => (ScheduleState)state);

    public abstract int OpenTermSeconds { get; }

    public abstract int WaitTermSeconds { get; }

    /// <summary>The constant that names the stage whose clear unlocks the offer.</summary>
    protected abstract string UnlockStageKey { get; }

    protected ScheduleState StoredState => (ScheduleState)_currentState.Value;

    public static int GetSecondsFromHours(int hour) => hour * 3600;

    public static int GetSecondsFromDays(int days) => days * 86400;

    public ScheduleState GetCurrentState()
    {
        // The saved times count only after another state has been stored, so UpdateCurrentState
        // must have seen the unlock before OpenNextTerm can lead to Opening.
        if (StoredState == ScheduleState.NotReachedOpenLevel)
        {
            return GetStateInStarter();
        }

        return ServerTime.UnixTimeNow < _scheduledEndTime ? GetStateInOpeningTerm() : GetStateInWaitingTerm();
    }

    public ScheduleState UpdateCurrentState()
    {
        var state = GetCurrentState();
        _currentState.Value = (int)state;
        return state;
    }

    public virtual void OpenNextTerm()
    {
        // The new id differs from the last triggered one, which makes the offer available again.
        _currentTermId++;
        _scheduledEndTime = ServerTime.UnixTimeNow + OpenTermSeconds;
        // With a term of 48 hours and a wait of 5 days, opening at time t gives an end at t +
        // 172800 and a reopening at t + 604800.
        _scheduledReopenTime = _scheduledEndTime + WaitTermSeconds;
        UpdateCurrentState();
    }

    /// <summary>Marks the offer as used up in this term.</summary>
    public void UpdateLastTriggered() => _lastTriggeredTermId = _currentTermId;

    /// <summary>
    /// Negative once the term has ended.
    /// </summary>
    public int GetRemainSec(int unixTime) => _scheduledEndTime - unixTime;

    public bool GotReadyToOpen() => StoredState == ScheduleState.GotReadyButNotOpened;

    public bool CanShowButton() => StoredState is ScheduleState.Opening or ScheduleState.GotReadyButNotOpened;

    /// <summary>
    /// Counts the wait from now and leaves the end of the term alone; GetCurrentState looks at the
    /// reopening time only after that end has passed.
    /// </summary>
    protected void StartWaitingNow() => _scheduledReopenTime = ServerTime.UnixTimeNow + WaitTermSeconds;

    private ScheduleState GetStateInStarter() =>
        UserDataAccessorManager.PuzzleDataAccessor.HasClearedUnlockStage(UnlockStageKey)
            ? ScheduleState.GotReadyButNotOpened
            : ScheduleState.NotReachedOpenLevel;

    private ScheduleState GetStateInOpeningTerm() =>
        _lastTriggeredTermId == _currentTermId ? ScheduleState.AlreadyTriggered : ScheduleState.Opening;

    private ScheduleState GetStateInWaitingTerm() =>
        ServerTime.UnixTimeNow < _scheduledReopenTime ? ScheduleState.WaitingNextTerm : ScheduleState.GotReadyButNotOpened;
}
