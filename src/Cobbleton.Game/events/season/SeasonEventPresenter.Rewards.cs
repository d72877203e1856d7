/*
 * Connects the reward cells to the model: what they show, what a tap opens and how a reward is
 * paid out. WireCells sets icons and handlers once the cells exist, and RefreshRewardButtons can
 * then run again whenever the level or ticket on show changes. A receipt goes from the cell's
 * handler through a check against the model, is recorded there, and ends in Grant, which opens the
 * reward dialog and saves.
 */
using Cobbleton.Game.Economy;

namespace Cobbleton.Game.Events;

// What the cells show and what a tap on them does.
public sealed partial class SeasonEventPresenter
{
    /// <summary>
    /// Pairs by position, so it yields nothing until InitializeCell has made a cell for each row.
    /// </summary>
    private IEnumerable<(SeasonEventRewardMasterInfo Row, SeasonEventRewardCell Cell)> Levels =>
        _model.RewardMasters.Zip(Cells.Cells);

    private void WireCells()
    {
        foreach (var (row, cell) in Levels)
        {
            cell.FreeReward.ShowReward((PresentBoxIconType)row.FreePresentIcon, row.FreeItems);
            cell.FreeReward.OnReceive = () => ReceiveFreeReward(row, cell);
            cell.FreeReward.OnClicked = () => PreviewBundle(row.FreeItems, "UI_SEASON_EVENT_FREE_REWARD_DESC");
            cell.PaidReward.ShowReward((PresentBoxIconType)row.PaidPresentIcon, row.PaidItems);
            cell.PaidReward.OnReceive = () => ReceivePaidReward(row, cell);
            cell.PaidReward.OnClicked = () =>
                OfferTicketOr(() => PreviewBundle(row.PaidItems, "UI_SEASON_EVENT_PAID_REWARD_DESC"));
        }

        var treasures = _model.BonusTreasures.Select(treasure => new ItemInfo(treasure.ItemId, treasure.ItemCount));
        Cells.BonusCell.OnClicked = () =>
            OfferTicketOr(() => CanvasStack.PreviewReward(treasures, "SEASON_BONUS_TREASURE_CONFIRM_BODY"));
    }

    /// <summary>
    /// With byPrevious the levels and locks follow the last opening, which leaves newer progress
    /// for the animations to reveal. Locks are only removed here, not put back.
    /// </summary>
    private void RefreshRewardButtons(bool byPrevious)
    {
        var hasTicket = byPrevious ? _model.IsPreviouslyGoldTicketActivated : _model.IsGoldTicketActivated;
        foreach (var (row, cell) in Levels)
        {
            cell.FreeReward.UpdateState(
                _model.HasReceivedFreeReward(row.Level), _model.CanReceiveFreeReward(row.Level, byPrevious));
            cell.PaidReward.UpdateState(
                _model.HasReceivedPaidReward(row.Level), _model.CanReceivePaidReward(row.Level, byPrevious));
            if (hasTicket)
            {
                cell.PaidReward.HideLockIcon();
            }
        }

        if (hasTicket)
        {
            Cells.BonusCell.HideLockIcon();
        }
    }

    private void PreviewBundle(IEnumerable<ItemInfo> items, string bodyKey)
    {
        // Only a bundle of two or more opens a preview; a tap on a single item shows nothing.
        if (items.Count() > 1)
        {
            CanvasStack.PreviewReward(items, bodyKey);
        }
    }

    private void ReceiveFreeReward(SeasonEventRewardMasterInfo row, SeasonEventRewardCell cell)
    {
        // Tests the current level, even while the cells still show the previous one.
        if (_model.CanReceiveFreeReward(row.Level, usePreviousLevel: false))
        {
            cell.FreeReward.UpdateState(isReceived: true, canReceive: false);
            _model.ReceiveFreeReward(row.Level);
            Grant(row.FreeItems);
        }
    }

    private void ReceivePaidReward(SeasonEventRewardMasterInfo row, SeasonEventRewardCell cell)
    {
        if (_model.CanReceivePaidReward(row.Level, usePreviousLevel: false))
        {
            cell.PaidReward.UpdateState(isReceived: true, canReceive: false);
            _model.ReceivePaidReward(row.Level);
            Grant(row.PaidItems);
        }
    }

    /// <summary>The caller has recorded the receipt already, so one save holds both it and the items.</summary>
    private RewardDialog Grant(IEnumerable<ItemInfo> items)
    {
        // The dialog is returned so that a caller can act when it closes, as the bonus treasures
        // do.
        var dialog = PushCanvas(RewardDialog.Create(items));
        SaveUserDataWithoutErrorCheck();
        return dialog;
    }
}
