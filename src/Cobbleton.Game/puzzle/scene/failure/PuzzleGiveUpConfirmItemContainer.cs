/*
 * Fills a row with pictures and short captions of the event progress that giving up would cost.
 * The public methods for the three events each choose a sprite and a text and append them through
 * Add. Items pile up until ClearItems empties the row, so a caller that reuses it clears it first.
 */
using Cobbleton.Game.Events;

namespace Cobbleton.Game.Puzzle;

/// <summary>The pictures of what giving up would lose.</summary>
public sealed class PuzzleGiveUpConfirmItemContainer : Component
{
    private const float ITEM_SIZE = 76;

    private static CommonSpriteProvider Pictures => CommonSpriteProvider.Instance;

    public static PuzzleGiveUpConfirmItemContainer Create() =>
        Kit.Row().Spaced(4).Named("Losses").As(new PuzzleGiveUpConfirmItemContainer());

    public void ClearItems() => Node.DestroyChildren();

    /// <summary>One picture for each piece of the streak's bonuses, and one for its extra moves.</summary>
    public void AddContinuousClearItem(ContinuousClearEventMasterInfo eventMaster, int clearCount)
    {
        foreach (var bonus in MasterDataAccessor.ContinuousClearBonus.GetActiveBonuses(eventMaster.BonusGroupId, clearCount))
        {
            var isMoves = bonus.BonusType == ContinuousClearBonusType.AddActionCount;
            // Extra moves take one picture with the amount as caption, other bonuses one bare
            // picture per piece: 3 moves give a single "+3", while a count of 2 of another type
            // gives two pictures.
            for (var i = 0; i < (isMoves ? 1 : bonus.BonusCount); i++)
            {
                Add(Pictures.GetContinuousClearBonusIcon(bonus.BonusType), isMoves ? $"+{bonus.BonusCount}" : "");
            }
        }
    }

    public void AddQuotaEventItem(QuotaEventMasterInfo eventMaster, int count) =>
        Add(QuotaEventGoalImage.GetSprite(eventMaster.GoalType), $"{count}");

    public void AddRankingEventItem(RankingEventMasterInfo eventMaster, int count) =>
        Add(Pictures.GetRankingEventGoalIcon(eventMaster.GoalType), $"{count}");

    private void Add(Sprite? sprite, string text) => this.Containing(Kit.Item(ITEM_SIZE).Show(sprite, text));
}
