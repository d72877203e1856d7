namespace Cobbleton.Game.Puzzle;

/// <summary>Chains that hold a piece in place. Each match of the piece snaps one.</summary>
public sealed class PuzzleFixedPiece : PuzzleBlockPiece, IPuzzleGoalPiece
{
    [Template(PieceTemplate.PATH + nameof(PuzzlePieceType.FixedPiece))]
    private static Node Build() => GimmickArt.Build<PuzzleFixedPiece>("blocks/chain");
}
