/*
 * Gives timers a clock that follows game time, scaled or unscaled. CreateTimer arms a FrameTimer
 * through Change, which enters it among the world's routines; there Advance polls it until no due
 * time is left. Change can list it again later, unless it is disposed.
 */
namespace Cobbleton.Runtime;

/// <summary>Runs observable timers on game time. A timer fires at most once a frame, and never in the frame that set it.</summary>
internal sealed class FrameTimeProvider(bool isScaled) : TimeProvider
{
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    private double Now => isScaled ? Time.ExactNow : Time.ExactUnscaledNow;

    public override long GetTimestamp() => (long)(Now * TimeSpan.TicksPerSecond);

    public override DateTimeOffset GetUtcNow() => World.Current.Clock.GetUtcNow();

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new FrameTimer(this, callback, state);
        timer.Change(dueTime, period);
        return timer;
    }

    private sealed class FrameTimer(FrameTimeProvider time, TimerCallback callback, object? state) : ITimer, IFrameJob
    {
        private double? _dueAt;
        private double _period;
        private long _setInFrame;
        private bool _isListed;
        private bool _isDisposed;

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            if (_isDisposed)
            {
                return false;
            }

            _dueAt = dueTime == Timeout.InfiniteTimeSpan ? null : time.Now + dueTime.TotalSeconds;
            // Zero or the infinite period, which is negative, makes the timer fire once.
            _period = period.TotalSeconds;
            _setInFrame = Time.FrameCount;
            if (_dueAt is not null && !_isListed)
            {
                _isListed = true;
                World.Current.Routines.Add(this);
            }

            return true;
        }

        public bool Advance()
        {
            // A null due time compares false, so a stopped or disposed timer skips the callback
            // and leaves the list.
            if (_dueAt <= time.Now + Wait.TOLERANCE && _setInFrame != Time.FrameCount)
            {
                // Set before the callback, so that a Change or Dispose inside it wins. With due
                // 1.0 and period 0.1, firing at 1.05 gives 1.1, but firing at 1.5 gives 1.5:
                // missed periods are not made up.
                _dueAt = _period > 0 ? Math.Max(_dueAt.Value + _period, time.Now) : null;
                callback(state);
            }

            return _isListed = _dueAt is not null;
        }

        public void Dispose() => (_isDisposed, _dueAt) = (true, null);

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
