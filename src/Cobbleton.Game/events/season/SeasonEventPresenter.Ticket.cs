/*
 * Offers the gold ticket and unlocks the paid track once it is held. Purchases go through
 * OpenPurchase, and when its window closes TakeUpGoldTicket looks in the save for the outcome: an
 * active ticket is celebrated, a reserved one leads to a question first, and with neither nothing
 * happens. Celebrating updates the model and then runs ActivateGoldTicket, which ReplayProgress
 * also starts for a ticket gained before this opening.
 */
using System.Collections;
using Cobbleton.Game.App;

namespace Cobbleton.Game.Events;

// The way to the gold ticket's purchase, and what follows it.
public sealed partial class SeasonEventPresenter
{
    private const float RESERVATION_QUESTION_DELAY = 2;

    private static bool MayBuy => UserDataAccessorManager.ProfileDataAccessor.IsEnableToShowShop;

    private void ShowGoldTicketPanel()
    {
        View.GoldTicket.OnPurchase = OpenPurchase;
        // Tested first, so a user without shop access gets this panel even when holding a ticket.
        if (!MayBuy)
        {
            View.GoldTicket.UpdateForBannedUser();
        }
        else if (_model.IsGoldTicketActivated)
        {
            View.GoldTicket.UpdateAsPurchased();
        }
        else
        {
            View.GoldTicket.UpdateAsPurchasable();
        }
    }

    private void OfferTicketOr(Action preview)
    {
        // A reserved ticket counts as bought here, so the tap leads to the preview and not to a
        // second purchase.
        if (MayBuy && _model is { IsGoldTicketActivated: false, IsGoldTicketReserved: false })
        {
            OpenPurchase();
        }
        else
        {
            preview();
        }
    }

    private void OpenPurchase()
    {
        var window = PushCanvasTemplate<GoldTicketPurchaseWindow>(GoldTicketPurchaseWindow.TEMPLATE);
        window.OnAfterPoppedFromStack += TakeUpGoldTicket;
        window.Show(_model.EventMaster);
    }

    private void TakeUpGoldTicket()
    {
        if (Saved.IsGoldTicketActivated)
        {
            CelebrateGoldTicket();
        }
        else if (Saved.IsGoldTicketReserved)
        {
            StartRoutine(AskToUseReservation());
        }
    }

    private IEnumerator AskToUseReservation()
    {
        IsInputBlocked = true;
        yield return Wait.UnscaledSeconds(RESERVATION_QUESTION_DELAY);
        var question = OpenDialogOkCancelWithKey(
            "SEASON_EVENT_GOLD_TICKET_ACTIVATE_IMMEDIATE", UseReservation, View.GoldTicket.UpdateAsPurchased);
        // Runs after either answer, so declining also frees the input; it leaves the reservation
        // as it is.
        question.OnAfterCloseAnimation += () => IsInputBlocked = false;
    }

    private void UseReservation()
    {
        Saved.InvalidateGoldTicketReservation();
        Saved.ActivateGoldTicket();
        CelebrateGoldTicket();
    }

    private void CelebrateGoldTicket()
    {
        _model.ActivateGoldTicket();
        // Marks the ticket as seen, or the next opening would play the unlock again.
        Saved.SyncPreviousParams();
        PushCanvasTemplate<GoldTicketPurchaseResultWindow>(GoldTicketPurchaseResultWindow.TEMPLATE)
            .OnAfterCloseAnimation += () => StartRoutine(ActivateGoldTicket(checkLevelup: false));
    }

    private IEnumerator ActivateGoldTicket(bool checkLevelup)
    {
        IsInputBlocked = true;
        AnalyticsManager.Instance.SendSeasonEventPurchaseGoldTicket(
            _model.EventMaster.EventKey, _model.CurrentLevel, _model.CurrentScore);
        yield return Cells.PlayUnlockPaidRewardAnimation();

        View.ShowUnlockEffect();
        View.GoldTicket.UpdateAsPurchased();
        // On opening, the cells still show the old level, and PlayLevelUp moves them on
        // afterwards; after a purchase they go by the current one.
        RefreshRewardButtons(byPrevious: checkLevelup);
        if (checkLevelup && _model.HasLevelUp)
        {
            yield return PlayLevelUp();
        }
        else
        {
            // Released first, because PlayBonusTreasureProgress blocks again when a treasure is
            // due.
            IsInputBlocked = false;
            PlayBonusTreasureProgress();
        }
    }
}
