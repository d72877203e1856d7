namespace Cobbleton.Game.Puzzle;

/// <summary>A molehill. Only moles come up in it; nothing falls into or through it.</summary>
public sealed class PuzzleAutoMovePieceSlot : PuzzleSlot
{
    [Template("Prefab/Puzzle/PuzzleAutoMovePieceSlot")]
    private static Node BuildMolehill() =>
        Build<PuzzleAutoMovePieceSlot>(GimmickArt.FOLDER + "slots/molehill", PuzzleSortingLayerType.AutoMovePieceSlot);
}
