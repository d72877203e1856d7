/*
 * Prepares the board between the start banner and the first move. FinishStartProduction either
 * opens the support item window, which continues once it has closed, or goes straight on to
 * InitializeBenefitItems. That method places the pieces of support items and streak bonuses and
 * then hands over to the tutorial, which gets FinishTutorial as its callback. The items won in the
 * window are held in a flags field until they are placed.
 */
using Cobbleton.Game.App;

namespace Cobbleton.Game.Puzzle;

// From the start banner to the first move.
public sealed partial class PuzzlePresenter
{
    private PuzzleSupportItemTypes _supportItemBySupportItemChance;
    private bool _hasBegun;

    /// <summary>The three support items, in the order in which their pieces are placed.</summary>
    public static IEnumerable<PuzzleSupportItemTypes> SupportItems =>
        PuzzleBalanceValue.SUPPORT_ITEM_BENEFITS_PIECE_TYPE_DICT.Keys.Order();

    /// <summary>
    /// Owning the infinite item is not enough: the current stage must also have reached the one
    /// where support items become usable.
    /// </summary>
    public static bool IsInfiniteSupportItemEnabled(PuzzleSupportItemTypes supportItemType) =>
        UserDataAccessorManager.ItemPossessionNumDataAccessor.IsInfiniteSupportItemEnabled(supportItemType)
        && Progress.CurrentStageNo >= PuzzleTutorialUtility.GetUsableSupportItemStageNo();

    private static void ConsumeSupportItem(PuzzleSupportItemTypes item)
    {
        UserDataAccessorManager.ItemPossessionNumDataAccessor.ConsumeSupportItem(item, 1);
        AnalyticsManager.Instance.SendUseResourceEvent(item, AnalyticsManager.RESOURCE_EVENT_TIMING_PUZZLE_PLAY);
    }

    private void FinishStartProduction()
    {
        if (!Handler.CanOpenSupportItemChance(SupportItemType, out var excluded))
        {
            InitializeBenefitItems();
            return;
        }

        var window = PushCanvasTemplate<SupportItemChanceWidow>(SupportItemChanceWidow.TEMPLATE);
        window.UpdateSortingOrder(window.SortLayerId, PuzzleOrders.PRODUCTION);
        // The result is only stored here. The pieces are placed after the close animation, when
        // InitializeBenefitItems reads the flags.
        window.OnResult = item => _supportItemBySupportItemChance |= item;
        window.OnAfterCloseAnimation += InitializeBenefitItems;
        window.Show(excluded);
    }

    private void InitializeBenefitItems()
    {
        PlaceSupportItems(IsInfiniteSupportItemEnabled);
        // Only the chosen items are owed, and only those whose piece found a place. Infinite items
        // and those won in the window are not charged.
        var owed = PlaceSupportItems(item => SupportItemType.HasFlag(item));
        PlaceSupportItems(item => _supportItemBySupportItemChance.HasFlag(item));
        // Payment waits until the action count presenter runs this action. The list is captured,
        // so clearing the flags below does not change what is charged.
        ActionCountPresenter.ConsumeSupportItemAction = () => owed.ForEach(ConsumeSupportItem);
        SupportItemType = _supportItemBySupportItemChance = 0;
        if (Handler.CanApplyContinuousClearBonus())
        {
            ApplyContinuousClearBonuses();
        }

        TutorialPresenter.PlayIfNeeded(ChangeOperable, FinishTutorial);
    }

    /// <summary>Returns the items whose piece has found a place.</summary>
    private List<PuzzleSupportItemTypes> PlaceSupportItems(Func<PuzzleSupportItemTypes, bool> isWanted) =>
    [
        .. SupportItems.Where(item => isWanted(item) && Place(PuzzleBalanceValue.SUPPORT_ITEM_BENEFITS_PIECE_TYPE_DICT[item])),
    ];

    private void ApplyContinuousClearBonuses()
    {
        var streaks = UserDataAccessorManager.ContinuousClearEventDataAccessor;
        // The play's start time decides which bonuses count, not the moment of placing.
        foreach (var bonus in streaks.GetActiveBonuses(Progress.PuzzlePlayStartTime))
        {
            if (bonus.BonusType == ContinuousClearBonusType.AddActionCount)
            {
                ActionCountPresenter.IncrementLimit(bonus.BonusCount);
                continue;
            }

            var piece = PuzzleBalanceValue.ContinuousClearBonusToBenefitsPieceTypes(bonus.BonusType);
            var left = bonus.BonusCount;
            // Stops at the first piece that finds no place: a bonus of 3 with room for two places
            // two, and the third is dropped.
            while (left > 0 && Place(piece))
            {
                left--;
            }
        }
    }

    private bool Place(PuzzleBenefitsPieceType piece) => MatchingPuzzlePieceChanger.SetBenefitsPiece(
        Stage, piece, Stage.Setting.PieceSpawnSetting.UnableAppearOneColorEraserPositionList);

    private void FinishTutorial()
    {
        _hasBegun = true;
        Stage.StartFallingPieceDecision();
        // Checked after falling has been started. If the stage is already decided, input is not
        // enabled and no hints start.
        if (IsUndecided)
        {
            ChangeOperable(true);
            _hintViewer.StartWork();
        }
    }
}
