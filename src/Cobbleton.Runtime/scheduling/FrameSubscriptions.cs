/*
 * Wraps each R3 work item as a frame job that passes it the current frame number; an item that
 * returns false or throws is dropped.
 */
using R3;

namespace Cobbleton.Runtime;

/// <summary>Drives the per-frame observables.</summary>
internal sealed class FrameSubscriptions : FrameProvider
{
    private readonly FrameJobs _jobs = new();

    public override long GetFrameCount() => Time.FrameCount;

    public override void Register(IFrameRunnerWorkItem callback) => _jobs.Add(new Subscription(callback));

    public void Run() => _jobs.Run();

    private sealed class Subscription(IFrameRunnerWorkItem item) : IFrameJob
    {
        public bool Advance() => item.MoveNext(Time.FrameCount);
    }
}
