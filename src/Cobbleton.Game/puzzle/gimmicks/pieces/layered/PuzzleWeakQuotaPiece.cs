namespace Cobbleton.Game.Puzzle;

/// <summary>A clay vase. The first hit or match next to it cracks it, the second breaks it.</summary>
public sealed class PuzzleWeakQuotaPiece : PuzzleLayeredPiece
{
    public const int DEFAULT_ENDURANCE_VALUE = 2;

    [Template(PieceTemplate.PATH + nameof(PuzzlePieceType.WeakQuotaPiece))]
    private static Node Build() => GimmickArt.Build<PuzzleWeakQuotaPiece>("obstacles/vase");
}
