using System.Runtime.ExceptionServices;
using R3;

namespace Cobbleton.Runtime;

/// <summary>One running game: its tree of nodes and the frame loop that advances it. A host calls <see cref="Step"/>.</summary>
public sealed class World : IDisposable
{
    private static World? _current;

    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private readonly Queue<Node> _doomed = new();
    private ExceptionDispatchInfo? _firstError;

    public World(WorldOptions options)
    {
        if (_current is not null)
        {
            throw new InvalidOperationException("A process hosts one world at a time.");
        }

        Statics.Reset();
        _current = this;
        Options = options;
        Random = new RandomSource(options.Seed);
        CosmeticRandom = new RandomSource(~options.Seed);
        SynchronizationContext.SetSynchronizationContext(Context);
        ObservableSystem.DefaultFrameProvider = FrameSubscriptions;
        ObservableSystem.DefaultTimeProvider = ScaledTimers;
        ObservableSystem.RegisterUnhandledExceptionHandler(Report);
        Scenes.Begin();
    }

    /// <summary>An exception escaped a callback; the frame goes on.</summary>
    public event Action<Exception>? ErrorReported;

    public static World Current => _current ?? throw new InvalidOperationException("No world is running.");

    public static bool IsRunning => _current is not null;

    public WorldOptions Options { get; }
    public string DataFolder => Options.DataFolder;
    public string ContentFolder => Options.ContentFolder;
    public TimeProvider Clock => Options.Clock;
    public bool IsPaused { get; private set; }

    /// <summary>Set by <see cref="RequestQuit"/>; the host then calls <see cref="Quit"/>.</summary>
    public bool IsQuitRequested { get; private set; }

    /// <summary>The parent of the current scene and of everything that outlives scenes.</summary>
    public Node Root { get; } = Node.CreateRoot();

    internal RandomSource Random { get; }
    internal RandomSource CosmeticRandom { get; }
    internal FrameContext Context { get; } = new();
    internal ComponentLoop Components { get; } = new();
    internal FrameSubscriptions FrameSubscriptions { get; } = new();
    internal FrameJobs Routines { get; } = new();
    internal FrameJobs Tweens { get; } = new();
    internal FrameTimeProvider ScaledTimers { get; } = new(isScaled: true);
    internal FrameTimeProvider UnscaledTimers { get; } = new(isScaled: false);

    /// <summary>Reports an error without ending the frame. Without a world there is nobody to tell, so it is thrown.</summary>
    public static void Report(Exception error)
    {
        if (_current is not { } world)
        {
            ExceptionDispatchInfo.Throw(error);
            return;
        }

        if (world.Options.IsStrict)
        {
            world._firstError ??= ExceptionDispatchInfo.Capture(error);
        }

        world.ErrorReported?.Invoke(error);
    }

    public static void ReportMissing(string kind, string name) => Report(new MissingContentException(kind, name));

    /// <summary>Runs one frame that lasts <paramref name="seconds"/>.</summary>
    public void Step(float seconds)
    {
        var callersContext = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(Context);
        if (Options.WaitsForBackgroundWork)
        {
            Context.WaitForBackgroundWork();
        }

        Time.Advance(seconds);
        Input.BeginFrame();
        Context.RunFinishedWork();
        Components.RunStarts();
        Components.Run(FramePhase.Frame);
        FrameSubscriptions.Run();
        Routines.Run();
        Tweens.Run();
        Components.Run(FramePhase.Animate);
        Components.Run(FramePhase.LateFrame);
        DestroyDoomed();
        Scenes.SwapIfRequested();
        SynchronizationContext.SetSynchronizationContext(callersContext);
        ThrowFirstError();
    }

    /// <summary>Runs the action on the game's thread, in the next frame. The one member that any thread may call.</summary>
    public void Post(Action action) => Context.Post(_ => action(), null);

    public void SetPaused(bool isPaused)
    {
        if (IsPaused != isPaused)
        {
            IsPaused = isPaused;
            Root.GetAllInChildren<Component>().ForEach(component => component.NotifyPause(isPaused));
        }
    }

    /// <summary>Asks the host to close the game after this frame.</summary>
    public void RequestQuit() => IsQuitRequested = true;

    /// <summary>Tells the game that it is being closed: a pause, then the quit. Disposing without it is a kill.</summary>
    public void Quit()
    {
        SetPaused(true);
        Root.GetAllInChildren<Component>().ForEach(component => component.NotifyQuit());
    }

    public void Dispose()
    {
        if (_current != this)
        {
            return;
        }

        Root.DestroyNow();
        Context.Dispose();
        Statics.Reset();
        SynchronizationContext.SetSynchronizationContext(_outerContext);
        _current = null;
        ThrowFirstError();
    }

    internal void DestroyLater(Node node) => _doomed.Enqueue(node);

    private void DestroyDoomed()
    {
        while (_doomed.TryDequeue(out var node))
        {
            node.DestroyNow();
        }
    }

    private void ThrowFirstError()
    {
        var error = _firstError;
        _firstError = null;
        error?.Throw();
    }
}
