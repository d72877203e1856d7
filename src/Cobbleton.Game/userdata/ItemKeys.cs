using Cobbleton.Game.Puzzle;

namespace Cobbleton.Game.UserData;

/// <summary>The keys by which master tables, presents and analytics name what a player can be given.</summary>
public static class ItemKeys
{
    public const string FreeCurrency = "FREE_CURRENCY";
    public const string PaidCurrency = "PAID_CURRENCY";
    public const string StoryCost = "STORY_COST";
    public const string Heart = "HEART";
    public const string InfiniteHeart = "INFINITE_HEART";
    public const string Rocket = "SUPPORT_ITEM_ROCKET";
    public const string Bomb = "SUPPORT_ITEM_BOMB";
    public const string OneColorEraser = "SUPPORT_ITEM_ONE_COLOR_ERASER";
    public const string InfiniteRocket = "INFINITE_SUPPORT_ITEM_ROCKET";
    public const string InfiniteBomb = "INFINITE_SUPPORT_ITEM_BOMB";
    public const string InfiniteOneColorEraser = "INFINITE_SUPPORT_ITEM_ONE_COLOR_ERASER";
    public const string EraseOnePiece = "SUB_ITEM_ERASE_ONE_PIECE";
    public const string EraseHorizontalPieces = "SUB_ITEM_ERASE_HORIZONTAL_PIECES";
    public const string EraseVerticalPieces = "SUB_ITEM_ERASE_VERTICAL_PIECES";
    public const string ShufflePieces = "SUB_ITEM_SHUFFLE_PIECE";

    /// <summary>Whether the item's count is a duration in seconds.</summary>
    public static bool IsTimed(string? key) => key is InfiniteHeart or InfiniteRocket or InfiniteBomb or InfiniteOneColorEraser;

    /// <summary>Null for anything but exactly one support item.</summary>
    public static string? Of(PuzzleSupportItemTypes item) => item switch
    {
        PuzzleSupportItemTypes.SupportItem1 => Rocket,
        PuzzleSupportItemTypes.SupportItem2 => Bomb,
        PuzzleSupportItemTypes.SupportItem3 => OneColorEraser,
        _ => null,
    };

    public static string? Of(PuzzleSubItemType item) => item switch
    {
        PuzzleSubItemType.EraseOnePiece => EraseOnePiece,
        PuzzleSubItemType.EraseHorizontalPieces => EraseHorizontalPieces,
        PuzzleSubItemType.EraseVerticalPieces => EraseVerticalPieces,
        PuzzleSubItemType.ShufflePieces => ShufflePieces,
        _ => null,
    };
}
