using System.Collections;
using Cobbleton.Game.Network;

namespace Cobbleton.Game.Economy;

/// <summary>A window that sells store products. It only starts a purchase; <see cref="IapHandler"/> grants.</summary>
public abstract class StorePresenter : WindowPresenter
{
    private const float PRICE_POLL_SECONDS = 0.25f;
    private const int PRICE_POLL_TRIES = 20;

    public override void OnBack() => RemoveFromStack();

    protected static IapMasterInfo? FindProduct(string iapId) => MasterDataAccessor.IapMasterData.Find(iapId);

    protected static void StartPurchase(IapMasterInfo product)
    {
        ConnectingView.Instance.Show();
        IapManager.Purchase(product.ProductId);
    }

    protected override void OnCreated() => IapManager.Observe(_ =>
    {
        if (ConnectingView.IsConnecting)
        {
            ConnectingView.Instance.Hide();
        }

        OnPurchaseFinished();
        return PurchaseItemGivenResult.Ignorable;
    }).AddTo(this);

    /// <summary>Runs at the end of any purchase, whatever its outcome. Most offers then close.</summary>
    protected virtual void OnPurchaseFinished() => OnBack();

    /// <summary>Asks for the player's age first, until that has been confirmed once.</summary>
    protected void PurchaseWithConfirm(Action purchase)
    {
        if (UserDataAccessorManager.ProfileDataAccessor.AgeConfirmed)
        {
            purchase();
        }
        else
        {
            OpenAgeConfirm(purchase);
        }
    }

    /// <summary>Puts what is about to be bought on disk, so that a purchase completed after a restart finds it.</summary>
    protected bool SaveBeforePurchase()
    {
        var isSaved = UserDataAccessorManager.Save() == FileSaveResult.Success;
        if (!isSaved)
        {
            OpenDialogOkWithKey("UI_DIALOG_SAVE_FAIL_UNKNOWN");
        }

        return isSaved;
    }

    /// <summary>Tries now, and then for five seconds until it succeeds.</summary>
    protected void PollPrice(Func<bool> tryUpdateButtonView)
    {
        StartRoutine(Poll());

        IEnumerator Poll()
        {
            for (var tries = 0; !tryUpdateButtonView() && tries < PRICE_POLL_TRIES; tries++)
            {
                yield return Wait.Seconds(PRICE_POLL_SECONDS);
            }
        }
    }
}
