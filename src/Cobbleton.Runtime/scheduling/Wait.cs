using System.Runtime.CompilerServices;

namespace Cobbleton.Runtime;

/// <summary>
/// Something to wait for, tested once a frame from the next frame on. A routine yields it; an async method awaits it,
/// through <see cref="For"/> if it should end with its owner.
/// </summary>
public abstract class Wait
{
    /// <summary>Keeps rounding from stretching a wait of a whole number of frames by one.</summary>
    internal const double TOLERANCE = 1e-5;

    public static Wait NextFrame { get; } = new Condition(static () => false);

    public abstract bool KeepWaiting { get; }

    public static Wait Seconds(float seconds) => new Deadline(Time.ExactNow + seconds, isScaled: true);

    public static Wait UnscaledSeconds(float seconds) => new Deadline(Time.ExactUnscaledNow + seconds, isScaled: false);

    public static Wait Frames(int count)
    {
        var lastFrame = Time.FrameCount + count;
        return While(() => Time.FrameCount < lastFrame);
    }

    public static Wait While(Func<bool> condition) => new Condition(condition);

    public static Wait Until(Func<bool> condition) => new Condition(() => !condition());

    /// <summary>The wait as a task that is cancelled with <paramref name="token"/>.</summary>
    public Task For(CancellationToken token)
    {
        var job = new Awaiting(this, token);
        World.Current.Routines.Add(job);
        return job.Task;
    }

    public TaskAwaiter GetAwaiter() => For(CancellationToken.None).GetAwaiter();

    private sealed class Condition(Func<bool> keepWaiting) : Wait
    {
        public override bool KeepWaiting => keepWaiting();
    }

    private sealed class Deadline(double time, bool isScaled) : Wait
    {
        public override bool KeepWaiting => (isScaled ? Time.ExactNow : Time.ExactUnscaledNow) + TOLERANCE < time;
    }

    private sealed class Awaiting(Wait wait, CancellationToken token) : TaskCompletionSource, IFrameJob
    {
        private readonly long _firstFrame = Time.FrameCount;

        public bool Advance()
        {
            try
            {
                if (token.IsCancellationRequested)
                {
                    SetCanceled(token);
                }
                else if (Time.FrameCount > _firstFrame && !wait.KeepWaiting)
                {
                    SetResult();
                }
            }
            catch (Exception error)
            {
                // The awaiting method must unwind, or whatever it has locked stays locked.
                SetException(error);
            }

            return !Task.IsCompleted;
        }
    }
}
