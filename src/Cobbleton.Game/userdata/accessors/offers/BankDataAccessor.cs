namespace Cobbleton.Game.UserData;

/// <summary>The piggy bank: it fills with stage clears during its term, and buying it pays out what it holds.</summary>
public sealed class BankDataAccessor : ScheduledDataAccessorBase
{
    [Saved("coin_stored_amount")]
    public int StoredAmount { get; private set; }

    /// <summary>What the purchase in progress will pay, whatever happens to the bank until the store answers.</summary>
    [Saved("coin_purchased_amount")]
    public int PurchasedAmount { get; private set; }

    [Saved("shown_max_notification")]
    public bool ShownMaxNoti { get; private set; }

    public override int OpenTermSeconds => GetSecondsFromDays(Constant("bank_open_term_days"));

    public override int WaitTermSeconds => GetSecondsFromDays(Constant("bank_reopen_wait_days"));

    protected override string UnlockStageKey => "open_bank_stage";

    public static int Capacity => Constant("bank_max_amount");

    public static int MinReceivable => Constant("bank_min_receivable");

    public bool IsFull() => StoredAmount == Capacity;

    public bool CanPurchaseCoin() => StoredAmount >= MinReceivable;

    public bool CanShowMaxNotification() => GetCurrentState() == ScheduleState.Opening && IsFull() && !ShownMaxNoti;

    public void UpdateShownMaxNotification() => ShownMaxNoti = true;

    public bool CanAddBankInPuzzleScene() => StoredState == ScheduleState.Opening && !IsFull();

    public int GetMultipliedCoinAmount(int puzzleBonus) => puzzleBonus * Constant("bank_add_rate");

    public int CalcClampedGetCoin(int getCoin) => Math.Min(getCoin, Capacity - StoredAmount);

    public void AddCoinToBank(int coin) => StoredAmount = GetValidAmount(StoredAmount + Math.Max(coin, 0));

    public int GetValidAmount(int source) => Math.Max(0, Math.Min(source, Capacity));

    public void PreProcessForPurchasing() => PurchasedAmount = StoredAmount;

    public (int Paid, int Free) CalcPurchasedCurrencyBreakdown(IapMasterInfo iapMaster, int purchasedAmount)
    {
        var paid = Math.Min(purchasedAmount, iapMaster.PaidVirtualCurrency);
        return (paid, purchasedAmount - paid);
    }

    /// <summary>Pays the held amount out without a screen, even if a new term has emptied the bank since, and saves.</summary>
    public void AddCoinToPlayer(IapMasterInfo iapMaster)
    {
        var (paid, free) = CalcPurchasedCurrencyBreakdown(iapMaster, PurchasedAmount);
        UserDataAccessorManager.CurrencyDataAccessor.AddVirtualCurrency(free, paid);
        PostProcessForPurchasing();
        UserDataAccessorManager.SaveIfNeeded();
    }

    public void PostProcessForPurchasing()
    {
        PurchasedAmount = 0;
        StoredAmount = 0;
        UpdateLastTriggered();
        StartWaitingNow();
        UpdateCurrentState();
    }

    public override void OpenNextTerm()
    {
        base.OpenNextTerm();
        StoredAmount = 0;
        ShownMaxNoti = false;
    }
}
