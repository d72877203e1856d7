/*
 * Collects coin packs side by side; ShopPresenter asks IsEnableToAddCell before each AddCell,
 * which itself checks no limit.
 */
namespace Cobbleton.Game.Economy;

/// <summary>A row of coin packs.</summary>
public sealed class ShopParentCoinCell : Component
{
    /// <summary>
    /// Three cards of 224 with two gaps of 14 make 700, the full width of the list.
    /// </summary>
    private const int SLOTS = 3;

    public bool IsEnableToAddCell => Node.Children.Count < SLOTS;

    public static ShopParentCoinCell Create() => Kit.Row().Spaced(14).Named("CoinRow").As(new ShopParentCoinCell());

    public ShopCoinCell AddCell(ShopCoinCell cell) => cell.Configured(_ => Node.AddChild(cell.Node));
}
