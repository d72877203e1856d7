namespace Cobbleton.Runtime;

/// <summary>
/// A change over time. It plays from the moment it is made, but first advances after the call that made it has returned,
/// so it can be configured or put into a <see cref="Sequence"/>. It dies with its owner, and a killed tween never completes.
/// </summary>
public abstract class Tween : Wait, IFrameJob
{
    /// <summary>A loop count.</summary>
    public const int FOREVER = -1;

    private Node? _owner;
    private Curve _ease = Curve.OutQuad;
    private Action? _onStart;
    private Action? _onUpdate;
    private Action? _onComplete;
    private float _delay;
    private int _loops = 1;
    private int _finishedLoops;
    private bool _isYoyo;
    private bool _isUnscaled;
    private bool _isStarted;
    private bool _isNested;
    private double _elapsed;

    private protected Tween(Node? owner)
    {
        _owner = owner;
        World.Current.Tweens.Add(this);
    }

    /// <summary>Neither complete nor killed.</summary>
    public bool IsPlaying => !IsComplete && !IsKilled;

    public bool IsComplete { get; private set; }

    /// <summary>Seconds from start to end, with delay and loops.</summary>
    public float Duration => _loops == FOREVER ? float.PositiveInfinity : _delay + Length * _loops;

    public override bool KeepWaiting => IsPlaying;

    private protected bool IsKilled
    {
        get => field || _owner is { IsDestroyed: true };
        private set;
    }

    /// <summary>The seconds of one loop.</summary>
    private protected abstract float Length { get; }

    /// <summary>Calls <paramref name="apply"/> with the eased progress from 0 to 1.</summary>
    public static Tween Progress(Node? owner, float seconds, Action<float> apply) => new ProgressTween(owner, seconds, apply);

    public static Tween Value(Node? owner, float from, float to, float seconds, Action<float> apply) =>
        Progress(owner, seconds, t => apply(float.Lerp(from, to, t)));

    /// <summary>Moves a value to <paramref name="to"/> from wherever it is when the tween begins.</summary>
    public static Tween To<T>(Node? owner, Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> lerp)
        where T : struct
    {
        T? from = null;
        return Progress(owner, seconds, t => set(lerp(from ??= get(), to, t)));
    }

    public static Tween DelayedCall(Node? owner, float seconds, Action action) =>
        Progress(owner, seconds, static _ => { }).OnComplete(action);

    /// <summary>Kills every tween that <paramref name="owner"/> owns.</summary>
    public static void KillAll(Node owner)
    {
        var jobs = World.Current.Tweens.All;
        for (var i = 0; i < jobs.Count; i++)
        {
            if (jobs[i] is Tween tween && tween._owner == owner)
            {
                tween.Kill();
            }
        }
    }

    /// <summary>The default is <see cref="Curve.OutQuad"/>. The tween ends at the curve's last value, whatever that is.</summary>
    public Tween Ease(Curve curve)
    {
        _ease = curve;
        return this;
    }

    public Tween Delay(float seconds)
    {
        _delay = seconds;
        return this;
    }

    /// <param name="yoyo">Plays every second loop backward; not for sequences.</param>
    public Tween Loop(int count = FOREVER, bool yoyo = false)
    {
        (_loops, _isYoyo) = (count, yoyo);
        return this;
    }

    public Tween Unscaled()
    {
        _isUnscaled = true;
        return this;
    }

    public Tween OwnedBy(Node owner)
    {
        _owner = owner;
        return this;
    }

    public Tween OnStart(Action action)
    {
        _onStart += action;
        return this;
    }

    public Tween OnUpdate(Action action)
    {
        _onUpdate += action;
        return this;
    }

    public Tween OnComplete(Action? action)
    {
        _onComplete += action;
        return this;
    }

    public void Kill() => IsKilled = true;

    /// <summary>Jumps to the end and completes at once. An endless tween just stops.</summary>
    public void Complete()
    {
        if (_loops != FOREVER)
        {
            Seek(Duration);
        }

        Kill();
    }

    bool IFrameJob.Advance()
    {
        if (_isNested)
        {
            return false;
        }

        _elapsed += _isUnscaled ? Time.UnscaledDelta : Time.Delta;
        Seek(_elapsed);
        return IsPlaying;
    }

    internal void Nest() => _isNested = true;

    /// <summary>Makes a tween inside a looping sequence playable again.</summary>
    internal void Rewind()
    {
        (IsComplete, _finishedLoops) = (false, 0);
        RewindLoop();
    }

    internal void Seek(double time)
    {
        if (!IsPlaying || time + TOLERANCE < _delay)
        {
            return;
        }

        if (!_isStarted)
        {
            _isStarted = true;
            _onStart?.Invoke();
        }

        var isOver = time + TOLERANCE >= Duration;
        var loops = isOver || Length <= 0 ? Math.Max(_loops, 1) : Math.Max(0, time - _delay) / Length;
        var loop = (int)loops - (isOver ? 1 : 0);
        for (; _finishedLoops < loop && !IsKilled; _finishedLoops++)
        {
            SampleLoop(_finishedLoops, 1);
            RewindLoop();
        }

        SampleLoop(loop, (float)(loops - loop));
        _onUpdate?.Invoke();
        if (isOver && IsPlaying)
        {
            IsComplete = true;
            _onComplete?.Invoke();
        }
    }

    private protected abstract void Sample(float progress);

    private protected virtual void RewindLoop()
    {
    }

    private void SampleLoop(int loop, float progress)
    {
        if (!IsKilled)
        {
            Sample(_isYoyo && loop % 2 == 1 ? 1 - progress : progress);
        }
    }

    private sealed class ProgressTween(Node? owner, float seconds, Action<float> apply) : Tween(owner)
    {
        private protected override float Length => seconds;

        private protected override void Sample(float progress) => apply(_ease.Evaluate(progress));
    }
}
