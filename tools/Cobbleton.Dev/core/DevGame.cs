namespace Cobbleton.Dev;

/// <summary>The game without a window, with its templates and services in place but nothing started. For tests and tools.</summary>
public class DevGame(Func<WorldOptions, WorldOptions>? configure = null)
    : HeadlessHost(options => GameSetup.Complete(configure?.Invoke(options) ?? options));
