namespace Cobbleton.Game.Economy;

/// <summary>Counts down the periodic sale's term.</summary>
public sealed class SaleButton : TimerButtonBase
{
    public static SaleButton Create() => OfferKit.TimerButton(new SaleButton(), Kit.Icon("shop/bundle_basket", 100).At(0, 4));
}
