namespace Cobbleton.Runtime;

/// <summary>The one reset of all static state, so that a process can host one game after another.</summary>
public static class Statics
{
    private static readonly List<Action> _resets = [];

    /// <summary>Registers what to do between two games. Call it from the class's static constructor.</summary>
    public static void OnReset(Action reset)
    {
        lock (_resets)
        {
            _resets.Add(reset);
        }
    }

    /// <summary>Runs when a world begins and when it ends.</summary>
    public static void Reset()
    {
        // A reset may wake another class, which then registers its own.
        for (var i = 0; i < _resets.Count; i++)
        {
            _resets[i]();
        }
    }
}
