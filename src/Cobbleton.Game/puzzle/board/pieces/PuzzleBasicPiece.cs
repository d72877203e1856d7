/*
 * Looks up its sprite by matching colour through the shared provider, so its template needs no art
 * name.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>The plain piece of one colour.</summary>
public sealed class PuzzleBasicPiece : MatchingPuzzlePiece, IPuzzleGoalPiece
{
    public override Sprite? GetSprite() => CommonSpriteProvider.Instance.GetBasicPieceSprite(MatchingPieceType);

    [Template(PieceTemplate.PATH + nameof(PuzzlePieceType.BasicPiece))]
    private static Node Build() => PieceTemplate.Build<PuzzleBasicPiece>(null);
}
