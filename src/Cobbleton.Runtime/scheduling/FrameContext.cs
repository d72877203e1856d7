using System.Collections.Concurrent;

namespace Cobbleton.Runtime;

/// <summary>Brings the continuations of awaits and the results of background work back to the game's thread.</summary>
internal sealed class FrameContext : SynchronizationContext, IDisposable
{
    /// <summary>A continuation may post the next; one that always does must not freeze the frame.</summary>
    private const int MAX_POSTS_PER_FRAME = 1000;

    private static readonly TimeSpan _shutdownGrace = TimeSpan.FromSeconds(2);

    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();
    private readonly List<(Task Work, Action Deliver, long DueFrame)> _running = [];
    private readonly CancellationTokenSource _shutdown = new();

    public CancellationToken Shutdown => _shutdown.Token;

    public bool HasBackgroundWork => _running.Count > 0;

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    public void Track(Task work, Action deliver) =>
        _running.Add((work, deliver, Time.FrameCount + World.Current.Options.BackgroundLagFrames));

    public void WaitForBackgroundWork()
    {
        foreach (var (work, _, _) in _running)
        {
            Task.WaitAny(work);
        }
    }

    /// <summary>Delivers finished work in the order it was started, then runs what other threads have posted.</summary>
    public void RunFinishedWork()
    {
        for (int i = 0, remaining = _running.Count; remaining > 0; remaining--)
        {
            var (work, deliver, dueFrame) = _running[i];
            if (work.IsCompleted && dueFrame <= Time.FrameCount)
            {
                _running.RemoveAt(i);
                deliver();
            }
            else
            {
                i++;
            }
        }

        for (var remaining = MAX_POSTS_PER_FRAME; remaining > 0 && _posted.TryDequeue(out var posted); remaining--)
        {
            try
            {
                posted.Callback(posted.State);
            }
            catch (Exception error)
            {
                Background.ReportUnlessCancelled(error);
            }
        }
    }

    public void Dispose()
    {
        _shutdown.Cancel();
        Task.WaitAny([Task.WhenAll(_running.Select(running => running.Work))], _shutdownGrace);
    }
}
