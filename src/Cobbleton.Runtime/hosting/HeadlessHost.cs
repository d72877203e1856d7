using System.Runtime.CompilerServices;

namespace Cobbleton.Runtime;

/// <summary>Runs a world without a window, as fast as it goes, on a clock that moves with the frames. Any error fails the run.</summary>
public class HeadlessHost : IDisposable
{
    private readonly string? _temporaryFolder;

    /// <param name="configure">Adjusts the defaults: a fresh temporary data folder, seed 1 and a <see cref="ManualClock"/>.</param>
    public HeadlessHost(Func<WorldOptions, WorldOptions>? configure = null)
    {
        var defaults = new WorldOptions
        {
            DataFolder = Path.Combine(Path.GetTempPath(), $"cobbleton-{Guid.NewGuid():N}"),
            Clock = new ManualClock(),
            Seed = 1,
            IsStrict = true,
            WaitsForBackgroundWork = true,
        };
        var options = configure?.Invoke(defaults) ?? defaults;
        _temporaryFolder = options.DataFolder == defaults.DataFolder ? options.DataFolder : null;
        Directory.CreateDirectory(options.DataFolder);
        World = new World(options);
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public World World { get; }

    public ManualClock Clock => (ManualClock)World.Clock;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            var seconds = 1.0 / Time.TargetFrameRate;
            (World.Clock as ManualClock)?.Advance(TimeSpan.FromSeconds(seconds));
            World.Step((float)seconds);
            Stepped?.Invoke();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds * Time.TargetFrameRate));

    /// <summary>Steps until the condition holds; false when it still does not after that much game time.</summary>
    public bool TryRunUntil(Func<bool> condition, float maxSeconds = 30)
    {
        var deadline = Time.ExactUnscaledNow + maxSeconds;
        while (!condition())
        {
            if (Time.ExactUnscaledNow >= deadline)
            {
                return false;
            }

            Step();
        }

        return true;
    }

    public void RunUntil(
        Func<bool> condition,
        float maxSeconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryRunUntil(condition, maxSeconds))
        {
            throw new TimeoutException($"Still waiting after {maxSeconds} s of game time for: {what}");
        }
    }

    /// <summary>
    /// Calls game code between frames so that its awaits resume on the frame loop. A test runner replaces the thread's context
    /// between a test's constructor and its method, and async code called directly would then go on on another thread.
    /// </summary>
    public T Call<T>(Func<T> code)
    {
        var callersContext = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(World.Context);
        try
        {
            return code();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(callersContext);
        }
    }

    public void Call(Action code) => Call(() =>
    {
        code();
        return true;
    });

    /// <summary>Steps until the task has ended, and throws what it threw.</summary>
    public void Await(Task task, float maxSeconds = 30)
    {
        RunUntil(() => task.IsCompleted, maxSeconds);
        task.GetAwaiter().GetResult();
    }

    public T Await<T>(Task<T> task, float maxSeconds = 30)
    {
        Await((Task)task, maxSeconds);
        return task.Result;
    }

    public void Click(Vector2 screenPoint) => Drag(screenPoint, screenPoint, frames: 1);

    public void Drag(Vector2 from, Vector2 to, int frames = 6)
    {
        Send(new InputEvent.PointerButton(from, IsDown: true));
        for (var frame = 1; frame <= frames; frame++)
        {
            Send(new InputEvent.PointerMoved(Vector2.Lerp(from, to, (float)frame / frames)));
        }

        Send(new InputEvent.PointerButton(to, IsDown: false));
    }

    public void PressBack() => Send(new InputEvent.Back());

    public void Type(string text) => Send(new InputEvent.Typed(text));

    /// <summary>Posts one input and runs the frame that reads it.</summary>
    public virtual void Send(InputEvent input)
    {
        Input.Post(input);
        Step();
    }

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        try
        {
            World.Dispose();
        }
        finally
        {
            if (Directory.Exists(_temporaryFolder))
            {
                Directory.Delete(_temporaryFolder, recursive: true);
            }
        }
    }
}
