namespace Cobbleton.Game.Puzzle;

/// <summary>The target priorities of the sniper piece, which also aims at floors.</summary>
public sealed class PuzzleSniperPieceTargetSetting : PuzzleSniperGimmickTargetSetting
{
    public int HiddenFloorPriority { get; init; } = 10;
    public int WeakFloorPriority { get; init; } = 10;
}
