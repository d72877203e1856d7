/*
 * Holds the fixed economy of a puzzle play as constants, lookup dictionaries and three tables for
 * continues. The GetContinue methods all read their table through ForContinue, which stretches the
 * last entry over later continues. The piece names Rocket, Bomb, OneColorEraser and Propeller come
 * from the static import of PuzzleBenefitsPieceType.
 */
using System.Collections.Immutable;
using static Cobbleton.Game.Puzzle.PuzzleBenefitsPieceType;

namespace Cobbleton.Game.Puzzle;

/// <summary>What continues cost and give, and the coins that a clear earns.</summary>
public static class PuzzleBalanceValue
{
    public const int GOAL_NUM_MAX = 4;
    public const int OBTAIN_COIN_INITIAL = 20;
    public const int ONE_COLOR_ERASER_OBTAIN_COIN = 3;
    public const int ONE_COLOR_CHANGER_OBTAIN_COIN = 3;
    public const int ROCKET_OBTAIN_COIN = 1;
    public const int PROPELLER_OBTAIN_COIN = 1;
    public const int CONTINUE_INCREASE_TIME_LIMIT_PIECE_COUNT = 5;
    public const int TIME_LIMIT_PIECE_MIN = 1;
    public const int TIME_LIMIT_PIECE_MAX = 99;

    public static readonly IReadOnlyDictionary<PuzzleBombType, int> BOMB_OBTAIN_COIN_DICT = new Dictionary<PuzzleBombType, int>
    {
        [PuzzleBombType.Normal] = 1,
        [PuzzleBombType.Mixed] = 2,
    };

    /// <summary>
    /// Indexing with a support item that has no entry throws, so a new item needs a row here.
    /// </summary>
    public static readonly IReadOnlyDictionary<PuzzleSupportItemTypes, PuzzleBenefitsPieceType>
        SUPPORT_ITEM_BENEFITS_PIECE_TYPE_DICT = new Dictionary<PuzzleSupportItemTypes, PuzzleBenefitsPieceType>
        {
            [PuzzleSupportItemTypes.SupportItem1] = Rocket,
            [PuzzleSupportItemTypes.SupportItem2] = Bomb,
            [PuzzleSupportItemTypes.SupportItem3] = OneColorEraser,
        };

    // One entry for each continue of a play; the last holds for all later ones.
    private static readonly ImmutableArray<int> CONTINUE_COST_LIST = [900, 1900, 2900, 3900, 4900];
    private static readonly ImmutableArray<int> CONTINUE_INCREASE_ACTION_COUNT_LIST = [5, 5, 5, 5, 5];
    /// <summary>
    /// The first continue gives no pieces. A repeated type stands for several pieces, as in the
    /// last entry with its two erasers.
    /// </summary>
    private static readonly ImmutableArray<IReadOnlyList<PuzzleBenefitsPieceType>> CONTINUE_BENEFITS_PIECE_TYPE_LIST =
        [[], [Rocket], [Rocket, Bomb], [OneColorEraser, Bomb], [OneColorEraser, OneColorEraser]];

    public static int GetContinueCost(int continueCount) => ForContinue(CONTINUE_COST_LIST, continueCount);

    public static int GetContinueIncreaseActionCount(int continueCount) =>
        ForContinue(CONTINUE_INCREASE_ACTION_COUNT_LIST, continueCount);

    public static IReadOnlyList<PuzzleBenefitsPieceType> GetContinueBenefitsPieceList(int continueCount) =>
        ForContinue(CONTINUE_BENEFITS_PIECE_TYPE_LIST, continueCount);

    /// <summary>
    /// Rocket is also the answer for any bonus type without an arm of its own, so a new type needs
    /// one to give something else.
    /// </summary>
    public static PuzzleBenefitsPieceType ContinuousClearBonusToBenefitsPieceTypes(ContinuousClearBonusType bonusType) =>
        bonusType switch
        {
            ContinuousClearBonusType.OneColorEraser => OneColorEraser,
            ContinuousClearBonusType.Bomb => Bomb,
            ContinuousClearBonusType.Propeller => Propeller,
            _ => Rocket,
        };

    /// <summary>
    /// The count starts at 0: for the costs, 0 gives 900, 4 gives 4900, and 7 is cut to index 4 and
    /// gives 4900 again. The limit comes from each table's own length, so tables may differ in
    /// length. A negative count is not cut and throws.
    /// </summary>
    private static T ForContinue<T>(ImmutableArray<T> table, int continueCount) =>
        table[Math.Min(continueCount, table.Length - 1)];
}
