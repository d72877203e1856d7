namespace Cobbleton.Runtime;

/// <summary>Game time in seconds. It moves only when a frame runs; the calendar is <see cref="World.Clock"/>.</summary>
public static class Time
{
    private const int DEFAULT_FRAME_RATE = 60;

    static Time() => Statics.OnReset(() =>
    {
        (ExactNow, ExactUnscaledNow, Delta, UnscaledDelta) = (0, 0, 0, 0);
        (FrameCount, Scale, TargetFrameRate) = (0, 1, DEFAULT_FRAME_RATE);
    });

    public static float Now => (float)ExactNow;
    public static float UnscaledNow => (float)ExactUnscaledNow;
    public static float Delta { get; private set; }
    public static float UnscaledDelta { get; private set; }
    public static long FrameCount { get; private set; }
    public static float Scale { get; set; } = 1;

    /// <summary>Frames a second; hosts step by its inverse.</summary>
    public static int TargetFrameRate { get; set; } = DEFAULT_FRAME_RATE;

    /// <summary>For observable timers that ignore <see cref="Scale"/>; without a provider they follow it.</summary>
    public static TimeProvider Unscaled => World.Current.UnscaledTimers;

    internal static double ExactNow { get; private set; }
    internal static double ExactUnscaledNow { get; private set; }

    internal static void Advance(float seconds)
    {
        FrameCount++;
        UnscaledDelta = seconds;
        Delta = seconds * Scale;
        ExactUnscaledNow += UnscaledDelta;
        ExactNow += Delta;
    }
}
