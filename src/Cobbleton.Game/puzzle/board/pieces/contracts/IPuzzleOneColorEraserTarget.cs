namespace Cobbleton.Game.Puzzle;

/// <summary>Marks the pieces that a one-colour eraser can take.</summary>
public interface IPuzzleOneColorEraserTarget;
