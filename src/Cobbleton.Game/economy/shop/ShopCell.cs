/*
 * Holds what the entries of the shop's list have in common: their animations, the way they are put
 * together, and the buy button and coin amount that product cells show. A derived cell builds its
 * body and passes it to Assemble, which hides it and attaches the animator. ShopPresenter later
 * plays SHOW and HIDE through Animator.
 */
namespace Cobbleton.Game.Economy;

/// <summary>An entry of the shop's list. It is invisible until its animator shows it.</summary>
public abstract class ShopCell : Component
{
    public const float FULL_WIDTH = 700;

    /// <summary>
    /// The cell is opaque after 0.12 seconds, while its growth from 0.8 to full size goes on until
    /// 0.3.
    /// </summary>
    private static readonly AnimationClip Appear =
        new AnimationClip(0.3f).Scale("", (0, 0.8f), (0.3f, 1, Curve.OutBack)).Fade("", (0, 0), (0.12f, 1));

    private static readonly AnimationClip Vanish = new AnimationClip(0.15f).Scale("", (0, 1), (0.15f, 0.9f));

    public Animator Animator { get; } =
        new Animator { UsesUnscaledTime = true }.State(AnimationKey.SHOW, Appear).State(AnimationKey.HIDE, Vanish);

    protected static T Assemble<T>(T cell, Component body, string name)
        where T : ShopCell
    {
        // The fade in Appear is what raises this again, so a cell whose SHOW is not played stays
        // invisible.
        body.Node.Alpha = 0;
        return body.Named(name).With(cell.Animator).As(cell);
    }

    /// <summary>It shows the price if the store knows it by now.</summary>
    protected static Button BuyButton(IapMasterInfo product, Action<IapMasterInfo> onBuyItem, float width)
    {
        var button = Kit.TextButton(null, Hue.Green, width, 76).Named("BuyButton");
        // The price is read once, as the cell is built; a cell built before the price is known
        // starts with the fetching text.
        button.Caption!.Text =
            IapManager.GetLocalizedPrice(product.ProductId) ?? StringMasterData.Get("UI_PURCHASE_FETCHING_PRICE");
        button.AddSafeClickEvent(() => onBuyItem(product));
        return button;
    }

    protected static Label CoinAmount(IapMasterInfo product, float size) =>
        Kit.Outlined(size: size).Tinted(Styles.Gold).AtMost(190).Configured(it => it.Text = $"{product.TotalVirtualCurrency}");
}
