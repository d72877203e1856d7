namespace Cobbleton.Game.Puzzle;

/// <summary>A capsule. It matches by colour, and the board puts a surprise in its place when it goes.</summary>
public sealed class PuzzleInclusionPiece : MatchingPuzzleGimmickPiece, IPuzzleGoalPiece
{
    public override bool ShouldMoveWhenGeneratingBomb => false;

    [Template(PieceTemplate.PATH + nameof(PuzzlePieceType.InclusionPiece))]
    private static Node Build() => GimmickArt.Build<PuzzleInclusionPiece>("critters/capsule");
}
