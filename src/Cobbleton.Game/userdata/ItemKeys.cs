/*
 * Holds the item key strings in one place and answers two questions about them: whether a key's
 * count is a time, and which key belongs to a puzzle item. IsTimed compares a key with the
 * INFINITE constants, while the two Of overloads turn a puzzle enum value into its constant.
 * Nothing here keeps state, so calls may come in any order.
 */
using Cobbleton.Game.Puzzle;

namespace Cobbleton.Game.UserData;

/// <summary>The keys by which master tables, presents and analytics name what a player can be given.</summary>
public static class ItemKeys
{
    public const string FREE_CURRENCY = "FREE_CURRENCY";
    public const string PAID_CURRENCY = "PAID_CURRENCY";
    public const string STORY_COST = "STORY_COST";
    public const string HEART = "HEART";
    /// <summary>
    /// A further key whose count is in seconds must also be listed in IsTimed, or it will be taken
    /// for a plain number.
    /// </summary>
    public const string INFINITE_HEART = "INFINITE_HEART";
    public const string ROCKET = "SUPPORT_ITEM_ROCKET";
    public const string BOMB = "SUPPORT_ITEM_BOMB";
    public const string ONE_COLOR_ERASER = "SUPPORT_ITEM_ONE_COLOR_ERASER";
    public const string INFINITE_ROCKET = "INFINITE_SUPPORT_ITEM_ROCKET";
    public const string INFINITE_BOMB = "INFINITE_SUPPORT_ITEM_BOMB";
    public const string INFINITE_ONE_COLOR_ERASER = "INFINITE_SUPPORT_ITEM_ONE_COLOR_ERASER";
    public const string ERASE_ONE_PIECE = "SUB_ITEM_ERASE_ONE_PIECE";
    public const string ERASE_HORIZONTAL_PIECES = "SUB_ITEM_ERASE_HORIZONTAL_PIECES";
    public const string ERASE_VERTICAL_PIECES = "SUB_ITEM_ERASE_VERTICAL_PIECES";
    /// <summary>
    /// The value ends in PIECE though the constant ends in PIECES, so use the constant and don't
    /// build the string from its name.
    /// </summary>
    public const string SHUFFLE_PIECES = "SUB_ITEM_SHUFFLE_PIECE";

    /// <summary>Whether the item's count is a duration in seconds.</summary>
    public static bool IsTimed(string? key) =>
        key is INFINITE_HEART or INFINITE_ROCKET or INFINITE_BOMB or INFINITE_ONE_COLOR_ERASER;

    /// <summary>Null for anything but exactly one support item.</summary>
    public static string? Of(PuzzleSupportItemTypes item) => item switch
    {
        PuzzleSupportItemTypes.SupportItem1 => ROCKET,
        PuzzleSupportItemTypes.SupportItem2 => BOMB,
        PuzzleSupportItemTypes.SupportItem3 => ONE_COLOR_ERASER,
        _ => null,
    };

    /// <summary>
    /// Null for a value without an arm here, so a new sub item needs its own line.
    /// </summary>
    public static string? Of(PuzzleSubItemType item) => item switch
    {
        PuzzleSubItemType.EraseOnePiece => ERASE_ONE_PIECE,
        PuzzleSubItemType.EraseHorizontalPieces => ERASE_HORIZONTAL_PIECES,
        PuzzleSubItemType.EraseVerticalPieces => ERASE_VERTICAL_PIECES,
        PuzzleSubItemType.ShufflePieces => SHUFFLE_PIECES,
        _ => null,
    };
}
