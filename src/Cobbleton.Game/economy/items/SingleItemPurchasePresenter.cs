/*
 * Sells one item pack for coins. Show looks the pack up and fills the view, while a subscription
 * made in OnCreated keeps the coin display current. A purchase checks the purse, takes the coins,
 * grants the pack, saves, reports and closes the window.
 */
using Cobbleton.Game.App;

namespace Cobbleton.Game.Economy;

/// <summary>Trades coins for an item pack, or sends a player who is short of them to the shop.</summary>
public sealed class SingleItemPurchasePresenter : WindowPresenter
{
    private ItemProductMasterInfo? _currentItemProduct;

    private static CurrencyDataAccessor Purse => UserDataAccessorManager.CurrencyDataAccessor;

    private SingleItemPurchaseView View => field ??= Node.Get<SingleItemPurchaseView>();

    public void Show(string itemKey)
    {
        // An unknown key leaves this null, and the buy button then does nothing.
        _currentItemProduct = MasterDataAccessor.ItemProductMasterData.Find(itemKey);
        if (_currentItemProduct is not null)
        {
            View.UpdateItem(_currentItemProduct);
        }
    }

    public override void OnBack() => RemoveFromStack();

    protected override void OnCreated()
    {
        View.PurchaseButton.AddSafeClickEvent(PurchaseItemWithCoin);
        UserDataAccessorManager.Follow(() => Purse.VirtualCurrencyObservable).Subscribe(View.UpdateCoin).AddTo(this);
    }

    private void PurchaseItemWithCoin()
    {
        if (_currentItemProduct is not { } pack)
        {
            return;
        }

        if (!Purse.CanConsume(CurrencyType.VirtualCurrency, pack.CoinPrice))
        {
            // This window stays on the stack, so the player can still buy after visiting the shop.
            ShopWindow.Open(CanvasStack);
            return;
        }

        Purse.Consume(CurrencyType.VirtualCurrency, pack.CoinPrice);
        // Create itself grants the pack, so it must run before the save for coins and items to be
        // stored together.
        PushCanvas(RewardDialog.Create(pack.ItemId, pack.Count));
        UserDataAccessorManager.SaveIfNeeded();
        AnalyticsManager.Instance.SendResourceEvent(
            pack.ItemId, pack.Count, ItemKeys.FREE_CURRENCY, pack.CoinPrice,
                AnalyticsManager.RESOURCE_EVENT_TIMING_SINGLE_PURCHASE);
        OnBack();
    }
}
