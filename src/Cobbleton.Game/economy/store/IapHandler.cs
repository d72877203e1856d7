using Cobbleton.Game.App;
using Cobbleton.Game.Network;

namespace Cobbleton.Game.Economy;

/// <summary>
/// The one place where a paid purchase becomes coins and items. Grant, sale records and transaction id are saved as a whole
/// or not at all, and the player sees the reward only once it is on disk.
/// </summary>
public sealed partial class IapHandler : SingletonComponent<IapHandler>
{
    private const string UNKNOWN_ERROR = "PURCHASE_RESULT_UNKNOWN";
    private const string SAVE_ERROR = "PURCHASE_RESULT_SAVE_ERROR";

    private static ScenePresenter? Scene => Scenes.FindActive<ScenePresenter>();

    private static ProfileDataAccessor Profile => UserDataAccessorManager.ProfileDataAccessor;

    /// <summary>
    /// Creates the resident handler unless it exists, and hands it whatever the player is still owed. A pending step whose
    /// purchase the store has not completed yet stays: the store may still complete it after this arrival.
    /// </summary>
    public static void Activate()
    {
        ComponentObjectUtility.CreateComponentObject<IapHandler>();
        IapManager.DeliverUnfinished();
    }

    public static bool ContainPaidCurrency(PurchasedProduct receipt) =>
        receipt.IsoCurrencyCode.Equals("JPY", StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Before a step's purchase starts: forgets the other pending steps that nobody paid for, which would otherwise stand in
    /// for the purchase about to start. The step being bought keeps its record, which an earlier attempt may still need.
    /// </summary>
    public static void DropUnpaidSteps((int SaleId, int SaleItemId) except) => InfiniteSale.RemovePurchasingItems(pending =>
        !pending.Equal(except.SaleId, except.SaleItemId)
        && (MasterDataAccessor.IapMasterData.Find(pending.SaleItemMaster?.IapId ?? "") is not { } product
            || IapManager.FindUnfinished(product.ProductId) is null));

    protected override void Init()
    {
        base.Init();
        IapManager.Observe(OnPurchaseResult).AddTo(this);
    }

    private static PurchaseItemGivenResult OnPurchaseResult(PurchaseResult purchase)
    {
        // A step stays pending through an attempt that ends unpaid: the store may still complete an earlier one, which a
        // second attempt at the same product does not end.
        if (purchase.Receipt is not { } receipt)
        {
            return Fail(GetPurchaseErrorKey(purchase.Outcome));
        }

        // The game may have stopped between saving the goods and telling the store.
        if (Profile.HasGrantedTransaction(receipt.TransactionId))
        {
            return PurchaseItemGivenResult.Success;
        }

        return MasterDataAccessor.IapMasterData.ByProductId(purchase.ProductId) is { } product
            ? GrantInTransaction(product, receipt)
            : Fail(UNKNOWN_ERROR);
    }

    private static PurchaseItemGivenResult GrantInTransaction(IapMasterInfo product, PurchasedProduct receipt)
    {
        if (!UserDataAccessorManager.StartTransaction())
        {
            return PurchaseItemGivenResult.Failure;
        }

        var wasInfiniteSaleOpen = InfiniteSale.SaleState.CurrentValue;
        if (TryCommit(product, receipt, out var errorKey) is { } grant)
        {
            Announce(grant, product, receipt);
            return PurchaseItemGivenResult.Success;
        }

        UserDataAccessorManager.RollbackTransaction();
        if (wasInfiniteSaleOpen)
        {
            // Whether that sale is open is not saved, so the restored record has to work it out again.
            InfiniteSale.StartSaleIfNeeded(ServerTime.UnixTimeNow);
        }

        return Fail(errorKey);
    }

    private static Grant? TryCommit(IapMasterInfo product, PurchasedProduct receipt, out string errorKey)
    {
        errorKey = UNKNOWN_ERROR;
        try
        {
            if (HandlePurchase(product, ContainPaidCurrency(receipt)) is not { } grant)
            {
                return null;
            }

            RewardUtility.AddRewards(grant.Items);
            Profile.AddPurchasedYen(product.Yen);
            Profile.AddGrantedTransaction(receipt.TransactionId, IapManager.Unfinished.Select(it => it.Receipt!.TransactionId));
            errorKey = SAVE_ERROR;
            return UserDataAccessorManager.FinishTransaction() == FileSaveResult.Success ? grant : null;
        }
        catch (Exception error)
        {
            CloudServicesManager.SendLog("Iap Handler Error", "ex", error.Message);
            errorKey = UNKNOWN_ERROR;
            return null;
        }
    }

    private static void Announce(Grant grant, IapMasterInfo product, PurchasedProduct receipt)
    {
        if (grant.Items.Count > 0)
        {
            Scene?.PushCanvas(RewardDialog.CreateForGranted(grant.Items));
        }

        if (AnalyticsManager.InstanceOrNull is { } analytics)
        {
            grant.Report(analytics);
            analytics.SendReceiveResourceEvent(product);
        }

        EventTracker.InstanceOrNull?.SendPurchaseEvent(receipt);
        AutoBackupManager.InstanceOrNull?.StartBackup();
    }

    private static string GetPurchaseErrorKey(PurchaseOutcome outcome) => outcome switch
    {
        PurchaseOutcome.Cancelled => "PURCHASE_RESULT_CANCELLED",
        PurchaseOutcome.Failed => "PURCHASE_RESULT_FAILED",
        _ => UNKNOWN_ERROR,
    };

    private static PurchaseItemGivenResult Fail(string messageKey)
    {
        Scene?.OpenDialogOkWithKey(messageKey);
        return PurchaseItemGivenResult.Failure;
    }
}
