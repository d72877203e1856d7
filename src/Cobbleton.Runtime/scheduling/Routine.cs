using System.Collections;

namespace Cobbleton.Runtime;

/// <summary>
/// An iterator advanced by the frame loop. It may yield null (one frame), a <see cref="Wait"/> (routines and tweens are
/// waits too), a task, or another iterator, which runs in its place.
/// </summary>
public sealed class Routine : Wait, IFrameJob
{
    private readonly Component _owner;
    private readonly int _deactivationCount;
    private readonly Stack<IEnumerator> _steps = new();
    private Wait _wait = NextFrame;
    private long _waitingSince;

    private Routine(Component owner, IEnumerator steps)
    {
        _owner = owner;
        _deactivationCount = owner.Node.DeactivationCount;
        _steps.Push(steps);
    }

    public bool IsRunning => _steps.Count > 0
        && _owner.Node.IsActiveInHierarchy
        && _owner.Node.DeactivationCount == _deactivationCount;

    public override bool KeepWaiting => IsRunning;

    /// <summary>Ends the routine where it waits; a step that is running finishes first.</summary>
    public void Stop() => _steps.Clear();

    bool IFrameJob.Advance()
    {
        Resume();
        return IsRunning;
    }

    internal static Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps) { _waitingSince = -1 };
        routine.Resume();
        if (routine.IsRunning)
        {
            World.Current.Routines.Add(routine);
        }

        return routine;
    }

    private static Wait AsWait(object? yielded) => yielded switch
    {
        null => NextFrame,
        Wait wait => wait,
        Task task => UntilEnded(task),
        _ => throw new InvalidOperationException($"A routine cannot wait for a {yielded.GetType().Name}."),
    };

    // Apart from its caller, which would otherwise allocate this closure for every frame waited.
    private static Wait UntilEnded(Task task) => Until(() => HasEnded(task));

    private static bool HasEnded(Task task)
    {
        if (task.IsFaulted)
        {
            task.GetAwaiter().GetResult();
        }

        return task.IsCompleted;
    }

    private void Resume()
    {
        try
        {
            if (IsRunning && _waitingSince != Time.FrameCount && !_wait.KeepWaiting)
            {
                RunToNextWait();
            }
        }
        catch (Exception error)
        {
            Stop();
            World.Report(error);
        }
    }

    private void RunToNextWait()
    {
        while (IsRunning)
        {
            var current = _steps.Peek();
            if (!current.MoveNext())
            {
                _steps.TryPop(out _);
            }
            else if (current.Current is not IEnumerator nested)
            {
                (_wait, _waitingSince) = (AsWait(current.Current), Time.FrameCount);
                return;
            }
            else if (IsRunning)
            {
                _steps.Push(nested);
            }
        }
    }
}
