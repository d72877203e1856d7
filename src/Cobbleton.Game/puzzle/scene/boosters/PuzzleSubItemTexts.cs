/*
 * Looks up a booster's texts in the string master under keys built from one stem per type.
 * EraseOnePiece, for example, gives UI_SUB_ITEM_ERASE_ONE_PIECE_NAME for its name.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>What the game says about each booster.</summary>
public static class PuzzleSubItemTexts
{
    public static string Name(PuzzleSubItemType type) => StringMasterData.Get($"UI_SUB_ITEM_{Stem(type)}_NAME");

    public static string Description(PuzzleSubItemType type) => StringMasterData.Get($"UI_SUB_ITEM_{Stem(type)}_DESCRIPTION");

    public static string Tutorial(PuzzleSubItemType type) =>
        StringMasterData.Get($"UI_PUZZLE_TUTORIAL_SUB_ITEM_{Stem(type)}_MESSAGE");

    /// <summary>
    /// Spelled out because the stems do not follow the enum names: EraseVerticalPieces becomes the
    /// singular ERASE_VERTICAL_PIECE. A type without an arm throws.
    /// </summary>
    private static string Stem(PuzzleSubItemType type) => type switch
    {
        PuzzleSubItemType.EraseOnePiece => "ERASE_ONE_PIECE",
        PuzzleSubItemType.EraseHorizontalPieces => "ERASE_HORIZONTAL_PIECE",
        PuzzleSubItemType.EraseVerticalPieces => "ERASE_VERTICAL_PIECE",
        PuzzleSubItemType.ShufflePieces => "SHUFFLE_PIECE",
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };
}
