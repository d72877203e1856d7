/*
 * Supplies the window template for the condition sale: a red ribbon and a fireworks banner around
 * the layout inherited from TimedOfferView. The title starts as null.
 */
namespace Cobbleton.Game.Economy;

/// <summary>A timed offer under fireworks.</summary>
public sealed class ConditionSaleView : TimedOfferView
{
    [Template(ConditionSaleWindow.TEMPLATE)]
    private static Node Build() => Kit.Window<ConditionSaleWindow, ConditionSalePresenter, ConditionSaleView>(
        null, (view, frame) =>
        {
            frame.UseRibbon("ui/ribbon_red");
            return view.Layout(frame, "shop/banner_fireworks");
        });
}
