/*
 * Wraps a function of time so that easings and point-based curves are evaluated alike. Each easing
 * family is written once as its "In" form; Out and InOut derive the others by mirroring it. Lines
 * and Through both hand Joining a segment function, and Joining finds the segment and passes its
 * index and the position within it from 0 to 1.
 */
namespace Cobbleton.Runtime;

/// <summary>A value over time. The named easings run from (0, 0) to (1, 1).</summary>
public sealed class Curve(Func<float, float> evaluate)
{
    private const float OVERSHOOT = 1.70158f;

    public static readonly Curve Linear = new(t => t);

    /// <summary>Keeps the start value until the very end.</summary>
    public static readonly Curve Step = new(t => t < 1 ? 0 : 1);

    public static readonly Curve InSine = new(t => 1 - float.CosPi(t / 2));
    /// <summary>
    /// Static fields initialise from top to bottom, so an "In" curve has to stand above those
    /// derived from it; otherwise they would capture null.
    /// </summary>
    public static readonly Curve OutSine = Out(InSine);
    public static readonly Curve InOutSine = InOut(InSine);
    public static readonly Curve InQuad = new(t => t * t);
    public static readonly Curve OutQuad = Out(InQuad);
    public static readonly Curve InOutQuad = InOut(InQuad);
    public static readonly Curve InCubic = new(t => t * t * t);
    public static readonly Curve OutCubic = Out(InCubic);
    public static readonly Curve InOutCubic = InOut(InCubic);
    /// <summary>
    /// Dips below 0 before it rises: at t = 0.5 it gives 0.25 * (0.5 - 0.85), about -0.09.
    /// </summary>
    public static readonly Curve InBack = new(t => t * t * (t + OVERSHOOT * (t - 1)));
    public static readonly Curve OutBack = Out(InBack);
    /// <summary>
    /// The cosine is zero where t * t * 2.5 is 0.5, 1.5 or 2.5, so the curve touches 1 at about t =
    /// 0.45, 0.77 and 1.
    /// </summary>
    public static readonly Curve OutBounce = new(t => 1 - MathF.Abs(float.CosPi(t * t * 2.5f)) * (1 - t) * (1 - t * t));

    /// <summary>Rises to 1 half-way and returns to 0.</summary>
    public static readonly Curve Arch = new(t => 4 * t * (1 - t));

    public static Curve Constant(float value) => new(_ => value);

    /// <summary>Straight lines through points in ascending time, level outside them.</summary>
    public static Curve Lines(params (float Time, float Value)[] points) =>
        Joining(points, (i, t) => float.Lerp(points[i].Value, points[i + 1].Value, t));

    /// <summary>A smooth line through points in ascending time that never overshoots them, level outside them.</summary>
    public static Curve Through(params (float Time, float Value)[] points)
    {
        // Slopes are worked out once, while the points are read again at each evaluation, so the
        // array must not change afterwards. Times must differ, because a slope divides by their
        // gap.
        var slopes = Enumerable.Range(0, points.Length).Select(i => SlopeAt(points, i)).ToArray();
        return Joining(points, (i, t) =>
        {
            var span = points[i + 1].Time - points[i].Time;
            // A cubic Hermite segment: the second term is zero at both ends, so the curve meets
            // the points, and span converts slopes per time into slopes per segment.
            return float.Lerp(points[i].Value, points[i + 1].Value, t * t * (3 - 2 * t))
                + span * t * (1 - t) * (slopes[i] * (1 - t) - slopes[i + 1] * t);
        });
    }

    public float Evaluate(float time) => evaluate(time);

    private static Curve Out(Curve easeIn) => new(t => 1 - easeIn.Evaluate(1 - t));

    /// <summary>
    /// Plays the ease-in at half size, then its mirror image: InQuad gives 0.125 at 0.25 and 0.875
    /// at 0.75.
    /// </summary>
    private static Curve InOut(Curve easeIn) =>
        new(t => t < 0.5f ? easeIn.Evaluate(2 * t) / 2 : 1 - easeIn.Evaluate(2 - 2 * t) / 2);

    private static Curve Joining((float Time, float Value)[] points, Func<int, float, float> segment) => new(time =>
    {
        // A time before the first point also lands in segment 0, where InverseLerp holds it at 0
        // and so yields the first value.
        for (var i = 0; i < points.Length - 1; i++)
        {
            if (time < points[i + 1].Time)
            {
                return segment(i, MathUtility.InverseLerp(points[i].Time, points[i + 1].Time, time));
            }
        }

        // Reached at or after the last time, and at any time with a single point; an empty array
        // throws here.
        return points[^1].Value;
    });

    private static float SlopeAt((float Time, float Value)[] points, int index)
    {
        if (points.Length < 2)
        {
            return 0;
        }

        var before = Secant(Math.Max(index - 1, 0));
        var after = Secant(Math.Min(index, points.Length - 2));
        // The harmonic mean leans towards the flatter side, 1.5 for secants 1 and 3, which
        // prevents overshoot. A peak, a valley or a level neighbour gets slope 0; at an end both
        // secants are the same one.
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);

        float Secant(int i) => (points[i + 1].Value - points[i].Value) / (points[i + 1].Time - points[i].Time);
    }
}
