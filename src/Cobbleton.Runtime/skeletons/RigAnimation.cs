namespace Cobbleton.Runtime;

/// <summary>A named movement of a rig.</summary>
public sealed record RigAnimation(string Name, float Duration)
{
    internal RigTimeline[] Timelines { get; init; } = [];

    /// <summary>In time order.</summary>
    internal RigEvent[] Events { get; init; } = [];

    internal void Apply(float time, RigPart[] parts, PartPose[] pose)
    {
        var progress = Duration > 0 ? time / Duration : 1;
        foreach (var timeline in Timelines)
        {
            timeline.Apply(progress, parts[timeline.Part].Rest, ref pose[timeline.Part]);
        }
    }
}

/// <summary>A named moment of an animation, with a text that is empty when it has none.</summary>
public sealed record RigEvent(float Time, string Name, string Text);
