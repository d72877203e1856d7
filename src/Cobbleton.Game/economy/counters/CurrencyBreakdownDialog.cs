/*
 * Splits the player's coins into a paid and a free amount, one card each. The template builds the
 * dialog with empty labels, so Show has to be called to fill them. It reads the balance once and
 * doesn't follow later changes.
 */
namespace Cobbleton.Game.Economy;

/// <summary>Shows bought and free coins apart.</summary>
public sealed class CurrencyBreakdownDialog : DialogBoxBase
{
    public const string TEMPLATE = "Prefab/Common/CurrencyBreakdownDialog";

    private readonly Label _paidCurrency = Kit.Heading();
    private readonly Label _freeCurrency = Kit.Heading();

    public void Show()
    {
        var coins = UserDataAccessorManager.CurrencyDataAccessor;
        _paidCurrency.Text = LocalizedText.NumberWithThousandSeparator(coins.PaidVirtualCurrency);
        _freeCurrency.Text = LocalizedText.NumberWithThousandSeparator(coins.FreeVirtualCurrency);
    }

    /// <summary>
    /// The single way out: the close on the blocker behind the dialog is led here too.
    /// </summary>
    public override void OnBack() => RemoveFromStack();

    [Template(TEMPLATE)]
    private static Node Build() => Kit.Dialog<CurrencyBreakdownDialog>("UI_CURRENCY_BREAKDOWN_TITLE", (dialog, frame) =>
    {
        frame.HasCloseButton = true;
        frame.Blocker.OnClicked = dialog.OnBack;
        return Kit.Column(
            Line("items/coins_3", "UI_CURRENCY_BREAKDOWN_PAID", dialog._paidCurrency),
            Line("items/coins_1", "UI_CURRENCY_BREAKDOWN_FREE", dialog._freeCurrency),
            Kit.Note("UI_CURRENCY_BREAKDOWN_NOTE"));
    });

    /// <summary>
    /// Picture and name are docked to the left and the amount to the right; both texts are limited
    /// to a width of 200, so that long ones don't meet in the middle.
    /// </summary>
    private static Image Line(string sprite, string key, Label amount) => Kit.Card(
        Kit.CONTENT_WIDTH,
        116,
        Kit.Icon(sprite, 84).Docked(Anchor.Left, 20, 2),
        Kit.Text(key).AtMost(200).Docked(Anchor.Left, 118, 2),
        amount.AtMost(200).Docked(Anchor.Right, -30, 2));
}
