/*
 * Creates the condition sale's timer button, handing OfferKit a party popper as its picture.
 */
namespace Cobbleton.Game.Economy;

/// <summary>Counts down the condition sale.</summary>
public sealed class ConditionSaleButton : TimerButtonBase
{
    public static ConditionSaleButton Create() =>
        OfferKit.TimerButton(new ConditionSaleButton(), Kit.Icon("shop/popper", 92).At(0, 4));
}
