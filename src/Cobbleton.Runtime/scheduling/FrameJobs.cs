namespace Cobbleton.Runtime;

internal interface IFrameJob
{
    /// <summary>Does one frame's work and tells whether there is more.</summary>
    bool Advance();
}

/// <summary>Jobs advanced once a frame in the order they came. One added during a run waits for the next.</summary>
internal sealed class FrameJobs
{
    private readonly List<IFrameJob> _jobs = [];

    public IReadOnlyList<IFrameJob> All => _jobs;

    public void Add(IFrameJob job) => _jobs.Add(job);

    public void Run()
    {
        int count = _jobs.Count, kept = 0;
        for (var i = 0; i < count; i++)
        {
            var job = _jobs[i];
            if (TryAdvance(job))
            {
                _jobs[kept++] = job;
            }
        }

        _jobs.RemoveRange(kept, count - kept);
    }

    private static bool TryAdvance(IFrameJob job)
    {
        try
        {
            return job.Advance();
        }
        catch (Exception error)
        {
            World.Report(error);
            return false;
        }
    }
}
