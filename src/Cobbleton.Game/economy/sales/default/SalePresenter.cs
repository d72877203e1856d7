/*
 * Finds the sale and its product, hands both to the view and ties the button to the purchase. If
 * either is missing, Show leaves the view as its template built it. The price comes separately,
 * through polling.
 */
using Cobbleton.Game.Network;

namespace Cobbleton.Game.Economy;

/// <summary>Offers the sale of the current time, or else the one that the constants name.</summary>
public sealed class SalePresenter : StorePresenter
{
    private SaleView View => field ??= Node.Get<SaleView>();

    public void Show()
    {
        var sales = MasterDataAccessor.SaleMasterData;
        var sale = sales.GetCurrentSale(ServerTime.UnixTimeNow)
            ?? sales.Find($"{MasterDataAccessor.ConstMasterData.GetConstInt("sale_default_id", 0)}");
        if (sale is not null && FindProduct(sale.IapId) is { } product)
        {
            View.UpdateSale(sale, product);
            View.PurchaseButton.AddSafeClickEvent(() => Purchase(product));
            PollPrice(() => TryUpdateButtonView(product));
        }
    }

    private bool TryUpdateButtonView(IapMasterInfo product)
    {
        // No price yet leaves the button's text alone and reports false; true means that the price
        // is shown.
        if (IapManager.GetLocalizedPrice(product.ProductId) is not { } price)
        {
            return false;
        }

        View.UpdatePrice(price);
        return true;
    }

    private void Purchase(IapMasterInfo product)
    {
        // Asked at each click, before the confirmation opens.
        if (UserDataAccessorManager.SaleDataAccessor.CanPurchase())
        {
            PurchaseWithConfirm(() => StartPurchase(product));
        }
    }
}
