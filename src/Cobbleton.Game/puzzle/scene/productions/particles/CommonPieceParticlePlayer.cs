namespace Cobbleton.Game.Puzzle;

/// <summary>An effect that can also take the colour of what some colourless pieces are made of.</summary>
public sealed class CommonPieceParticlePlayer : MatchingPieceParticlePlayer
{
    public void SetPieceType(PuzzlePieceType pieceType) => Tint = pieceType switch
    {
        PuzzlePieceType.PackingPiece => Color.Rgb(0xe8ad5f),
        PuzzlePieceType.ObstaclePiece => Color.Rgb(0xff9238),
        _ => Tint,
    };
}
