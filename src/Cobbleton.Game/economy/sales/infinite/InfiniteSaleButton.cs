/*
 * Creates the step-up sale's timer button, handing OfferKit a trail map as its picture.
 */
namespace Cobbleton.Game.Economy;

/// <summary>Counts down the step-up sale.</summary>
public sealed class InfiniteSaleButton : TimerButtonBase
{
    public static InfiniteSaleButton Create() =>
        OfferKit.TimerButton(new InfiniteSaleButton(), Kit.Icon("shop/trail_map", 92).At(0, 4));
}
