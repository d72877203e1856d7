/*
 * Holds the shop's visible parts and offers the presenter simple operations on them. Build places
 * the parts once, when the template is made; afterwards cells come and go through AddCell and
 * ClearScrollCells, and the sale buttons are shown by the presenter. The shelf's goods need no
 * call: each late frame compares them with the state of the four sale buttons.
 */
namespace Cobbleton.Game.Economy;

/// <summary>A market stall: the keeper and the offers under an awning, and the list of products below the counter.</summary>
public sealed class ShopView : WindowView
{
    private const float STALL_HEIGHT = 392;
    /// <summary>
    /// What remains of the screen below the stall; Build first takes 66 off it for the legal
    /// buttons.
    /// </summary>
    private const float LIST_HEIGHT = Screen.HEIGHT - STALL_HEIGHT;

    private readonly ScrollView _scrollRect = Kit.Scroll(Screen.WIDTH, LIST_HEIGHT);
    private readonly CurrencyUI _coin = CurrencyUI.Create();
    private readonly Image _shelf = Kit.Picture("shop/shelf");
    /// <summary>
    /// Set in Build, and so present before the presenter can call HideJapanSpecificLawButtons.
    /// </summary>
    private LayoutGroup _legalButtons = null!;

    public Button CloseButton { get; } = Kit.CloseButton();
    public Button SikinkessaiButton { get; } = LegalButton("UI_SHOP_PREPAID_NOTICE");
    public Button TokuteisyouButton { get; } = LegalButton("UI_SHOP_COMMERCE_NOTICE");
    public BankStateButton BankButton { get; } = BankStateButton.Create();
    public SpecialSaleButton SpecialSaleButton { get; } = SpecialSaleButton.Create();
    public InfiniteSaleButton InfiniteSaleButton { get; } = InfiniteSaleButton.Create();
    public SaleButton SaleButton { get; } = SaleButton.Create();

    public void UpdateCoin(int coin, bool animate, bool playSe) => _coin.UpdateCoin(coin, animate, playSe);

    /// <summary>
    /// Hands back the component found on the added node, so that a caller can build, add and keep a
    /// cell in one expression.
    /// </summary>
    public T AddCell<T>(T cell)
        where T : Component => _scrollRect.Content.Node.AddChild(cell.Node).Get<T>();

    public void ClearScrollCells()
    {
        // The children are copied before the loop, so that destroying them cannot upset the
        // enumeration. They include coin rows and the "more" cell as well as bundles.
        foreach (var cell in _scrollRect.Content.Node.Children.Reverse().ToList())
        {
            cell.IsActive = false;
            cell.Destroy();
        }
    }

    public void ResetScrollPosition()
    {
        // Movement left over from a fling would otherwise carry the new list away from its top
        // again.
        _scrollRect.StopMovement();
        _scrollRect.Offset = 0;
    }

    public void HideAllSaleButtons()
    {
        BankButton.Hide();
        SpecialSaleButton.Hide();
        InfiniteSaleButton.Hide();
        SaleButton.Hide();
    }

    public void HideJapanSpecificLawButtons()
    {
        _legalButtons.Inactive();
        // The list takes over the 66 units that the row of legal buttons had, which is 52 for the
        // buttons, 8 below them and 6 to spare.
        _scrollRect.Tall(LIST_HEIGHT);
    }

    /// <summary>The goods on the shelf make way for the offers' buttons.</summary>
    protected override void OnLateFrame() => _shelf.Node.IsActive =
        !(SaleButton.IsActive || BankButton.IsActive || SpecialSaleButton.IsActive || InfiniteSaleButton.IsActive);

    private static Button LegalButton(string key) => Kit.TextButton(key, Hue.Cream, 350, 52);

    [Template(ShopWindow.TEMPLATE)]
    private static Node Build() => Kit.FullWindow<ShopWindow, ShopPresenter, ShopView>(view =>
    {
        // Within the shop the coin display only shows the balance, so its icon for adding coins
        // and its own button are switched off.
        view._coin.AddIcon.Inactive();
        view._coin.Node.Get<Button>().Enabled = false;
        view._scrollRect.Content.Node.Get<LayoutGroup>().Spaced(14).Padded(0, 26);
        view._legalButtons = Kit.Row(view.SikinkessaiButton, view.TokuteisyouButton).Spaced(12).Docked(Anchor.Bottom, 0, 8);
        return Kit.Group(
            Kit.Picture("shop/wall").Stretched(),
            view._scrollRect.Tall(LIST_HEIGHT - 66).Docked(Anchor.Top, 0, -STALL_HEIGHT),
            view._legalButtons,
            Kit.Picture("shop/stall").Docked(Anchor.Top),
            view._shelf.Docked(Anchor.TopLeft, 14, -210),
            Kit.Row(view.SaleButton, view.BankButton, view.SpecialSaleButton, view.InfiniteSaleButton)
                .Spaced(8).Docked(Anchor.TopLeft, 22, -212),
            Kit.Outlined("UI_SHOP_TITLE", 52).Tinted(Styles.Gold).AtMost(230).At(Anchor.Top, 92, -56),
            view._coin.Docked(Anchor.TopLeft, 14, -12),
            view.CloseButton.Docked(Anchor.TopRight, -14, -12));
    });
}
