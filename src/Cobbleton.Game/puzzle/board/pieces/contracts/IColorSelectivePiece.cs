namespace Cobbleton.Game.Puzzle;

/// <summary>A piece that only matches of certain colours hit.</summary>
public interface IColorSelectivePiece
{
    bool IsHitByMatchOf(MatchingPuzzlePieceType color);
}
