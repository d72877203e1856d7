/*
 * Holds at most one listener and forwards board events and the remaining moves to it at once.
 * Without a listener a dispatch is dropped, not queued, so a listener registered late learns
 * nothing of earlier events.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>Tells the mascot in the header, when there is one, what happens on the board.</summary>
public static class PuzzleHeaderCharacterEventDispatcher
{
    private static IEventListener? _listener;

    static PuzzleHeaderCharacterEventDispatcher() => Statics.OnReset(ClearListener);

    public enum EventType
    {
        HitPropeller,
        InvokeRocket,
        InvokeBomb,
        MixRainbow,
        Clear,
    }

    public interface IEventListener
    {
        void OnReceiveEvent(EventType eventType);

        void OnReceiveActionCountEvent(int remainingMoves);
    }

    /// <summary>
    /// A new listener replaces the one before, which then receives nothing more.
    /// </summary>
    public static void RegisterListener(IEventListener listener) => _listener = listener;

    public static void ClearListener() => _listener = null;

    public static void DispatchEvent(EventType eventType) => _listener?.OnReceiveEvent(eventType);

    public static void DispatchActionCountEvent(int remainingMoves) => _listener?.OnReceiveActionCountEvent(remainingMoves);
}
