using System.Collections.Concurrent;
using System.Diagnostics;

namespace Cobbleton.Dev;

/// <summary>The built game running as its own process in a real window, with its log at hand.</summary>
public sealed class GameProcess : IDisposable
{
    private const string SCENE_PREFIX = "scene: ";

    private readonly Process _process;
    private readonly BlockingCollection<string> _scenes = [];
    private readonly ConcurrentQueue<string> _errors = [];

    /// <param name="display">Null for this process's own; empty for none.</param>
    public GameProcess(string? display, params string[] arguments)
    {
        var program = Path.Combine(Repository.Root, "artifacts/bin/Cobbleton.Desktop/release/Cobbleton.Desktop.dll");
        var start = new ProcessStartInfo("dotnet", [program, "--log", .. arguments]);
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        if (display is not null)
        {
            (start.Environment["DISPLAY"], start.Environment["WAYLAND_DISPLAY"]) = (display, null);
        }

        _process = Process.Start(start)!;
        _process.OutputDataReceived += (_, line) => ReadOutput(line.Data);
        _process.ErrorDataReceived += (_, line) => ReadError(line.Data);
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    /// <summary>The lines of its standard error so far.</summary>
    public IReadOnlyCollection<string> Errors => _errors;

    public int Id => _process.Id;

    public bool HasExited => _process.HasExited;

    /// <summary>The scene it drew last; null before the first.</summary>
    public string? Scene { get; private set; }

    /// <summary>Whether a scene of that name is first drawn within the time, skipping those before it.</summary>
    public bool TryAwaitScene(string name, TimeSpan timeout)
    {
        while (_scenes.TryTake(out var scene, timeout))
        {
            if (scene == name)
            {
                return true;
            }
        }

        return false;
    }

    public void AwaitScene(string name)
    {
        if (!TryAwaitScene(name, TimeSpan.FromMinutes(1)))
        {
            throw new TimeoutException($"The game never showed {name}. {string.Join('\n', Errors)}");
        }
    }

    /// <summary>Asks the game to close, as a system that shuts down does.</summary>
    public void Terminate() => Posix.Terminate(_process);

    public int AwaitExit()
    {
        if (!_process.WaitForExit(TimeSpan.FromMinutes(1)))
        {
            throw new TimeoutException("The game did not end.");
        }

        // Only the wait without a limit also drains the output.
        _process.WaitForExit();
        return _process.ExitCode;
    }

    /// <summary>Ends it at once, as a power cut or the system's task manager does, without a chance to save.</summary>
    public void Kill()
    {
        _process.Kill();
        _process.WaitForExit();
    }

    /// <summary>Kills the game if it is still running.</summary>
    public void Dispose()
    {
        Kill();
        _process.Dispose();
        _scenes.Dispose();
    }

    private void ReadOutput(string? line)
    {
        if (line is null)
        {
            _scenes.CompleteAdding();
        }
        else if (line.StartsWith(SCENE_PREFIX, StringComparison.Ordinal))
        {
            Scene = line[SCENE_PREFIX.Length..];
            _scenes.Add(Scene);
        }
    }

    private void ReadError(string? line)
    {
        if (line is not null)
        {
            _errors.Enqueue(line);
        }
    }
}
