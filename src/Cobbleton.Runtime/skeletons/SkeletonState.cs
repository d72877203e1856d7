namespace Cobbleton.Runtime;

/// <summary>What a skeleton plays on its numbered tracks. A higher track overrides the properties that it keys.</summary>
public sealed class SkeletonState
{
    private readonly List<TrackEntry?> _tracks = [];
    private readonly PartPose[] _fadingPose;

    public SkeletonState(Rig rig)
    {
        Rig = rig;
        _fadingPose = new PartPose[rig.Parts.Length];
    }

    /// <summary>The events of the animations on all tracks.</summary>
    public event Action<TrackEntry, RigEvent>? Event;

    public event Action<TrackEntry>? Completed;

    public Rig Rig { get; }

    public TrackEntry? GetCurrent(int track) => track < _tracks.Count ? _tracks[track] : null;

    /// <summary>Replaces whatever plays or waits on the track.</summary>
    public TrackEntry SetAnimation(int track, string name, bool loop) => SetAnimation(track, Find(name), loop);

    public TrackEntry SetAnimation(int track, RigAnimation animation, bool loop) =>
        Start(track, new TrackEntry(animation, loop, Rig.DefaultMix));

    /// <summary>Fades the track back to the rest pose.</summary>
    public TrackEntry SetEmptyAnimation(int track, float mixDuration = 0) =>
        Start(track, new TrackEntry(null, false, mixDuration));

    /// <summary>Queues an animation to start when the one before it ends, or a positive delay after that one started.</summary>
    public TrackEntry AddAnimation(int track, string name, bool loop, float delay = 0) =>
        AddAnimation(track, Find(name), loop, delay);

    public TrackEntry AddAnimation(int track, RigAnimation animation, bool loop, float delay = 0) =>
        Enqueue(track, new TrackEntry(animation, loop, Rig.DefaultMix) { Delay = delay });

    public void ClearTrack(int track)
    {
        if (GetCurrent(track) is { } entry)
        {
            entry.IsReplaced = true;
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
        for (var track = 0; seconds > 0 && track < _tracks.Count; track++)
        {
            if (_tracks[track] is not { } entry)
            {
                continue;
            }

            var hasEnded = entry.Advance(seconds) || (entry.IsComplete && !entry.Loop);
            if (entry is { IsReplaced: false, Next: { } next } && (next.Delay > 0 ? entry.TrackTime >= next.Delay : hasEnded))
            {
                Start(track, next);
            }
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
        var previous = GetCurrent(track);
        entry.FadingOut = previous is { Animation: not null, MixTime: > 0 } ? previous
            : previous?.MixDuration > 0 ? previous.FadingOut
            : null;
        entry.FadingOut?.FadingOut = null;
        entry.Event += (source, moment) => Event?.Invoke(source, moment);
        entry.Completed += source => Completed?.Invoke(source);
        ClearTrack(track);
        while (_tracks.Count <= track)
        {
            _tracks.Add(null);
        }

        return _tracks[track] = entry;
    }

    private TrackEntry Enqueue(int track, TrackEntry entry)
    {
        var last = GetCurrent(track) ?? (entry.Delay > 0 ? SetEmptyAnimation(track) : null);
        while (last?.Next is { } next)
        {
            last = next;
        }

        return last is null ? Start(track, entry) : last.Next = entry;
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
