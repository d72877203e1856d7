/*
 * Records the order in which a component's hooks run, for tests that share one log among several
 * probes; the label goes in front as it is, so it needs its own trailing space.
 */
namespace Cobbleton.Runtime.Tests;

/// <summary>Writes its hooks to a log.</summary>
internal sealed class Probe(List<string> log, string label = "") : Component
{
    public Action? WhenFrame { get; init; }

    protected override void OnCreated() => log.Add(label + "created");

    protected override void OnEnabled() => log.Add(label + "enabled");

    protected override void OnStarted() => log.Add(label + "started");

    protected override void OnFrame()
    {
        log.Add(label + "frame");
        // Runs after the entry is written, so a callback that throws still leaves "frame" in the
        // log.
        WhenFrame?.Invoke();
    }

    protected override void OnAnimate() => log.Add(label + "animate");

    protected override void OnLateFrame() => log.Add(label + "late");

    protected override void OnDisabled() => log.Add(label + "disabled");

    protected override void OnDestroyed() => log.Add(label + "destroyed");
}
