namespace Cobbleton.Game.Puzzle;

/// <summary>How much a sniper prefers one kind of piece.</summary>
public sealed record PuzzleSniperPieceTargetSettingInfo(PuzzlePieceType PieceType, int Priority = 0);
