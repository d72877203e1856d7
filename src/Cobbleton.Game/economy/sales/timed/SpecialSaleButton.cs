/*
 * Creates the special sale's timer button, a price tag with a sale word laid over it.
 */
namespace Cobbleton.Game.Economy;

/// <summary>Counts down the special sale.</summary>
public sealed class SpecialSaleButton : TimerButtonBase
{
    public static SpecialSaleButton Create() => OfferKit.TimerButton(
        new SpecialSaleButton(), Kit.Icon("shop/price_tag", 92).At(0, 2).Containing(OfferKit.ButtonWord("UI_SALE_BUTTON")));
}
