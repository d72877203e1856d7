/*
 * Runs the purchase window of a gold ticket. Show either leaves the stack at once or wires the
 * button and starts FetchPrice, which asks until a price is there and then has the view enable the
 * button. A click goes through Purchase to the confirmation and from there to StartPurchase;
 * OnPurchaseFinished closes the window a frame later.
 */
using System.Collections;
using Cobbleton.Game.Economy;
using Cobbleton.Game.Network;

namespace Cobbleton.Game.Events;

/// <summary>Starts the purchase of a season's gold ticket, and closes when that has ended, however it went.</summary>
public sealed class GoldTicketPurchasePresenter : StorePresenter
{
    private const float PRICE_RETRY_SECONDS = 3;

    private GoldTicketPurchaseView View => field ??= Node.Get<GoldTicketPurchaseView>();

    public void Show(SeasonEventMasterInfo eventMaster)
    {
        // There is nothing to sell without a product for the ticket's id, or when the ticket is
        // already active.
        if (FindProduct(eventMaster.GoldTicketIapId) is not { } product
            || UserDataAccessorManager.SeasonEventDataAccessor.IsGoldTicketActivated)
        {
            RemoveFromStack();
            return;
        }

        View.PurchaseButton.AddSafeClickEvent(() => Purchase(product));
        StartRoutine(FetchPrice(product));
    }

    public override void OnBack()
    {
        // Back is ignored while a connection is under way, so it cannot take the window away in
        // the middle of a request.
        if (!ConnectingView.IsConnecting)
        {
            RemoveFromStack();
        }
    }

    protected override void OnPurchaseFinished()
    {
        View.PurchaseButton.AddSafeClickEvent(null);
        StartRoutine(CloseOnNextFrame());
    }

    private void Purchase(IapMasterInfo product)
    {
        if (!ConnectingView.IsConnecting && IapManager.IsAvailable(product.ProductId))
        {
            PurchaseWithConfirm(() => StartPurchase(product));
        }
    }

    private IEnumerator FetchPrice(IapMasterInfo product)
    {
        string? price;
        // Null means that the price is not known yet: the button stays disabled and the next try
        // follows after 3 seconds, with no limit on tries.
        while ((price = IapManager.GetLocalizedPrice(product.ProductId)) is null)
        {
            View.DisablePurchaseAsFetchingPrice();
            yield return Wait.Seconds(PRICE_RETRY_SECONDS);
        }

        View.UpdatePrice(price);
    }

    // By then every listener has heard of the purchase, so the ticket is in the save.
    private IEnumerator CloseOnNextFrame()
    {
        yield return null;
        RemoveFromStack();
    }
}
