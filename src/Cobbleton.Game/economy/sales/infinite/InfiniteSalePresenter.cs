/*
 * Runs the chain of steps, from a tap through the reward to the shift of the cards. A free step
 * raises the recorded progress at once and shows its reward; a paid one is recorded as pending,
 * saved and passed to the store. In both cases the recorded progress runs ahead of the progress
 * shown until PlayProgress brings them together. That gap, the purchase flag and the view's
 * animation block further taps and the back action.
 */
using System.Collections;
using Cobbleton.Game.App;
using Cobbleton.Game.Network;

namespace Cobbleton.Game.Economy;

/// <summary>Gives the free steps and sends the paid ones to the store. The cards move on once the reward has closed.</summary>
public sealed class InfiniteSalePresenter : StorePresenter
{
    private InfiniteSaleMasterInfo _saleMaster = null!;
    /// <summary>
    /// Index of the step in the first slot. It falls behind the record once a step is taken.
    /// </summary>
    private int _shownProgress;
    private bool _purchasing;

    private static InfiniteSaleDataAccessor Record => UserDataAccessorManager.InfiniteSaleDataAccessor;

    private InfiniteSaleView View => field ??= Node.Get<InfiniteSaleView>();

    /// <summary>A step that is taken and still on its card must not be taken again.</summary>
    private bool IsPurchasingOrAnimating =>
        _purchasing || View.IsPlayingProgressAnimation || _shownProgress < Record.CurrentSaleProgress;

    public void Initialize()
    {
        if (Record.CurrentSaleMaster is not { } sale)
        {
            RemoveFromStack();
            return;
        }

        (_saleMaster, _shownProgress) = (sale, Record.CurrentSaleProgress);
        View.Initialize(sale.FinishedAt);
        View.OnStepClicked = OnReceiveReward;
        // The last slot is filled too, though hidden: at progress 2 the slots hold steps 2 to 5.
        for (var slot = 0; slot <= InfiniteSaleView.DUMMY_CELL_INDEX; slot++)
        {
            View.UpdateCell(slot, StepAt(_shownProgress + slot));
        }
    }

    public override void OnBack()
    {
        if (!IsPurchasingOrAnimating)
        {
            RemoveFromStack();
        }
    }

    protected override void OnPurchaseFinished()
    {
        _purchasing = false;
        StartRoutine(CatchUp());

        IEnumerator CatchUp()
        {
            // Waits until nothing lies over this window, so the cards do not move beneath a
            // dialog. The purchase flag is already down by then, but after a successful step the
            // lagging progress still blocks taps.
            yield return Wait.Until(() => CanvasStack.TopCanvas?.Node == Node && !CanvasStack.IsAnimating);
            if (_shownProgress < Record.CurrentSaleProgress)
            {
                PlayProgress();
            }
        }
    }

    private InfiniteSaleItemMasterInfo? StepAt(int index) => index < _saleMaster.SaleItems.Count
        ? MasterDataAccessor.InfiniteSaleItemMasterData.Find(_saleMaster.SaleItems[index])
        : null;

    private void OnReceiveReward(InfiniteSaleItemMasterInfo step)
    {
        if (IsPurchasingOrAnimating)
        {
            return;
        }

        // The tap still counts when the time has just run out.
        ValidateSaleTime();
        if (step.IapId.Length == 0)
        {
            ReceiveFreeStep(step);
        }
        else if (FindProduct(step.IapId) is { } product && IapManager.IsAvailable(product.ProductId))
        {
            PurchaseWithConfirm(() => StartPurchase(step, product));
        }
    }

    private void ValidateSaleTime()
    {
        // The finishing second itself counts as over. The stack check keeps the message from
        // opening for a window that has already gone.
        if (ServerTime.UnixTimeNow >= _saleMaster.FinishedAt && IsOnStack)
        {
            OpenDialogOkWithKey("UI_INFINITE_SALE_TIMEUP", RemoveFromStack);
        }
    }

    private void ReceiveFreeStep(InfiniteSaleItemMasterInfo step)
    {
        // Recorded before the dialog opens, so the step cannot be taken twice while the reward is
        // showing.
        Record.UpdateProgress(_saleMaster, Record.CurrentSaleProgress + 1);
        PushCanvas(RewardDialog.Create(step.Items)).OnAfterCloseAnimation += () =>
        {
            SaveUserData();
            PlayProgress();
        };
        AnalyticsManager.Instance.SendReceiveResourceEvent(step.Items, AnalyticsManager.RESOURCE_EVENT_TIMING_INFINITE_SALE);
    }

    private void StartPurchase(InfiniteSaleItemMasterInfo step, IapMasterInfo product)
    {
        var (saleId, stepId) = (_saleMaster.SaleId, step.SaleItemId);
        IapHandler.DropUnpaidSteps(except: (saleId, stepId));
        // A record left by an earlier attempt is reused, and the flag remembers whether this
        // attempt has to undo its own.
        var isAdded = Record.FindPurchasingSaleItemWithIapMaster(product) is null;
        if (isAdded)
        {
            Record.AddPurchasingItem(saleId, stepId);
        }

        // The pending step must be saved before the store is called, so that the payment can be
        // matched to it later. A failed save leaves the flag false and the step open to another
        // tap.
        _purchasing = SaveBeforePurchase();
        if (_purchasing)
        {
            StartPurchase(product);
        }
        else if (isAdded)
        {
            // Only what this attempt added is taken back: an earlier attempt at the step may still be paid.
            Record.RemovePurchasingItem(saleId, stepId);
        }
    }

    private void PlayProgress()
    {
        _shownProgress = Record.CurrentSaleProgress;
        // The step that will stand in the third slot after the move: at new progress 3 it is step
        // 3 + 3 - 1 = 5. Null at the chain's end means that no card slides in.
        var coming = StepAt(_shownProgress + InfiniteSaleView.CELL_COUNT - 1);
        View.UpdateCell(InfiniteSaleView.DUMMY_CELL_INDEX, coming);
        View.PlayProgressAnimation(addNext: coming is not null, () =>
        {
            // Keeps the time-up message from opening on top of another dialog.
            if (CanvasStack.TopCanvas is not DialogBox)
            {
                ValidateSaleTime();
            }

            if (!Record.SaleState.CurrentValue)
            {
                RemoveFromStack();
            }
        });
    }
}
