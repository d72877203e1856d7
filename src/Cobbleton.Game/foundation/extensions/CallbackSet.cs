namespace Cobbleton.Game.Foundation;

/// <summary>Joins several completions. Take all callbacks before any job can end, or the last one runs early.</summary>
public sealed class CallbackSet(Action? lastCallback)
{
    public Action? LastCallback { get; private set; } = lastCallback;

    /// <summary>How many callbacks are still out.</summary>
    public int CallbackNum { get; private set; }

    public Action GetCallback()
    {
        CallbackNum++;
        return Callback;
    }

    public void Callback()
    {
        if (--CallbackNum <= 0 && LastCallback is { } last)
        {
            LastCallback = null;
            last();
        }
    }
}
