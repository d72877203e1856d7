namespace Cobbleton.Game.Puzzle;

/// <summary>Something that blasts, erasers, shots and boosters can hit. Every hit calls back once it has been shown.</summary>
public interface IReceiveDamagePuzzleObject : IAffectedPuzzleObject
{
    bool ShouldReceiveDamage { get; }

    /// <summary>Asked when a hit calls back: whether the piece must now be removed.</summary>
    bool ShouldDeleteWhenDamage { get; }

    void OnReceiveExplosionDamage(PuzzleSlot slot, int damage, int damageSourceId, Action? callback);

    void OnReceiveAllPieceEraserDamage(PuzzleSlot slot, int damage, int damageSourceId, Action? callback);

    void OnReceiveSniperPieceDamage(PuzzleSlot slot, int damageSourceId, Action? unlockAction, Action? deletePieceAction);

    void OnReceiveEtcDamage(PuzzleSlot slot, int damage, int damageSourceId, bool shouldPlayParticle, Action? callback);
}
