/*
 * Builds the wide card of a bundle from two sources: the shop row gives the badge, and the product
 * gives the picture, coins, items, title and price.
 */
namespace Cobbleton.Game.Economy;

/// <summary>A bundle of coins and items, across the whole list.</summary>
public sealed class ShopDefaultCell : ShopCell
{
    private const int MAX_ITEMS = 5;

    public static ShopDefaultCell Create(ShopMasterInfo row, IapMasterInfo product, Action<IapMasterInfo> onBuyItem)
    {
        var badge = Kit.Badge().Rotated(6).At(Anchor.TopLeft, 96, -14);
        badge.ShowText(row.BadgeTextKey);
        // Items after the fifth are left out of the picture only; the purchase still grants the
        // whole of product.Items.
        var items = product.Items.Take(MAX_ITEMS).Select(item => (Element)ShopItemCount.Create(item, 78));
        // An empty badge key means an ordinary entry, and any other key turns the card gold as
        // well as labelling it.
        var card = Kit.Panel(
            row.BadgeTextKey.Length > 0 ? "ui/card_gold" : "ui/card",
            FULL_WIDTH,
            246,
            Kit.Glow(250).At(-238, 12),
            Kit.Icon(product.Icon, 200).At(-238, 14),
            CoinAmount(product, 46).At(-238, -80),
            Kit.Panel("ui/inset", 456, 124, Kit.Row(items).Spaced(8).At(0, 2)).At(104, 46),
            Kit.Heading(product.TitleKey).FontSized(30).AtMost(236).Docked(Anchor.Left, 234, -64),
            BuyButton(product, onBuyItem, 206).At(229, -64),
            badge);
        return Assemble(new ShopDefaultCell(), card, product.IapId);
    }
}
