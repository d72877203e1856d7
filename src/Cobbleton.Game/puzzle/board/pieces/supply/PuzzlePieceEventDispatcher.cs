namespace Cobbleton.Game.Puzzle;

/// <summary>Tells the floors when a damageable piece breaks.</summary>
public static class PuzzlePieceEventDispatcher
{
    static PuzzlePieceEventDispatcher() => Statics.OnReset(Reset);

    /// <summary>Carries the piece and the id of the hit that broke it.</summary>
    public static event Action<PuzzleDamageablePiece, int>? OnDamageablePieceDeleted;

    /// <summary>Drops the listeners of a play.</summary>
    public static void Reset() => OnDamageablePieceDeleted = null;

    public static void SendPieceDeleteEvent(PuzzleDamageablePiece piece, int relatedDamageId) =>
        OnDamageablePieceDeleted?.Invoke(piece, relatedDamageId);
}
