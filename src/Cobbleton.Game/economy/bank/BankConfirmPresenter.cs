/*
 * Drives the window that sells the coins stored in the bank. Show writes the amount and the
 * description, then starts a countdown and a price poll, which keep the time and the button
 * current. A click on the button goes through PurchaseWithConfirm to Purchase, which checks the
 * conditions anew before it starts the payment.
 */
namespace Cobbleton.Game.Economy;

/// <summary>Reads the bank once, on opening; only the time and the price are refreshed afterwards.</summary>
public sealed class BankConfirmPresenter : StorePresenter
{
    private static BankDataAccessor Bank => UserDataAccessorManager.BankDataAccessor;

    private static IapMasterInfo? Product => FindProduct(IapHandler.BANK_IAP_ID);

    private BankConfirmView View => field ??= Node.Get<BankConfirmView>();

    public void Show()
    {
        View.UpdateCoinAmount(Bank.StoredAmount, BankDataAccessor.MinReceivable, BankDataAccessor.Capacity);
        View.UpdateDesc(Bank.IsFull()
            ? StringMasterData.Get("UI_BANK_CONFIRM_DESCRIPTION_FULL")
            : string.Format(StringMasterData.Get("UI_BANK_CONFIRM_DESCRIPTION_NOT_FULL"), BankDataAccessor.MinReceivable));
        // Tied to this presenter, so the countdown doesn't go on writing to a view that is gone.
        Countdown.To(Bank.EndedAt).Subscribe(UpdateRemainTime).AddTo(this);
        PollPrice(UpdateButtonView);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        View.PurchaseButton.AddSafeClickEvent(() => PurchaseWithConfirm(Purchase));
    }

    private void UpdateRemainTime(int seconds) => View.UpdateRemainTime(
        seconds > 0 ? StringMasterData.FormatRemainTime(seconds) : StringMasterData.Get("UI_BANK_CONFIRM_INVALID_BUTTON"));

    /// <summary>
    /// Tells PollPrice whether a price was found. Until then the button shows the acquiring text
    /// and is disabled; with a price it still needs a bank that can be bought.
    /// </summary>
    private bool UpdateButtonView()
    {
        var price = Product is { } product ? IapManager.GetLocalizedPrice(product.ProductId) : null;
        View.UpdateButton(price ?? StringMasterData.Get("UI_BANK_BUTTON_ACQUIRING"), price is not null && Bank.CanPurchaseCoin());
        return price is not null;
    }

    private void Purchase()
    {
        // Checked again because the bank or the product may have changed since the button was
        // enabled.
        if (Bank.CanPurchaseCoin() && Product is { } product)
        {
            // The preparation comes before the save, so that it is part of what is stored when the
            // payment begins.
            Bank.PreProcessForPurchasing();
            SaveUserDataWithoutErrorCheck();
            StartPurchase(product);
        }
    }
}
