/*
 * Checks that shop offers, sales and bonuses name existing products, items and texts, and that no
 * product is sold through two kinds of offer. Check starts with the products, goes on to texts and
 * sales, and ends with the lists that sales and bonuses are made of. The product table is at the
 * centre: CheckProducts asks whether the offers' products exist, and CheckSales asks from the
 * product's side who sells it.
 */
using Cobbleton.Game.Economy;
using Cobbleton.Game.MasterData;

namespace Cobbleton.Packer;

/// <summary>The references of the shop, the sales and the bonuses.</summary>
internal sealed class ShopRules : IMasterRule
{
    public void Check(MasterTables tables)
    {
        CheckProducts(tables);
        CheckTexts(tables);
        CheckSales(tables);
        // An infinite sale reaches its products through its steps: the step ids are checked here,
        // and the product of each step in CheckProducts.
        tables.RequireKnown<InfiniteSaleMasterInfo, int>(
            "sale step", row => row.SaleItems, tables.Table<InfiniteSaleItemMasterData>().Contains);
        tables.RequireKnown<DailyBonusMasterInfo, string>(
            "item set", row => row.BonusItems, tables.Table<DailyBonusItemMasterData>().Contains);
        tables.RequireKnown<ComeBackBonusMasterInfo, string>(
            "come-back item", row => row.BonusItems, tables.Table<ComeBackBonusItemMasterData>().Contains);
    }

    private static void CheckProducts(MasterTables tables)
    {
        // Binds the lookup in the product table once, so that each call below only says which
        // columns hold product ids.
        void RequireProducts<T>(Func<T, IEnumerable<string>> idsOf)
            where T : IMasterData => tables.RequireKnown("product", idsOf, tables.Table<IapMasterData>().Contains);

        tables.RequireUnique<IapMasterInfo>("store product id", row => row.ProductId);
        if (tables.Rows<IapMasterInfo>().FirstOrDefault() is { } first
            && !tables.Table<IapMasterData>().Contains(IapHandler.BANK_IAP_ID))
        {
            tables.Context.Report(first.File.Error(0, $"the piggy bank is sold as the product '{IapHandler.BANK_IAP_ID}'"));
        }

        RequireProducts<ShopMasterInfo>(row => [row.IapId]);
        RequireProducts<SaleMasterInfo>(row => [row.IapId]);
        RequireProducts<SpecialSaleMasterInfo>(row => [row.IapId, row.DummyIapId]);
        RequireProducts<ConditionSaleMasterInfo>(row => [row.IapId, row.DummyIapId]);
        RequireProducts<InfiniteSaleItemMasterInfo>(row => [row.IapId]);
        RequireProducts<SeasonEventMasterInfo>(row => [row.GoldTicketIapId]);
    }

    /// <summary>The product alone decides how a purchase is granted, so it may serve only one kind of offer.</summary>
    private static void CheckSales(MasterTables tables)
    {
        // Each entry answers whether one kind of offer sells the given product, and only the
        // number of yeses matters, not their order. A new kind of offer must be added here to be
        // counted.
        Func<string, bool>[] kinds =
        [
            id => id == IapHandler.BANK_IAP_ID,
            id => tables.Table<ShopMasterData>().All.Any(row => row.IapId == id),
            tables.Table<SaleMasterData>().ExistsByIapId,
            tables.Table<SpecialSaleMasterData>().ExistsByIapId,
            tables.Table<InfiniteSaleItemMasterData>().ExistsByIapId,
            tables.Table<ConditionSaleMasterData>().ExistsByIapId,
            tables.Table<SeasonEventMasterData>().ExistsByIapId,
        ];
        // A product in both the shop and a sale counts 2 and is reported, while two shop rows with
        // the same product count as 1. A product that nobody sells counts 0 and passes.
        tables.Require<IapMasterInfo>(
            row => kinds.Count(sells => sells(row.IapId)) <= 1, "a product belongs to one kind of offer");
        // An unknown product gives null, which passes here because CheckProducts already looks for
        // it.
        tables.Require<ConditionSaleMasterInfo>(
            row => tables.Table<IapMasterData>().Find(row.IapId) is not { TotalVirtualCurrency: > 0 },
            "this sale shows only its product's items, so list its coins among them");

        // The struck-through former price is that of the second product.
        tables.Require<SpecialSaleMasterInfo>(row => row.DummyIapId.Length > 0, "dummy_iap_id gives the former price");
        tables.Require<ConditionSaleMasterInfo>(row => row.DummyIapId.Length > 0, "dummy_iap_id gives the former price");
    }

    private static void CheckTexts(MasterTables tables)
    {
        tables.RequireTexts<IapMasterInfo>(row => [row.TitleKey]);
        tables.RequireTexts<ItemProductMasterInfo>(row => [row.NameKey, row.DescriptionKey]);
        tables.RequireTexts<ShopMasterInfo>(row => [row.BadgeTextKey]);
        tables.RequireTexts<SaleMasterInfo>(row => [row.NameKey, row.BadgeCommentKey]);
        tables.RequireTexts<SpecialSaleMasterInfo>(row => [row.NameKey, row.BadgeCommentKey]);
        tables.RequireTexts<ConditionSaleMasterInfo>(row => [row.BadgeCommentKey]);
        tables.RequireTexts<ComeBackBonusMasterInfo>(row => [row.HeaderKey, row.MessageKey]);
    }
}
