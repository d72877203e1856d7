/*
 * Shows the bank on a timer button. Create places both labels over the pig, and Show passes the
 * end time to the inherited timer, then makes exactly one of the labels visible.
 */
namespace Cobbleton.Game.Economy;

/// <summary>The piggy bank's button, with the coins it holds or a mark that it is full.</summary>
public sealed class BankStateButton : TimerButtonBase
{
    private readonly Label _coinAmount = OfferKit.ButtonWord().Tinted(Styles.Gold);
    private readonly Caption _max = Kit.Badge("UI_BANK_FULL").At(0, -26).Scaled(0.72f);

    public static BankStateButton Create()
    {
        var button = new BankStateButton();
        return OfferKit.TimerButton(
            button, Kit.Icon("puzzle/piggy_bank", 92).At(0, 4).Containing(button._coinAmount, button._max));
    }

    public void Show(BankDataAccessor bank) => Show(bank.EndedAt, bank.StoredAmount, bank.IsFull());

    /// <summary>
    /// The call with one argument goes to the inherited Show, which takes only the time.
    /// </summary>
    public void Show(int finishedAt, int coinAmount, bool isFull)
    {
        Show(finishedAt);
        _coinAmount.Text = $"{coinAmount}";
        (_coinAmount.Node.IsActive, _max.Node.IsActive) = (!isFull, isFull);
    }
}
