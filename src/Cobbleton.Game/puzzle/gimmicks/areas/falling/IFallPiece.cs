namespace Cobbleton.Game.Puzzle;

/// <summary>A piece that the player must bring down to one of the stage's exits.</summary>
public interface IFallPiece;
