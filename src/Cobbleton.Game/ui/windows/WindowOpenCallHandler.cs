namespace Cobbleton.Game.UI;

/// <summary>Opens queued windows one after another, each when the one before has closed.</summary>
public sealed class WindowOpenCallHandler : IDisposable
{
    private readonly Queue<WindowOpenCall> _openCallQueue = [];
    private bool _isShowing;

    /// <summary>Opens one window and returns it, or returns null when it is no longer due.</summary>
    public delegate StackableCanvas? WindowOpenCall();

    /// <summary>The calls still waiting, without the one whose window is showing.</summary>
    public int QueueSize => _openCallQueue.Count;

    public void Enqueue(WindowOpenCall openCall, bool withDequeue = false)
    {
        _openCallQueue.Enqueue(openCall);
        if (withDequeue)
        {
            Dequeue();
        }
    }

    public void Dequeue()
    {
        if (_isShowing || !_openCallQueue.TryDequeue(out var openCall))
        {
            return;
        }

        _isShowing = true;
        if (openCall() is { } window)
        {
            window.OnAfterCloseAnimation += OpenNext;
        }
        else
        {
            OpenNext();
        }
    }

    public void Clear() => _openCallQueue.Clear();

    public void Dispose() => Clear();

    private void OpenNext()
    {
        _isShowing = false;
        Dequeue();
    }
}
