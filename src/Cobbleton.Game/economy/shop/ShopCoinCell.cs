/*
 * Builds the card of one coin pack, with its picture, amount and buy button, and names it after
 * the product; a press on the button hands the product to the given callback.
 */
namespace Cobbleton.Game.Economy;

/// <summary>A pack of coins, one of a row.</summary>
public sealed class ShopCoinCell : ShopCell
{
    public static ShopCoinCell Create(IapMasterInfo product, Action<IapMasterInfo> onBuyItem)
    {
        var card = Kit.Panel(
            "ui/card_blue",
            224,
            270,
            Kit.Glow(210).At(0, 50),
            Kit.Icon(product.Icon, 150).At(0, 54),
            CoinAmount(product, 40).At(0, -18),
            BuyButton(product, onBuyItem, 190).At(0, -80));
        return Assemble(new ShopCoinCell(), card, product.IapId);
    }
}
