/*
 * Adapts the layered piece to an obstacle that ignores adjacent matches and starts with at least
 * one layer.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>A boulder. It falls and swaps, but only special pieces and boosters chip it.</summary>
public sealed class PuzzleHardObstaclePiece : PuzzleLayeredPiece
{
    public override bool ShouldAffectedToAdjacentMatch => false;

    protected override PuzzleParticleType HitParticle =>
        IsActive ? PuzzleParticleType.DamageHardObstaclePieceParticle : PuzzleParticleType.VanishHardObstaclePieceParticle;

    /// <summary>
    /// Raises an endurance of 0 or less to 1 and leaves higher values alone, so 3 stays 3.
    /// </summary>
    public override void ApplyInfo(PuzzlePieceInfo pieceInfo) =>
        base.ApplyInfo(new PuzzlePieceInfo(pieceInfo.PieceType, Math.Max(pieceInfo.EnduranceValue, 1)));

    [Template(PieceTemplate.PATH + nameof(PuzzlePieceType.HardObstaclePiece))]
    private static Node Build() => GimmickArt.Build<PuzzleHardObstaclePiece>("obstacles/boulder");
}
