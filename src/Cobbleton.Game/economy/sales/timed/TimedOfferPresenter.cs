namespace Cobbleton.Game.Economy;

/// <summary>What the special and condition sales share. The end of the countdown does not close the window.</summary>
public abstract class TimedOfferPresenter : StorePresenter
{
    protected abstract TimedOfferView View { get; }

    /// <summary>Starts the countdown and the price, with that of <paramref name="former"/> struck through beside it.</summary>
    protected void Offer(IapMasterInfo product, IapMasterInfo former, int finishedAt, Action purchase)
    {
        View.PurchaseButton.AddSafeClickEvent(() => PurchaseWithConfirm(purchase));
        Countdown.To(finishedAt).Subscribe(View.UpdateRemainTime).AddTo(this);
        PollPrice(() => TryUpdateButtonView(product.ProductId, former.ProductId));
    }

    /// <summary>Warns first when the product holds an icon or a skin that the player owns already.</summary>
    protected void ConfirmDuplicates(IapMasterInfo product, Action purchase)
    {
        var profile = UserDataAccessorManager.ProfileDataAccessor;
        if (product.ItemIds.Any(key => (RewardUtility.IsProfileIcon(key) && profile.HasProfileIcon(key))
            || (RewardUtility.IsCharacterSkin(key) && profile.HasCharacterSkin(key))))
        {
            OpenDialogOkCancelWithKey("UI_SPECIAL_SALE_DIALOG_DUPLICATE_ICON", purchase);
        }
        else
        {
            purchase();
        }
    }

    private bool TryUpdateButtonView(string productId, string formerProductId)
    {
        if (IapManager.GetLocalizedPrice(productId) is { } price && IapManager.GetLocalizedPrice(formerProductId) is { } former)
        {
            View.UpdatePrice(string.Format(StringMasterData.Get("UI_SALE_PRICE_BEFORE_AFTER"), $"<s>{former}</s>", price));
            return true;
        }

        View.UpdatePrice(StringMasterData.Get("UI_IAP_GET_PRICE"));
        return false;
    }
}
