namespace Cobbleton.Runtime;

/// <summary>
/// Plays one named state at a time. Leaving a state puts back what its clip changed, as does deactivating the node;
/// disabling the animator freezes the pose.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, (AnimationClip Clip, string? Next)> _states = [];
    private readonly List<(string Parameter, bool Value, string? From, string To)> _transitions = [];
    private readonly Dictionary<string, bool> _bools = [];
    private readonly List<(AnimationClip.Track Track, Node Target, float AtRest)> _bound = [];
    private AnimationClip? _clip;
    private double _time;
    private int _firedEvents;
    private bool _isSettled;

    /// <summary>A clip has reached one of its named events.</summary>
    public event Action<string>? EventFired;

    /// <summary>The state entered whenever the animator wakes with none playing.</summary>
    public string? DefaultState { get; set; }

    public string? CurrentState { get; private set; }
    public float Speed { get; set; } = 1;
    public bool UsesUnscaledTime { get; set; }

    /// <summary>The current state's progress. It passes 1 at the clip's end and goes on rising, looping or not.</summary>
    public float NormalizedTime => _clip is { Length: > 0 } clip ? (float)((_time + Wait.TOLERANCE) / clip.Length) : 1;

    /// <summary>Counts the states entered, so that a replay of the same state can be told from its first run.</summary>
    private int PlayCount { get; set; }

    /// <summary>Adds or replaces a state.</summary>
    /// <param name="next">The state that follows when the clip has played once.</param>
    public Animator State(string name, AnimationClip clip, string? next = null)
    {
        _states[name] = (clip, next);
        return this;
    }

    /// <summary>Makes a trigger lead to a state other than the one of its own name.</summary>
    public Animator OnTrigger(string trigger, string to, string? from = null) => OnBool(trigger, true, to, from);

    /// <summary>Enters a state when a bool changes to <paramref name="value"/>.</summary>
    public Animator OnBool(string parameter, bool value, string to, string? from = null)
    {
        _transitions.Add((parameter, value, from, to));
        return this;
    }

    public float LengthOf(string name) => _states.TryGetValue(name, out var state) ? state.Clip.Length : 0;

    /// <summary>Shows the state's first pose at once. Events before <paramref name="normalizedTime"/> are skipped.</summary>
    public void Play(string name, float normalizedTime = 0)
    {
        Stop();
        if (!_states.TryGetValue(name, out var state))
        {
            World.ReportMissing("animator state", $"{Node.Path}:{name}");
            return;
        }

        (CurrentState, _clip, _time) = (name, state.Clip, normalizedTime * state.Clip.Length);
        while (_firedEvents < _clip.Events.Count && _clip.Events[_firedEvents].Time < _time)
        {
            _firedEvents++;
        }

        Bind(state.Clip);
        Pose(state.Clip);
    }

    /// <summary>Leaves the current state and puts back the pose at rest.</summary>
    public void Stop()
    {
        PlayCount++;
        (CurrentState, _clip, _firedEvents, _isSettled) = (null, null, 0, false);
        for (var i = 0; i < _bound.Count; i++)
        {
            _bound[i].Track.Property.Write(_bound[i].Target, _bound[i].AtRest);
        }

        _bound.Clear();
    }

    public void SetTrigger(string trigger)
    {
        if (!Follow(trigger, true))
        {
            Play(trigger);
        }
    }

    public bool GetBool(string parameter) => _bools.GetValueOrDefault(parameter);

    public void SetBool(string parameter, bool value)
    {
        if (GetBool(parameter) != value)
        {
            _bools[parameter] = value;
            Follow(parameter, value);
        }
    }

    protected override void OnEnabled()
    {
        if (CurrentState is null && DefaultState is not null)
        {
            Play(DefaultState);
        }
    }

    protected override void OnDisabled()
    {
        if (!Node.IsActiveInHierarchy)
        {
            _bools.Clear();
            Stop();
        }
    }

    protected override void OnAnimate()
    {
        if (_clip is not { } clip)
        {
            return;
        }

        var play = PlayCount;
        _time += (UsesUnscaledTime ? Time.UnscaledDelta : Time.Delta) * Speed;
        if (_isSettled)
        {
            return;
        }

        Pose(clip);
        FireEvents(clip, play);
        if (play == PlayCount && NormalizedTime >= 1)
        {
            _isSettled = !clip.IsLooping;
            if (_states[CurrentState!].Next is { } next)
            {
                Play(next);
            }
        }
    }

    /// <summary>Takes the first transition that applies; false when the parameter has no transitions at all.</summary>
    private bool Follow(string parameter, bool value)
    {
        var isKnown = false;
        foreach (var transition in _transitions)
        {
            isKnown |= transition.Parameter == parameter;
            if (transition.Parameter == parameter && transition.Value == value && (transition.From ?? CurrentState) == CurrentState)
            {
                Play(transition.To);
                break;
            }
        }

        return isKnown;
    }

    private void Bind(AnimationClip clip)
    {
        foreach (var track in clip.Tracks)
        {
            if ((Node.FindChild(track.Target) ?? Node.FindChildRecursively(track.Target)) is { } target)
            {
                _bound.Add((track, target, track.Property.Read(target)));
            }
            else
            {
                World.ReportMissing("animation target", $"{Node.Path}/{track.Target}");
            }
        }
    }

    private void Pose(AnimationClip clip)
    {
        var time = (float)(clip is { IsLooping: true, Length: > 0 } ? _time % clip.Length : _time + Wait.TOLERANCE);
        for (var i = 0; i < _bound.Count; i++)
        {
            var (track, target, rest) = _bound[i];
            track.Property.Write(target, track.Property.Combine(rest, track.ValueAt(time)));
        }
    }

    private void FireEvents(AnimationClip clip, int play)
    {
        while (play == PlayCount && clip.Events.Count > 0)
        {
            var (loop, index) = Math.DivRem(_firedEvents, clip.Events.Count);
            var (time, name) = clip.Events[index];
            if (loop > 0 && !clip.IsLooping || loop * (double)clip.Length + time > _time + Wait.TOLERANCE)
            {
                return;
            }

            _firedEvents++;
            EventFired?.Invoke(name);
        }
    }
}
