/*
 * Turns a bought product into a Grant: the items to give and the analytics to send after saving.
 * HandlePurchase finds the kind of the product by looking its id up in the sale tables, and one
 * handler for each kind works out the contents. The handlers also change the offer's own record,
 * for instance by closing a sale or activating a ticket, so a call has effects beyond its result.
 * Special and infinite sales depend on a note made before the purchase, and fall back on the
 * master data when it is lost.
 */
using Cobbleton.Game.App;
using Cobbleton.Game.Network;

namespace Cobbleton.Game.Economy;

// What each kind of product contains, and what buying it does to its offer. Null means that the contents cannot be told.
public sealed partial class IapHandler
{
    public const string BANK_IAP_ID = "iap_bank_1";

    private static InfiniteSaleDataAccessor InfiniteSale => UserDataAccessorManager.InfiniteSaleDataAccessor;

    /// <summary>
    /// The first match wins, so a product found in several tables is handled as the earliest of
    /// them. One found in none is an ordinary shop product. With isPaid false, no part of the coins
    /// is counted as paid.
    /// </summary>
    private static Grant? HandlePurchase(IapMasterInfo product, bool isPaid) => product.IapId switch
    {
        BANK_IAP_ID => HandleBankPurchase(product, isPaid),
        var id when MasterDataAccessor.SaleMasterData.ExistsByIapId(id) => HandleSalePurchase(product, isPaid),
        var id when MasterDataAccessor.SpecialSaleMasterData.ExistsByIapId(id) => HandleSpecialSalePurchase(product, isPaid),
        var id when MasterDataAccessor.InfiniteSaleItemMasterData.ExistsByIapId(id) =>
            HandleInfiniteSalePurchase(product, isPaid),
        var id when MasterDataAccessor.ConditionSaleMasterData.ExistsByIapId(id) => HandleConditionSalePurchase(product, isPaid),
        var id when MasterDataAccessor.SeasonEventMasterData.ExistsByIapId(id) => HandleGoldTicketPurchase(product),
        _ => HandleCommonPurchase(product, isPaid),
    };

    /// <summary>
    /// The product's whole coin amount goes in as free currency, and WithPaidCoins is told how much
    /// of it was paid for.
    /// </summary>
    private static Grant HandleCommonPurchase(IapMasterInfo product, bool isPaid) => Grant.Of(product, SaleRules.WithPaidCoins(
        [new ItemInfo(ItemKeys.FREE_CURRENCY, product.TotalVirtualCurrency), .. product.Items],
        isPaid ? product.PaidVirtualCurrency : 0));

    private static Grant HandleSalePurchase(IapMasterInfo product, bool isPaid)
    {
        UserDataAccessorManager.SaleDataAccessor.OnPurchaseFinished();
        return HandleCommonPurchase(product, isPaid);
    }

    private static Grant HandleConditionSalePurchase(IapMasterInfo product, bool isPaid)
    {
        UserDataAccessorManager.ConditionSaleDataAccessor.OnPurchaseFinished();
        return HandleCommonPurchase(product, isPaid);
    }

    /// <summary>A ticket that the running season cannot take is kept for the next.</summary>
    private static Grant HandleGoldTicketPurchase(IapMasterInfo product)
    {
        var season = UserDataAccessorManager.SeasonEventDataAccessor;
        if (season.IsStarted(ServerTime.UnixTimeNow, out _) && !season.IsGoldTicketActivated)
        {
            season.ActivateGoldTicket();
        }
        else
        {
            season.ReserveGoldTicket();
        }

        // Only the product's items are granted here, without a coin entry, which is why isPaid is
        // not needed.
        return Grant.Of(product, [.. product.Items]);
    }

    private static Grant HandleBankPurchase(IapMasterInfo product, bool isPaid)
    {
        var bank = UserDataAccessorManager.BankDataAccessor;
        // Read before PostProcessForPurchasing changes the bank, because the analytics event sent
        // later reports this amount.
        var stored = bank.StoredAmount;

        // Nothing is held when the save before the purchase was lost; the bank was worth at least its minimum then.
        var held = bank.PurchasedAmount > 0 ? bank.PurchasedAmount : Math.Max(stored, BankDataAccessor.MinReceivable);
        // The split is taken from the held amount, so the two entries add up to it: 1000 held with
        // 800 paid gives 200 free and 800 paid. An unpaid purchase gives all 1000 as free and an
        // entry of 0 paid.
        var paid = isPaid ? bank.CalcPurchasedCurrencyBreakdown(product, held).Paid : 0;
        bank.PostProcessForPurchasing();
        return new Grant(
            [new ItemInfo(ItemKeys.FREE_CURRENCY, held - paid), new ItemInfo(ItemKeys.PAID_CURRENCY, paid)],
            analytics => analytics.SendPurchaseBankEvent(product, stored));
    }

