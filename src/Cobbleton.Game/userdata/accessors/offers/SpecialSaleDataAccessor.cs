using Cobbleton.Game.Network;

namespace Cobbleton.Game.UserData;

/// <summary>The special sale: one product for each time window, to be bought once.</summary>
public sealed class SpecialSaleDataAccessor : UserDataBase
{
    [Saved("last_purchased_id")] private string _lastPurchasedId = "";
    [Saved("current_purchasing_id")] private string _currentPurchasingId = "";
    [Saved("last_daily_notified_unix_time")] private int _lastDailyNotifiedUnixTime;

    private readonly Subject<string> _lastPurchasedIdChanged = new();

    public Observable<string> LastPurchasedIdChanged => _lastPurchasedIdChanged;

    /// <summary>The end of the current sale, whether or not it is open to the player; 0 when there is none.</summary>
    public int FinishedAt => MasterDataAccessor.SpecialSaleMasterData.GetCurrentSale(ServerTime.UnixTimeNow)?.FinishedAt ?? 0;

    public string CurrentPurchasingId => _currentPurchasingId;

    public SpecialSaleMasterInfo? CurrentPurchasingSaleMaster =>
        MasterDataAccessor.SpecialSaleMasterData.Find(_currentPurchasingId);

    public bool CheckSaleUnlockCondition() => SaleRules.IsUnlocked("open_special_sale_area_id", "open_special_sale_task_id");

    public bool IsOpening(int unixTime) =>
        CheckSaleUnlockCondition()
        && MasterDataAccessor.SpecialSaleMasterData.GetCurrentSale(unixTime) is { } sale
        && sale.SaleId != _lastPurchasedId;

    /// <summary>To be saved before the store is asked, so that a purchase completed after a restart finds its sale.</summary>
    public void UpdateCurrentPurchasingId(string saleId) => _currentPurchasingId = saleId;

    /// <summary>What the sale being bought grants; null when none is being bought.</summary>
    public IReadOnlyList<ItemInfo>? GetCurrentSaleItems(bool containsPaidCurrency) =>
        CurrentPurchasingSaleMaster is { } sale
            ? SaleRules.WithPaidCoins(sale.AllItems, containsPaidCurrency ? sale.PaidVirtualCurrency : 0)
            : null;

    public void OnPurchaseFinished()
    {
        var id = _currentPurchasingId;
        _currentPurchasingId = "";
        SetLastPurchasedId(id);
    }

    public void SetLastPurchasedId(string id)
    {
        if (id != _lastPurchasedId)
        {
            _lastPurchasedId = id;
            _lastPurchasedIdChanged.OnNext(id);
        }
    }

    public bool CanShowDailyNoti()
    {
        var now = ServerTime.UnixTimeNow;
        var sinceNotice = DateUtility.FromUnixTime(now, true) - DateUtility.FromUnixTime(_lastDailyNotifiedUnixTime, true);
        return IsOpening(now) && sinceNotice.Days >= 1;
    }

    public void UpdateDailyNotifiedTime() => _lastDailyNotifiedUnixTime = ServerTime.UnixTimeNow;
}
