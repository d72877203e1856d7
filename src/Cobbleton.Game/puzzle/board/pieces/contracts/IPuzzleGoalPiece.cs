namespace Cobbleton.Game.Puzzle;

/// <summary>Marks the pieces that count for a goal when they leave the board.</summary>
public interface IPuzzleGoalPiece;
