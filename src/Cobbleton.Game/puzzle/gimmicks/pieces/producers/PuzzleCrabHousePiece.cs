namespace Cobbleton.Game.Puzzle;

/// <summary>A beach hut. A crab comes out at every hit, and the hut is taken down when there are enough.</summary>
public sealed class PuzzleCrabHousePiece() : PuzzleQuotaGiverPiece("givers/crab")
{
    public override void DeactivateDamage()
    {
        IsActive = false;
        EnduranceValue = 0;
        PlayParticle(PuzzleParticleType.LastVanishCrabHousePieceParticle);
        FinishDamageAnimation();
    }

    [Template(PieceTemplate.PATH + nameof(PuzzlePieceType.CrabHousePiece))]
    private static Node Build() => GimmickArt.Build<PuzzleCrabHousePiece>("givers/crab_hut");
}
