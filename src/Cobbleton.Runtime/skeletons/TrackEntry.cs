namespace Cobbleton.Runtime;

/// <summary>One playing or queued animation on a track. Once replaced it raises nothing more, and so never completes.</summary>
public sealed class TrackEntry
{
    private int _round;
    private int _nextEvent;

    internal TrackEntry(RigAnimation? animation, bool loop, float mixDuration) => Reset(animation, loop, mixDuration);

    /// <summary>Raised when the animation reaches its end; a looping one raises it at the end of every round.</summary>
    public event Action<TrackEntry>? Completed;

    public event Action<TrackEntry, RigEvent>? Event;

    /// <summary>Null for the empty animation, which keys nothing.</summary>
    public RigAnimation? Animation { get; private set; }

    public bool Loop { get; private set; }

    public float Duration => Animation?.Duration ?? MixDuration;

    /// <summary>Seconds played, over all rounds.</summary>
    public float TrackTime { get; private set; }

    public float TimeScale { get; set; }

    /// <summary>Seconds over which the animation before this one fades away.</summary>
    public float MixDuration { get; set; }

    /// <summary>Whether the end was reached at least once.</summary>
    public bool IsComplete => _round > 0;

    /// <summary>When this entry takes over, counted from the start of the one before it; 0 means at that one's end.</summary>
    internal float Delay { get; set; }

    internal TrackEntry? Next { get; set; }

    internal TrackEntry? FadingOut { get; set; }

    internal bool IsReplaced { get; set; }

    /// <summary>
    /// Whether anyone outside the state may hold this entry. Only an entry that nobody was given may be reused, so that
    /// whoever holds a replaced entry goes on seeing it replaced.
    /// </summary>
    internal bool IsHandedOut { get; set; }

    internal float MixTime { get; private set; }

    internal float AnimationTime => Loop ? TrackTime % Duration : Math.Min(TrackTime, Duration);

    /// <summary>Jumps ahead without raising what lies between, for example to put equal figures out of step.</summary>
    public void Seek(float time)
    {
        TrackTime = time;
        _round = Loop ? (int)(time / Duration) : 0;
        _nextEvent = Animation?.Events.Count(moment => moment.Time < AnimationTime) ?? 0;
    }

    /// <summary>Makes the entry as good as new, for a first use or for another one.</summary>
    internal void Reset(RigAnimation? animation, bool loop, float mixDuration)
    {
        (_round, _nextEvent) = (0, 0);
        Animation = animation;
        Loop = loop && animation?.Duration > 0;
        MixDuration = mixDuration;
        (TrackTime, TimeScale, MixTime, Delay) = (0, 1, 0, 0);
        (Next, FadingOut, IsReplaced, IsHandedOut) = (null, null, false, false);
        (Completed, Event) = (null, null);
    }

    /// <summary>Returns whether a round ended. What is raised goes to the state's subscribers, then to the entry's.</summary>
    internal bool Advance(float seconds, SkeletonState state)
    {
        var roundBefore = _round;
        TrackTime += seconds * TimeScale;
        MixTime += seconds;
        if (FadingOut is { } fading)
        {
            fading.TrackTime += seconds * fading.TimeScale;
            FadingOut = MixTime < MixDuration ? fading : null;
        }

        while (!IsReplaced && (Loop || !IsComplete) && RaiseNext(state))
        {
        }

        return _round > roundBefore;
    }

    /// <summary>Raises the next event or completion that is due, if any.</summary>
    private bool RaiseNext(SkeletonState state)
    {
        var timeInRound = TrackTime - _round * Duration;
        var events = Animation?.Events ?? [];
        if (_nextEvent < events.Length && events[_nextEvent].Time <= timeInRound)
        {
            var moment = events[_nextEvent++];
            state.Raise(this, moment);
            Event?.Invoke(this, moment);
            return true;
        }

        if (timeInRound < Duration)
        {
            return false;
        }

        _round++;
        _nextEvent = 0;
        state.RaiseCompleted(this);
        Completed?.Invoke(this);
        return true;
    }
}
