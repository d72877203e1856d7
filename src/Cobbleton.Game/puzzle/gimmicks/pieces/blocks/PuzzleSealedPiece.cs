namespace Cobbleton.Game.Puzzle;

/// <summary>Ice round a piece, which still matches and falls but cannot be swapped.</summary>
public sealed class PuzzleSealedPiece : PuzzleBlockPiece, IPuzzleGoalPiece
{
    [Template(PieceTemplate.PATH + nameof(PuzzlePieceType.SealedPiece))]
    private static Node Build() => GimmickArt.Build<PuzzleSealedPiece>("blocks/ice");
}
