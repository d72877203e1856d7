namespace Cobbleton.Game.Economy;

/// <summary>Offers a condition sale. It can still be bought when its countdown has just ended.</summary>
public sealed class ConditionSalePresenter : TimedOfferPresenter
{
    protected override ConditionSaleView View => field ??= Node.Get<ConditionSaleView>();

    public void Initialize(ConditionSaleMasterInfo sale, int finishedAt)
    {
        if (FindProduct(sale.IapId) is not { } product || FindProduct(sale.DummyIapId) is not { } former)
        {
            OnBack();
            return;
        }

        View.UpdateOffer(product.TitleKey, sale.BadgeCommentKey, [.. product.Items]);
        Offer(product, former, finishedAt, () => ConfirmDuplicates(product, () => StartPurchase(product)));
    }
}
