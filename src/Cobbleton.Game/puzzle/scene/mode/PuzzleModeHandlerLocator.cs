/*
 * Gives code access to the handler of the current play. Register must come before Handler is read,
 * which otherwise throws, and UnRegister disposes the handler and empties the slot.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>Holds the mode handler of the play in progress.</summary>
public static class PuzzleModeHandlerLocator
{
    private static IPuzzleModeHandler? _handler;

    static PuzzleModeHandlerLocator() => Statics.OnReset(() => _handler = null);

    public static IPuzzleModeHandler Handler => _handler ?? throw new InvalidOperationException("No play is in progress.");

    /// <summary>
    /// Replacing a handler does not dispose the previous one; only UnRegister does.
    /// </summary>
    public static void Register(IPuzzleModeHandler handler) => _handler = handler;

    public static void UnRegister()
    {
        _handler?.Dispose();
        _handler = null;
    }
}
