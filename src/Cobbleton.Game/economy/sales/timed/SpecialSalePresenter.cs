using Cobbleton.Game.Network;

namespace Cobbleton.Game.Economy;

/// <summary>Offers the current special sale, and records which one it is before the store is asked.</summary>
public sealed class SpecialSalePresenter : TimedOfferPresenter
{
    protected override SpecialSaleView View => field ??= Node.Get<SpecialSaleView>();

    private static SpecialSaleDataAccessor Record => UserDataAccessorManager.SpecialSaleDataAccessor;

    public void Show()
    {
        var sales = MasterDataAccessor.SpecialSaleMasterData;
        if (sales.GetCurrentSale(ServerTime.UnixTimeNow) is not { } sale
            || FindProduct(sale.IapId) is not { } product
            || FindProduct(sale.DummyIapId) is not { } former)
        {
            OnBack();
            return;
        }

        // Each product has a look of its own, in the order in which the table first names them.
        View.UpdateImage(sales.All.Select(row => row.IapId).Distinct().ToList().IndexOf(sale.IapId));
        View.UpdateOffer(sale.NameKey, sale.BadgeCommentKey, [.. sale.AllItems]);
        Offer(product, former, sale.FinishedAt, () => Purchase(product, sale.SaleId));
    }

    private void Purchase(IapMasterInfo product, string saleId)
    {
        if (!Record.IsOpening(ServerTime.UnixTimeNow))
        {
            return;
        }

        ConfirmDuplicates(product, () =>
        {
            Record.UpdateCurrentPurchasingId(saleId);
            if (SaveBeforePurchase())
            {
                StartPurchase(product);
            }
        });
    }
}
