using System.Diagnostics.CodeAnalysis;

namespace Cobbleton.Runtime;

/// <summary>What a skeleton plays on its numbered tracks. A higher track overrides the properties that it keys.</summary>
public sealed class SkeletonState
{
    private readonly List<TrackEntry?> _tracks = [];
    private readonly PartPose[] _fadingPose;

    /// <summary>Replaced entries that nobody was given, kept while a track still fades from them.</summary>
    private readonly List<TrackEntry> _retired = [];

    /// <summary>Entries that nobody holds and nothing refers to, for reuse.</summary>
    private readonly Stack<TrackEntry> _spares = [];

    /// <summary>
    /// How deep the tracks are in advancing. Meanwhile nothing is recycled: a subscriber may replace an entry that the
    /// advance still works on.
    /// </summary>
    private int _advancing;

    public SkeletonState(Rig rig)
    {
        Rig = rig;
        _fadingPose = new PartPose[rig.Parts.Length];
    }

    /// <summary>The events of the animations on all tracks.</summary>
    public event Action<TrackEntry, RigEvent>? Event;

    public event Action<TrackEntry>? Completed;

    public Rig Rig { get; }

    public TrackEntry? GetCurrent(int track) => HandOut(Current(track));

    /// <summary>Replaces whatever plays or waits on the track.</summary>
    public TrackEntry SetAnimation(int track, string name, bool loop) => SetAnimation(track, Find(name), loop);

    public TrackEntry SetAnimation(int track, RigAnimation animation, bool loop) =>
        HandOut(Start(track, Rent(animation, loop, Rig.DefaultMix)));

    /// <summary>
    /// Replaces whatever plays or waits on the track, as <see cref="SetAnimation(int, string, bool)"/> does, but hands
    /// out no entry: with nobody to wait on it, it is reused once it has played, and a figure that keeps changing its
    /// loop allocates nothing.
    /// </summary>
    public void Play(int track, string name, bool loop) => Start(track, Rent(Find(name), loop, Rig.DefaultMix));

    /// <summary>Fades the track back to the rest pose.</summary>
    public TrackEntry SetEmptyAnimation(int track, float mixDuration = 0) =>
        HandOut(Start(track, Rent(null, false, mixDuration)));

    /// <summary>Queues an animation to start when the one before it ends, or a positive delay after that one started.</summary>
    public TrackEntry AddAnimation(int track, string name, bool loop, float delay = 0) =>
        AddAnimation(track, Find(name), loop, delay);

    public TrackEntry AddAnimation(int track, RigAnimation animation, bool loop, float delay = 0)
    {
        var entry = Rent(animation, loop, Rig.DefaultMix);
        entry.Delay = delay;
        return HandOut(Enqueue(track, entry));
    }

    public void ClearTrack(int track)
    {
        if (Current(track) is { } entry)
        {
            Retire(entry);
            _tracks[track] = null;
        }
    }

    public void ClearTracks()
    {
        for (var track = 0; track < _tracks.Count; track++)
        {
            ClearTrack(track);
        }
    }

    internal void Advance(float seconds)
    {
        _advancing++;
        try
        {
            for (var track = 0; seconds > 0 && track < _tracks.Count; track++)
            {
                if (_tracks[track] is not { } entry)
                {
                    continue;
                }

                var hasEnded = entry.Advance(seconds, this) || (entry.IsComplete && !entry.Loop);
                if (entry is { IsReplaced: false, Next: { } next } && (next.Delay > 0 ? entry.TrackTime >= next.Delay : hasEnded))
                {
                    Start(track, next);
                }
            }
        }
        finally
        {
            _advancing--;
        }

        Recycle();
    }

    /// <summary>Whoever listens to the whole state is given the entry, which is therefore never reused.</summary>
    internal void Raise(TrackEntry entry, RigEvent moment)
    {
        if (Event is { } handlers)
        {
            handlers(HandOut(entry), moment);
        }
    }

