namespace Cobbleton.Game.Economy;

/// <summary>The button at the end of the short list, which reveals the whole one.</summary>
public sealed class ShopMoreCell : ShopCell
{
    public static ShopMoreCell Create(Action onMoreItem)
    {
        var button = Kit.TextButton("UI_SHOP_MORE", Hue.Orange, 400, 84).Named("MoreButton");
        button.AddSafeClickEvent(onMoreItem);
        return Assemble(new ShopMoreCell(), Kit.Box(FULL_WIDTH, 84, button), "More");
    }
}