    private static Grant? HandleSpecialSalePurchase(IapMasterInfo product, bool isPaid)
    {
        var (record, sales) = (UserDataAccessorManager.SpecialSaleDataAccessor, MasterDataAccessor.SpecialSaleMasterData);
        // True both when no sale was noted and when the noted one sells another product.
        if (record.CurrentPurchasingSaleMaster?.IapId != product.IapId)
        {
            CloudServicesManager.SendLog("Special Item SaveData is Lost", "PurchasedProductId", record.CurrentPurchasingId);
            // If the sale running now sells this product, it is taken for the bought one.
            // Otherwise the purchase may belong to any sale with the product, and only contents on
            // which they all agree can be granted.
            if (sales.GetCurrentSale(ServerTime.UnixTimeNow) is not { } current || current.IapId != product.IapId)
            {
                return GrantIfAllAgree(product, sales.All
                    .Where(sale => sale.IapId == product.IapId)
                    .Select(sale => SaleRules.WithPaidCoins(sale.AllItems, isPaid ? sale.PaidVirtualCurrency : 0)));
            }

            // Notes the running sale as the bought one, so that the lines below work the same as
            // after an intact save.
            record.UpdateCurrentPurchasingId(current.SaleId);
        }

        // The items are fetched while the purchase is still noted, before OnPurchaseFinished
        // closes it. They are taken as present because a noted sale with this product is certain
        // by now.
        var items = record.GetCurrentSaleItems(isPaid)!;
        record.OnPurchaseFinished();
        return Grant.Of(product, items);
    }

    private static Grant? HandleInfiniteSalePurchase(IapMasterInfo product, bool isPaid)
    {
        // Both the items and the pending entry are needed, since the entry says which step to
        // advance and remove.
        if (InfiniteSale.GetCurrentSaleItems(product, isPaid, out var pending) is not { } items || pending is null)
        {
            CloudServicesManager.AddLog($"ProductID:{product.ProductId}");
            CloudServicesManager.SendLog("Infinite Item SaveData is Lost");
            // Without the entry the step is unknown, so no progress is made; the product is
            // granted only if all steps that sell it hold the same.
            return GrantIfAllAgree(product, MasterDataAccessor.InfiniteSaleItemMasterData.All
                .Where(step => step.IapId == product.IapId)
                .Select(step => SaleRules.WithPaidCoins(step.Items, isPaid ? step.PaidCurrency : 0)));
        }

        InfiniteSale.AdvanceProgressIfNeed(pending);
        InfiniteSale.RemovePurchasingItem(pending.SaleId, pending.SaleItemId);
        return new Grant(items, analytics =>
        {
            // This runs only when the report is sent, so it gives the progress after the advance
            // above.
            analytics.SendInfiniteSalePurchaseEvent(pending.SaleId, InfiniteSale.CurrentSaleProgress);
            analytics.SendPurchaseEvent(product);
        });
    }

    /// <summary>
    /// Two offers of 500 coins and one key agree, and the first is granted; if one of them held two
    /// keys, the result would be null. It is null as well when no offer has the product. The
    /// comparison goes item by item, so a different order also counts as disagreement.
    /// </summary>
    private static Grant? GrantIfAllAgree(IapMasterInfo product, IEnumerable<List<ItemInfo>> offers) =>
        offers.ToList() is [var first, .. var others] && others.All(first.SequenceEqual) ? Grant.Of(product, first) : null;

    /// <summary>What a purchase gives, and the analytics events to send once that is saved.</summary>
    private sealed record Grant(IReadOnlyList<ItemInfo> Items, Action<AnalyticsManager> Report)
    {
        /// <summary>
        /// The usual case, in which a single purchase event is all there is to report.
        /// </summary>
        public static Grant Of(IapMasterInfo product, IReadOnlyList<ItemInfo> items) =>
            new(items, analytics => analytics.SendPurchaseEvent(product));
    }
}
