/*
 * Carries one cell's record as mutable data, so that MatchingPieceInfoSet can move or recolour it
 * in place, while Clone gives the copies that a match set keeps unaffected by later trials.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>What a board snapshot knows of the piece in one cell.</summary>
public sealed class MatchingPieceInfo(
    GridPoint position, PuzzlePieceType pieceType, MatchingPuzzlePieceType matchingPieceType, bool isUnderBlockPiece)
{
    public GridPoint Position { get; set; } = position;

    public PuzzlePieceType PieceType { get; set; } = pieceType;

    public MatchingPuzzlePieceType MatchingPieceType { get; set; } = matchingPieceType;

    public bool IsUnderBlockPiece { get; } = isUnderBlockPiece;

    public MatchingPieceInfo Clone() => new(Position, PieceType, MatchingPieceType, IsUnderBlockPiece);
}
