/*
 * Keeps the player's place in the step-up sale and a list of the store purchases begun for it.
 * StartSaleIfNeeded must run first: it checks the unlock, resumes or replaces the saved sale and
 * sets the unsaved SaleState, on which IsOpening depends. A purchase is entered with
 * AddPurchasingItem and found again by its store product; AdvanceProgressIfNeed then moves the
 * sale on and RemovePurchasingItem drops the entry. Entries carry their own sale id, so they
 * remain when the current sale changes.
 */
using Cobbleton.Game.Network;

namespace Cobbleton.Game.UserData;

/// <summary>The step-up sale: a chain of free and paid steps, each of which unlocks the next.</summary>
public sealed class InfiniteSaleDataAccessor : UserDataBase
{
    [Saved("current_sale_id")] private int _currentSaleId;
    [Saved("progress")] private int _progress;
    [Saved("purchasing_sale_item_ids")] private readonly List<InfiniteSalePurchasingItemData> _purchasingSaleItems = [];

    private readonly ReactiveProperty<bool> _saleState = new();
    private readonly Subject<InfiniteSalePurchasingItemData> _purchasingItemRemoved = new();

    /// <summary>Set when a sale has just started, until the home scene has shown it.</summary>
    public bool ShouldOpenImmediately { get; set; }

    public InfiniteSaleMasterInfo? CurrentSaleMaster =>
        _currentSaleId == 0 ? null : MasterDataAccessor.InfiniteSaleMasterData.Find(_currentSaleId);

    public int FinishedAt => CurrentSaleMaster?.FinishedAt ?? 0;

    public int CurrentSaleProgress => _progress;

    /// <summary>Whether a sale has steps left for the player; false until <see cref="StartSaleIfNeeded"/> has run.</summary>
    public ReadOnlyReactiveProperty<bool> SaleState => _saleState;

    public Observable<InfiniteSalePurchasingItemData> PurchasingItemIdRemoved => _purchasingItemRemoved;

    public bool CheckUnlockCondition() =>
        SaleRules.IsUnlocked("open_infinite_special_sale_area_id", "open_infinite_special_sale_task_id");

    public bool IsOpening(int currentUnixTime) => _saleState.Value && (CurrentSaleMaster?.IsOpened(currentUnixTime) ?? false);

    public void StartSaleIfNeeded(int currentUnixTime)
    {
        if (!CheckUnlockCondition())
        {
            // Only the state is closed; the saved sale and its progress stay for a later call.
            _saleState.Value = false;
            return;
        }

        if (CurrentSaleMaster is { } current)
        {
            if (current.IsOpened(currentUnixTime))
            {
                // Passes the saved progress back unchanged, to work out SaleState again after a
                // load. A completed sale keeps its id until its term ends, so it comes through
                // here and is not started afresh.
                UpdateProgress(current, _progress);
                return;
            }

            FinishSale();
        }

        var next = MasterDataAccessor.InfiniteSaleMasterData.GetCurrentSale(currentUnixTime);
        if (next is not null)
        {
            // The id and progress are in place before the state is set below, so a subscriber that
            // reads CurrentSaleMaster finds the new sale.
            StartSale(next.SaleId);
            ShouldOpenImmediately = true;
        }

        _saleState.Value = next is not null;
    }

    public void StartSale(int infiniteSaleId) => (_currentSaleId, _progress) = (infiniteSaleId, 0);

    public void FinishSale() => (_currentSaleId, _progress) = (0, 0);

    public void UpdateProgress(InfiniteSaleMasterInfo saleMaster, int saleProgress)
    {
        _progress = saleProgress;
        // Progress counts the finished steps: of 5 steps, a progress of 4 leaves the sale on and 5
        // turns it off.
        _saleState.Value = saleProgress < saleMaster.SaleItems.Count;
    }

    /// <summary>Takes a step for a completed purchase, unless its sale has ended meanwhile.</summary>
    public void AdvanceProgressIfNeed(InfiniteSalePurchasingItemData item)
    {
        if (item.SaleMaster is { } sale && sale.IsOpened(ServerTime.UnixTimeNow))
        {
            UpdateProgress(sale, _progress + 1);
        }
    }

    public void AddPurchasingItem(int infiniteSaleId, int purchasingSaleItemId) =>
        _purchasingSaleItems.Add(InfiniteSalePurchasingItemData.Create(infiniteSaleId, purchasingSaleItemId));

    public void RemovePurchasingItem(int infiniteSaleId, int saleItemId)
    {
        if (_purchasingSaleItems.Find(item => item.Equal(infiniteSaleId, saleItemId)) is { } removed)
        {
            _purchasingSaleItems.Remove(removed);
            _purchasingItemRemoved.OnNext(removed);
        }
    }

    /// <summary>
    /// FindAll gives a separate list, so entries can be removed during the loop. Going through
    /// RemovePurchasingItem raises the removal event for each one.
    /// </summary>
    public void RemovePurchasingItems(Predicate<InfiniteSalePurchasingItemData> match) =>
        _purchasingSaleItems.FindAll(match).ForEach(item => RemovePurchasingItem(item.SaleId, item.SaleItemId));

    /// <summary>
    /// Entries stand in the order they were added, so the first match is the oldest. An entry whose
    /// step is not in master data is passed over.
    /// </summary>
    public InfiniteSalePurchasingItemData? FindPurchasingSaleItemWithIapMaster(IapMasterInfo iapMaster) =>
        _purchasingSaleItems.Find(item =>
            item.SaleItemMaster is { } step && MasterDataAccessor.IapMasterData.Find(step.IapId)?.IapId == iapMaster.IapId);

    /// <summary>What the oldest pending purchase of the product grants; null when none is pending.</summary>
    public IReadOnlyList<ItemInfo>? GetCurrentSaleItems(
        IapMasterInfo iapMaster, bool containsPaidCurrency, out InfiniteSalePurchasingItemData? purchasingItem)
    {
        purchasingItem = FindPurchasingSaleItemWithIapMaster(iapMaster);
        return purchasingItem?.SaleItemMaster is { } step
            ? SaleRules.WithPaidCoins(step.Items, containsPaidCurrency ? step.PaidCurrency : 0)
            : null;
    }
}
