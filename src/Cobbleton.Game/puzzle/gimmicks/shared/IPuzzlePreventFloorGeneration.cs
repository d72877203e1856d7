namespace Cobbleton.Game.Puzzle;

/// <summary>A piece that never leaves its cell, so no floor is laid where it could not be cleared.</summary>
public interface IPuzzlePreventFloorGeneration;
