namespace Cobbleton.Game.Puzzle;

/// <summary>Ivy that grows out of moss and holds the piece on it in place until that piece is matched.</summary>
public sealed class PuzzleBreedingFixedPiece : PuzzleBlockPiece
{
    public void PlayAppearAnimation(Action? callback)
    {
        PlayParticle(PuzzleParticleType.AppearBreedingFixedPieceParticle);
        this.PlayThenIdle(AnimationKey.APPEAR);
        this.AfterState(AnimationKey.APPEAR, callback);
    }

    [Template(PieceTemplate.PATH + nameof(PuzzlePieceType.BreedingFixedPiece))]
    private static Node Build() => GimmickArt.Build<PuzzleBreedingFixedPiece>("blocks/ivy");
}
