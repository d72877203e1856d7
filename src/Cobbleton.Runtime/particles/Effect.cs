namespace Cobbleton.Runtime;

/// <summary>The unchanging description of a particle effect.</summary>
public sealed class Effect
{
    public const string EXTENSION = ".fx";

    internal Effect(string name, Emitter[] emitters)
    {
        Name = name;
        Emitters = emitters;
    }

    public string Name { get; }

    /// <summary>Seconds of one round of emission.</summary>
    public float Duration { get; internal init; }

    /// <summary>A factor on every length.</summary>
    public float Scale { get; internal init; }

    public bool Loop { get; internal init; }

    /// <summary>Whether it starts as if it had been looping for a while.</summary>
    public bool Prewarm { get; internal init; }

    /// <summary>From back to front.</summary>
    internal Emitter[] Emitters { get; }
}
