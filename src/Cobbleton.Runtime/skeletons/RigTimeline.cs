/*
 * Works out one part property at a moment of an animation and writes it into the pose.
 * RigAnimation calls Apply with the progress as a fraction; ValueAt finds the keys on either side
 * and blends them by the easing of the later one. Keys have to be in time order and not empty,
 * which RigAnimationReader ensures.
 */
namespace Cobbleton.Runtime;

/// <summary>The keys of one property of one part.</summary>
internal sealed record RigTimeline(int Part, RigProperty Property, RigKey[] Keys)
{
    public void Apply(float progress, in PartPose rest, ref PartPose pose)
    {
        var value = ValueAt(progress);
        // Movement, rotation and scale build on the rest pose, so a later timeline replaces an
        // earlier one instead of adding to it. Color multiplies its alpha into the pose's (0.5 on
        // 0.8 gives 0.4), whereas Alpha overwrites it.
        pose = Property switch
        {
            RigProperty.Move => pose with { Position = rest.Position + value.AsVector2() },
            RigProperty.X => pose with { Position = pose.Position with { X = rest.Position.X + value.X } },
            RigProperty.Y => pose with { Position = pose.Position with { Y = rest.Position.Y + value.X } },
            RigProperty.Rotate => pose with { Rotation = rest.Rotation + value.X },
            RigProperty.Scale => pose with { Scale = rest.Scale * value.AsVector2() },
            RigProperty.Alpha => pose with { Color = pose.Color with { W = Math.Clamp(value.X, 0, 1) } },
            RigProperty.Color => pose with { Color = value with { W = value.W * pose.Color.W } },
            _ => pose with { Picture = (int)value.X },
        };
    }

    private Vector4 ValueAt(float progress)
    {
        var next = 0;
        while (next < Keys.Length && Keys[next].Progress <= progress)
        {
            next++;
        }

        // Before the first key and from the last one on, the nearest value holds.
        if (next == 0 || next == Keys.Length)
        {
            return Keys[Math.Max(0, next - 1)].Value;
        }

        // The first of these is not later than progress and the second is, so the divisor below is
        // above zero.
        var (from, to) = (Keys[next - 1], Keys[next]);
        return Vector4.Lerp(from.Value, to.Value, Eased(to.Easing, (progress - from.Progress) / (to.Progress - from.Progress)));
    }

    /// <summary>
    /// Back overshoots (about 1.09 at t = 0.5) before settling at 1. Step stays at 0, so the old
    /// value holds until the next key and picture numbers are never mixed.
    /// </summary>
    private static float Eased(RigEasing easing, float t) => easing switch
    {
        RigEasing.Smooth => 0.5f - 0.5f * float.CosPi(t),
        RigEasing.In => t * t,
        RigEasing.Out => t * (2 - t),
        RigEasing.Back => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f),
        RigEasing.Bounce => 1 - MathF.Abs(float.CosPi(2.5f * t * t)) * (1 - t * t) * (1 - t),
        RigEasing.Step => 0,
        _ => t,
    };
}

/// <param name="Progress">The key's time as a fraction of the animation.</param>
/// <param name="Easing">How the value approaches this key.</param>
internal readonly record struct RigKey(float Progress, Vector4 Value, RigEasing Easing);

/// <summary>
/// The lower-cased member names are the words of the rig format, so renaming one changes what a rig
/// may say.
/// </summary>
internal enum RigProperty
{
    Move,
    X,
    Y,
    Rotate,
    Scale,
    Alpha,
    Color,
    Sprite,
}

internal enum RigEasing
{
    Smooth,
    Linear,
    In,
    Out,
    Back,
    Bounce,
    Step,
}
