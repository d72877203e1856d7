using System.Reflection;

namespace Cobbleton.Runtime;

/// <summary>Everything from outside that a game depends on. The same options and inputs give the same game.</summary>
public sealed record WorldOptions
{
    /// <summary>The folder the game may write to.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The packed built-in content.</summary>
    public string ContentFolder { get; init; } = PackedContent.BuiltInFolder;

    /// <summary>Where templates and scenes are looked for.</summary>
    public IReadOnlyList<Assembly> Assemblies { get; init; } = [];

    /// <summary>The calendar clock and the time zone.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int Seed { get; init; }

    public Services Services { get; init; } = new();

    /// <summary>Lets background work finish before each frame, so that its speed cannot change the game.</summary>
    public bool WaitsForBackgroundWork { get; init; }

    /// <summary>Holds the result of background work back for that many frames, as a slow disk or network would.</summary>
    public int BackgroundLagFrames { get; init; }

    /// <summary>Makes the first reported error fail the run, as tests and tools want it.</summary>
    public bool IsStrict { get; init; }
}
