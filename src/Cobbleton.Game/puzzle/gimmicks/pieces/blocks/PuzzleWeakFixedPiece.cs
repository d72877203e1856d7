namespace Cobbleton.Game.Puzzle;

/// <summary>A net that holds a piece in place. Matches of the piece tear it, and so do matches next to it.</summary>
public sealed class PuzzleWeakFixedPiece : AffectedToAdjacentMatchBlockPiece, IPuzzleGoalPiece
{
    [Template(PieceTemplate.PATH + nameof(PuzzlePieceType.WeakFixedPiece))]
    private static Node Build() => GimmickArt.Build<PuzzleWeakFixedPiece>("blocks/net");
}
