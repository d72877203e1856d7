namespace Cobbleton.Game.Puzzle;

public static class CallbackJoin
{
    /// <summary>
    /// Starts a job for each item and calls back once all have ended, also when there are none or some end at once.
    /// </summary>
    public static void ForEach<T>(IEnumerable<T> items, Action<T, Action> start, Action onAllEnded)
    {
        var callbacks = new CallbackSet(onAllEnded);
        var allStarted = callbacks.GetCallback();
        foreach (var item in items)
        {
            start(item, callbacks.GetCallback());
        }

        allStarted();
    }
}
