namespace Cobbleton.Runtime;

/// <summary>The one door to other threads, for transfers and slow file work. The work must not touch game state.</summary>
public static class Background
{
    public static bool IsBusy => World.Current.Context.HasBackgroundWork;

    /// <summary>Runs the work off the game's thread. The task completes on the game's thread, in a later frame.</summary>
    public static Task<T> Run<T>(Func<CancellationToken, Task<T>> work, CancellationToken token = default)
    {
        var context = World.Current.Context;
        var cancellation = CancellationTokenSource.CreateLinkedTokenSource(token, context.Shutdown);
        var running = Task.Run(() => work(cancellation.Token), cancellation.Token);
        var result = new TaskCompletionSource<T>();
        context.Track(running, () =>
        {
            cancellation.Dispose();
            result.SetFromTask(token.IsCancellationRequested ? Task.FromCanceled<T>(token) : running);
        });
        return result.Task;
    }

    public static Task<T> Run<T>(Func<T> work, CancellationToken token = default) => Run(_ => Task.FromResult(work()), token);

    /// <summary>Lets a task run unawaited. Its failure is reported; its cancellation is not.</summary>
    public static void Forget(this Task task) => _ = Watch(task);

    internal static void ReportUnlessCancelled(Exception error)
    {
        if (error is not OperationCanceledException)
        {
            World.Report(error);
        }
    }

    private static async Task Watch(Task task)
    {
        try
        {
            await task;
        }
        catch (Exception error)
        {
            ReportUnlessCancelled(error);
        }
    }
}