    internal void RaiseCompleted(TrackEntry entry)
    {
        if (Completed is { } handlers)
        {
            handlers(HandOut(entry));
        }
    }

    internal void Apply(PartPose[] pose)
    {
        foreach (var part in Rig.Parts)
        {
            pose[part.Index] = part.Rest;
        }

        foreach (var entry in _tracks)
        {
            if (entry is { FadingOut: { } fading } && entry.MixTime < entry.MixDuration)
            {
                CrossFade(fading, entry, pose);
            }
            else
            {
                entry?.Animation?.Apply(entry.AnimationTime, Rig.Parts, pose);
            }
        }
    }

    private void CrossFade(TrackEntry from, TrackEntry to, PartPose[] pose)
    {
        pose.CopyTo(_fadingPose, 0);
        from.Animation?.Apply(from.AnimationTime, Rig.Parts, _fadingPose);
        to.Animation?.Apply(to.AnimationTime, Rig.Parts, pose);
        for (var part = 0; part < pose.Length; part++)
        {
            pose[part] = PartPose.Blend(_fadingPose[part], pose[part], to.MixTime / to.MixDuration);
        }
    }

    private TrackEntry Start(int track, TrackEntry entry)
    {
        // An animation that was never seen is not faded from; whatever it was fading from still is.
        var previous = Current(track);
        entry.FadingOut = previous is { Animation: not null, MixTime: > 0 } ? previous
            : previous?.MixDuration > 0 ? previous.FadingOut
            : null;
        entry.FadingOut?.FadingOut = null;
        ClearTrack(track);
        while (_tracks.Count <= track)
        {
            _tracks.Add(null);
        }

        return _tracks[track] = entry;
    }

    private TrackEntry Enqueue(int track, TrackEntry entry)
    {
        var last = Current(track) ?? (entry.Delay > 0 ? Start(track, Rent(null, false, 0)) : null);
        while (last?.Next is { } next)
        {
            last = next;
        }

        return last is null ? Start(track, entry) : last.Next = entry;
    }

    private TrackEntry? Current(int track) => track < _tracks.Count ? _tracks[track] : null;

    [return: NotNullIfNotNull(nameof(entry))]
    private static TrackEntry? HandOut(TrackEntry? entry)
    {
        entry?.IsHandedOut = true;
        return entry;
    }

    private TrackEntry Rent(RigAnimation? animation, bool loop, float mixDuration)
    {
        Recycle();
        if (!_spares.TryPop(out var entry))
        {
            return new TrackEntry(animation, loop, mixDuration);
        }

        entry.Reset(animation, loop, mixDuration);
        return entry;
    }

    /// <summary>Ends an entry for good. One that nobody was given waits to be reused.</summary>
    private void Retire(TrackEntry entry)
    {
        entry.IsReplaced = true;
        entry.FadingOut = null;
        if (!entry.IsHandedOut)
        {
            _retired.Add(entry);
        }
    }

    /// <summary>Makes spares of the retired entries that no track fades from any more.</summary>
    private void Recycle()
    {
        for (var index = _retired.Count - 1; _advancing == 0 && index >= 0; index--)
        {
            var entry = _retired[index];
            if (!IsFadingOut(entry))
            {
                _retired[index] = _retired[^1];
                _retired.RemoveAt(_retired.Count - 1);
                _spares.Push(entry);
            }
        }
    }

    private bool IsFadingOut(TrackEntry entry)
    {
        foreach (var current in _tracks)
        {
            if (current?.FadingOut == entry)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// A missing animation is reported and stands in as one that ends at once, so that nobody waits for it for ever.
    /// </summary>
    private RigAnimation Find(string name)
    {
        if (Rig.FindAnimation(name) is { } animation)
        {
            return animation;
        }

        World.ReportMissing("skeleton animation", $"{Rig.Name}: {name}");
        return new RigAnimation(name, 0);
    }
}
