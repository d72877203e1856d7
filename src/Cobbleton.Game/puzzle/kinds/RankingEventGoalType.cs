namespace Cobbleton.Game.Puzzle;

/// <summary>What a ranking event counts in cleared stages.</summary>
public enum RankingEventGoalType
{
    Rocket = 1,
    PieceGreen,
    PieceRed,
    PieceYellow,
    PieceBlue,
    PiecePurple,
    PiecePink,
    OneColorEraser,
}
