namespace Cobbleton.Game.Economy;

/// <summary>A timed offer in one of several dressings.</summary>
public sealed class SpecialSaleView : TimedOfferView
{
    private static readonly (string Banner, string Ribbon)[] Looks =
    [
        ("shop/banner_harbour", "ui/ribbon"),
        ("shop/banner_orchard", "ui/ribbon_red"),
        ("shop/banner_rain", "ui/ribbon_purple"),
    ];

    /// <summary>An index beyond the last look gives the last.</summary>
    public void UpdateImage(int index)
    {
        var look = Looks[Math.Clamp(index, 0, Looks.Length - 1)];
        Banner.Sprite = Sprites.Get(look.Banner);
        Frame.UseRibbon(look.Ribbon);
    }

    [Template(SpecialSaleWindow.TEMPLATE)]
    private static Node Build() =>
        Kit.Window<SpecialSaleWindow, SpecialSalePresenter, SpecialSaleView>(
            null, (view, frame) => view.Layout(frame, Looks[0].Banner));
}
