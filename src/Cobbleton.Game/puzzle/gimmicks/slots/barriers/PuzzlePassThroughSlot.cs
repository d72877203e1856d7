namespace Cobbleton.Game.Puzzle;

/// <summary>An unseen cell that holds no piece but lets pieces fall through.</summary>
public sealed class PuzzlePassThroughSlot : PuzzleSlot
{
    [Template("Prefab/Puzzle/PuzzlePassThroughSlot")]
    private static Node BuildGap() => Build<PuzzlePassThroughSlot>(null, PuzzleSortingLayerType.PassThroughSlot);
}
