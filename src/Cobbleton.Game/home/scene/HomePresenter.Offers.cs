/*
 * Connects the home to its shop, piggy bank, three kinds of sale, daily bonus and video reward.
 * RegisterOffers wires the buttons and brings them up to date, in part by following observables
 * that redraw a button when its state changes. EnqueueOfferWindows is the other entry point: it
 * checks which offers are due and queues their openers in _windowOpenCallHandler, where they wait
 * for their turn. Most openers serve both the button and the queue, so they return their window.
 */
using Cobbleton.Game.Economy;
using Cobbleton.Game.Network;

namespace Cobbleton.Game.Home;

// The shop, the piggy bank, the sales and the bonuses: their buttons, and their entries in the window queue.
public sealed partial class HomePresenter
{
    private static BankDataAccessor Bank => UserDataAccessorManager.BankDataAccessor;

    private static SpecialSaleDataAccessor SpecialSale => UserDataAccessorManager.SpecialSaleDataAccessor;

    private static InfiniteSaleDataAccessor InfiniteSale => UserDataAccessorManager.InfiniteSaleDataAccessor;

    private static ConditionSaleDataAccessor ConditionSale => UserDataAccessorManager.ConditionSaleDataAccessor;

    private static DailyBonusDataAccessor DailyBonus => UserDataAccessorManager.DailyBonusDataAccessor;

    private void RegisterOffers()
    {
        _view.Header.Currency.AddButtonClicked = Gated(OnCurrencyAddButtonPushed);
        _view.DailyBonusButton.OnClicked = Gated(OnOpenDailyBonus);
        _view.VideoRewardButton.OnClicked = Gated(OpenVideoRewardWindow);
        InitBankView();
        InitSpecialSaleView();
        InitInfiniteSaleView();
        InitConditionSaleView();
        UpdateDailyBonusButton();
        ShowVideoRewardButtonIfEnable();
    }

    private void EnqueueOfferWindows()
    {
        // The order of these calls is the order in which the offers enter the queue.
        EnqueueBankWindowIfEnable();
        EnqueueSpecialSaleWindowIfEnable();
        EnqueueInfiniteSaleWindowIfEnable();
        // An arrival announces a sale that starts at this moment. OnStoryEnd passes true instead,
        // which also brings up a sale already running.
        EnqueueConditionSaleWindowIfEnable(forceOpenIfEnabled: false);
    }

    private void OnCurrencyAddButtonPushed() => PushOverHiddenUi<ShopWindow>(ShopWindow.TEMPLATE).Show();

    private void InitBankView()
    {
        _view.BankStateButton.OnClicked = Gated(() => OpenBankConfirmWindow());
        // The state is brought up to date before it is followed, so the button is not drawn from
        // the state of an earlier visit.
        Bank.UpdateCurrentState();
        Follow(() => Bank.ObservableState, _ => ShowBankButtonIfEnable());
    }

    private void ShowBankButtonIfEnable()
    {
        if (Bank.CanShowButton())
        {
            _view.BankStateButton.Show(Bank);
        }
        else
        {
            _view.BankStateButton.Hide();
        }
    }

    private void EnqueueBankWindowIfEnable()
    {
        // The two reasons exclude each other, so one arrival queues at most one bank window; being
        // ready to open wins over the notice about the maximum.
        if (Bank.GotReadyToOpen())
        {
            EnqueueAfter(() => Bank.OpenNextTerm(), OpenBankConfirmWindow);
        }
        else if (Bank.CanShowMaxNotification())
        {
            EnqueueAfter(() => Bank.UpdateShownMaxNotification(), OpenBankConfirmWindow);
        }
    }

    private BankConfirmWindow OpenBankConfirmWindow() =>
        BankConfirmWindow.Open(CanvasStack).Configured(window => window.OnAfterCloseAnimation += ShowBankButtonIfEnable);

    private void InitSpecialSaleView()
    {
        _view.SpecialSaleButton.OnClicked = Gated(() => OpenSpecialSaleWindow());
        // Prepend puts one value ahead of the real purchases, so the button is drawn without
        // waiting for one. The value itself is ignored; the handler reads the sale afresh.
        Follow(() => SpecialSale.LastPurchasedIdChanged.Prepend(""), _ => ShowSpecialSaleButtonIfEnable());
    }

    private void ShowSpecialSaleButtonIfEnable() =>
        _view.SpecialSaleButton.ShowIf(SpecialSale.IsOpening(ServerTime.UnixTimeNow), SpecialSale.FinishedAt);

    private void EnqueueSpecialSaleWindowIfEnable()
    {
        if (SpecialSale.CanShowDailyNoti())
        {
            EnqueueAfter(() => SpecialSale.UpdateDailyNotifiedTime(), OpenSpecialSaleWindow);
        }
    }

    private SpecialSaleWindow OpenSpecialSaleWindow() => SpecialSaleWindow.Open(CanvasStack);

    private void InitInfiniteSaleView()
    {
        _view.InfiniteSaleButton.OnClicked = Gated(() => OpenInfiniteSaleWindow());
        // Starting the sale precedes following SaleState, whose value decides directly whether the
        // button is visible.
        InfiniteSale.StartSaleIfNeeded(ServerTime.UnixTimeNow);
        Follow(() => InfiniteSale.SaleState, UpdateInfiniteSaleButton);
    }

    private void UpdateInfiniteSaleButton(bool visible) => _view.InfiniteSaleButton.ShowIf(visible, InfiniteSale.FinishedAt);

