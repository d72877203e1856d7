/*
 * Lays out the bank's window and offers setters for its changing parts; it decides nothing itself.
 * BankConfirmPresenter calls the setters with finished texts, except for the coin amounts, which
 * are formatted and turned into gauge positions here.
 */
namespace Cobbleton.Game.Economy;

/// <summary>The piggy bank over a gauge that marks from where it can be bought and when it is full.</summary>
public sealed class BankConfirmView : WindowView
{
    private const float GAUGE_WIDTH = 480;

    private readonly Label _coinAmount = Kit.Banner().FontSized(58).AtMost(190);
    private readonly Label _description = Kit.Body();
    private readonly Caption _remainTime = Kit.TimerPill(240);
    private readonly ProgressBar _gauge = Kit.ProgressBar(GAUGE_WIDTH, 48, Hue.Orange);

    public Button PurchaseButton { get; } = OfferKit.PurchaseButton();

    /// <summary>
    /// Meant to be called once per window, as each call makes new marks for the gauge.
    /// </summary>
    public void UpdateCoinAmount(int stored, int minimum, int capacity)
    {
        _coinAmount.Text = LocalizedText.NumberWithThousandSeparator(stored);
        // The cast avoids integer division, and a capacity of 0 is divided by as 1. With 300 of
        // 1000 coins the gauge stands at 0.3.
        _gauge.Value = (float)stored / Math.Max(1, capacity);
        _gauge.Containing(Mark(minimum, "items/coins_2"), Mark(capacity, "items/coins_4"));

        // Places a mark in proportion to the capacity along the gauge's width less 16. Of 1000
        // coins, a minimum of 500 lands at 232 and the capacity itself at 464.
        Element Mark(int coins, string sprite) => Kit.Icon(sprite, 84)
            .At(Anchor.Left, (GAUGE_WIDTH - 16) * coins / Math.Max(1, capacity), 6)
            .Containing(Kit.Outlined(size: 26).At(0, -50)
                .Configured(it => it.Text = LocalizedText.NumberWithThousandSeparator(coins)));
    }

    public void UpdateDesc(string text) => _description.Text = text;

    public void UpdateRemainTime(string text) => _remainTime.Text = text;

    public void UpdateButton(string text, bool isEnabled) =>
        (PurchaseButton.Caption!.Text, PurchaseButton.Interactable) = (text, isEnabled);

    /// <summary>
    /// Registers the layout under the key with which BankConfirmWindow.Open pushes it, so both have
    /// to use the same constant.
    /// </summary>
    [Template(BankConfirmWindow.TEMPLATE)]
    private static Node Build() => Kit.Window<BankConfirmWindow, BankConfirmPresenter, BankConfirmView>(
        "UI_BANK_CONFIRM_TITLE", (view, _) => Kit.Column(
            OfferKit.Banner(
                "shop/banner_bank",
                Kit.Icon("puzzle/piggy_bank", 270).At(-110, 6).Pulsing(),
                Kit.Column(Kit.Icon("items/coin", 84), view._coinAmount).Spaced(-8).At(152, 30),
                view._remainTime.At(Anchor.Bottom, 0, 4)),
            Kit.Box(Kit.CONTENT_WIDTH, 124, view._gauge.At(-10, 4)),
            view._description,
            view.PurchaseButton));
}
