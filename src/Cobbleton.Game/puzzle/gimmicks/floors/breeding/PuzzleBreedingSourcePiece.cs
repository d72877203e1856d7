namespace Cobbleton.Game.Puzzle;

/// <summary>A honey jar. The first hit breaks it and leaves honey in its cell.</summary>
public sealed class PuzzleBreedingSourcePiece : PuzzleDamageablePiece
{
    [Template(PieceTemplate.PATH + nameof(PuzzlePieceType.BreedingSourcePiece))]
    private static Node Build() => GimmickArt.Build<PuzzleBreedingSourcePiece>("obstacles/honey_jar");
}