    private void EnqueueInfiniteSaleWindowIfEnable()
    {
        if (InfiniteSale.ShouldOpenImmediately)
        {
            // The flag is lowered when the window's turn comes, so the next call of this method
            // does not queue it again.
            EnqueueAfter(() => InfiniteSale.ShouldOpenImmediately = false, OpenInfiniteSaleWindow);
        }
    }

    private InfiniteSaleWindow OpenInfiniteSaleWindow()
    {
        _view.HideUi();
        var window = PushCanvasTemplate<InfiniteSaleWindow>(InfiniteSaleWindow.TEMPLATE);
        // Pairs with the HideUi above: the interface returns once the window has left the stack.
        window.OnAfterPoppedFromStack += _view.ShowUi;
        window.Initialize();
        return window;
    }

    private void InitConditionSaleView()
    {
        _view.ConditionSaleButton.OnClicked = Gated(() => OpenConditionSaleWindow());
        Follow(() => ConditionSale.SaleStateChanged.Prepend(false), _ => ShowConditionSaleButtonIfEnable());
    }

    private void ShowConditionSaleButtonIfEnable() =>
        _view.ConditionSaleButton.ShowIf(ConditionSale.IsOpening(ServerTime.UnixTimeNow), ConditionSale.FinishedAt);

    /// <summary>Queues a sale that starts now, or with <paramref name="forceOpenIfEnabled"/> any that is running.</summary>
    private bool EnqueueConditionSaleWindowIfEnable(bool forceOpenIfEnabled)
    {
        // CurrentStageNo is the stage to play next, so the cleared one is one lower: 21 gives 20.
        var (now, clearedStage) = (ServerTime.UnixTimeNow, UserDataAccessorManager.PuzzleDataAccessor.CurrentStageNo - 1);
        var hasStarted = ConditionSale.StartSaleIfNeeded(now, clearedStage, AreaTasks.MaxClearedAreaId()) is not null;
        // A sale that ran before this call has hasStarted false, so it is due only with
        // forceOpenIfEnabled. A sale that is not open is never due, whatever the flag says.
        var isDue = ConditionSale.IsOpening(now) && (hasStarted || forceOpenIfEnabled);
        if (isDue)
        {
            _windowOpenCallHandler.Enqueue(OpenConditionSaleWindow);
        }

        return isDue;
    }

    private ConditionSaleWindow? OpenConditionSaleWindow()
    {
        // Time passes between queueing or showing the button and this call, so the sale is checked
        // again. Null means that no window was opened.
        if (!ConditionSale.IsOpening(ServerTime.UnixTimeNow) || ConditionSale.CurrentSaleMaster is not { } sale)
        {
            return null;
        }

        var window = PushCanvasTemplate<ConditionSaleWindow>(ConditionSaleWindow.TEMPLATE);
        // The interface is shown again although this method did not hide it: OnStoryEnd leaves it
        // hidden after a story when it hands over to this sale.
        window.OnAfterPoppedFromStack += _view.ShowUi;
        window.OnAfterPoppedFromStack += ShowConditionSaleButtonIfEnable;
        window.Initialize(sale, ConditionSale.FinishedAt);
        return window;
    }

    private void UpdateDailyBonusButton() =>
        _view.UpdateDailyBonusButton(DailyBonus.CanOpenBonus(ServerTime.UnixTimeNow), DailyBonus.CalcNextReceivableTime());

    private void OnOpenDailyBonus()
    {
        var now = ServerTime.UnixTimeNow;
        // All three conditions use the same now. If the next receivable time is 1000, a press at
        // 999 does nothing and one at 1000 can open the bonus.
        if (MasterDataAccessor.DailyBonusMasterData.GetCurrentBonus(now) is { } bonus
            && DailyBonus.CanOpenBonus(now)
            && now >= DailyBonus.CalcNextReceivableTime())
        {
            var window = PushOverHiddenUi<DailyBonusWindow>(DailyBonusWindow.TEMPLATE);
            // Receiving the bonus moves the next time, so the button is computed again after the
            // window has closed.
            window.OnAfterCloseAnimation += UpdateDailyBonusButton;
            window.Show(bonus);
        }
    }

    private void ShowVideoRewardButtonIfEnable()
    {
        var videos = UserDataAccessorManager.VideoRewardDataAccessor;
        // Arguments are evaluated from left to right, so OfferEndsAt is read after
        // StartVideoRewardIfNeeded may have begun a new offer. Swapping them would pass the end
        // time from before the start.
        _view.VideoRewardButton.ShowIf(videos.StartVideoRewardIfNeeded(ServerTime.UnixTimeNow), videos.OfferEndsAt);
    }

    private void OpenVideoRewardWindow()
    {
        var window = PushCanvasTemplate<VideoRewardWindow>(VideoRewardWindow.TEMPLATE);
        window.OnAfterCloseAnimation += ShowVideoRewardButtonIfEnable;
        window.Show(MasterDataAccessor.VideoRewardMasterData.Default);
    }

    /// <summary>Queues a window whose announcement is recorded only when its turn comes.</summary>
    private void EnqueueAfter(Action record, Func<StackableCanvas> open) => _windowOpenCallHandler.Enqueue(() =>
    {
        // An entry whose turn never comes leaves its record untouched, so the check that queued it
        // can find it due again on a later arrival.
        record();
        return open();
    });
}
