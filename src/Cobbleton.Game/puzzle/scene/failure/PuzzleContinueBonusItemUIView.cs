/*
 * Fills one row with the benefits of a continue, whose amounts and pieces depend on how many
 * continues are counted. Create builds the empty box and Init adds the items, sized so that the
 * row keeps within its width.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>What a continue gives: time and moves, and after a plus sign the special pieces, if any.</summary>
public sealed class PuzzleContinueBonusItemUIView : Component
{
    private const float HEIGHT = 190;

    private readonly LayoutGroup _items = Kit.Row().Spaced(6);

    public static PuzzleContinueBonusItemUIView Create()
    {
        var view = new PuzzleContinueBonusItemUIView();
        return Kit.Box(Kit.CONTENT_WIDTH, HEIGHT, Kit.Sunburst(290), view._items.Bobbing(4)).Named("Benefits").As(view);
    }

    /// <summary>
    /// Appends to the row without emptying it, so call it once per view.
    /// </summary>
    public void Init(int continueCount, bool existTimeLimitPiece)
    {
        var pieces = PuzzleBalanceValue.GetContinueBenefitsPieceList(continueCount);
        // The moves item is there in every case, so the divisor is at least 1. Three pieces with a
        // time limit make 470 / 5 = 94 each; one piece without it would make 235 and is held to
        // 170. The plus sign is not counted.
        var size = MathF.Min(170, 470f / (pieces.Count + (existTimeLimitPiece ? 2 : 1)));
        if (existTimeLimitPiece)
        {
            Add(PuzzleContinueBenefitsType.TimeLimitPiece, $"+{PuzzleBalanceValue.CONTINUE_INCREASE_TIME_LIMIT_PIECE_COUNT}");
        }

        Add(PuzzleContinueBenefitsType.ActionCount, $"+{PuzzleBalanceValue.GetContinueIncreaseActionCount(continueCount)}");
        if (pieces.Count > 0)
        {
            _items.Containing(Kit.Icon("icons/plus", 50).Tinted(Styles.Gold).Named("BonusPlus"));
        }

        foreach (var piece in pieces)
        {
            Add(ToBenefit(piece), "");
        }

        void Add(PuzzleContinueBenefitsType benefit, string text) =>
            _items.Containing(Kit.Item(size).Show(CommonSpriteProvider.Instance.GetBenefitsSprite(benefit), text));
    }

    /// <summary>
    /// A piece type without its own arm is shown as a rocket.
    /// </summary>
    private static PuzzleContinueBenefitsType ToBenefit(PuzzleBenefitsPieceType piece) => piece switch
    {
        PuzzleBenefitsPieceType.Bomb => PuzzleContinueBenefitsType.Bomb,
        PuzzleBenefitsPieceType.OneColorEraser => PuzzleContinueBenefitsType.OneColorEraser,
        PuzzleBenefitsPieceType.Propeller => PuzzleContinueBenefitsType.Propeller,
        _ => PuzzleContinueBenefitsType.Rocket,
    };
}
