/*
 * Runs the coin shop. Show fills the list with the first-view products and a "more" cell, whose
 * press replaces everything with the full list; both ways go through LoadCell and then
 * PlayCellAnimation, which share _loadedCells. Up to two side buttons are chosen by priority and a
 * further sale has a button of its own; all are worked out again whenever a window opened from one
 * of them has closed. Purchases go to the base presenter.
 */
using System.Collections;
using Cobbleton.Game.App;
using Cobbleton.Game.Network;

namespace Cobbleton.Game.Economy;

/// <summary>Lists the shop's products, first a selection and then all, and shows the most pressing offers beside them.</summary>
public sealed class ShopPresenter : StorePresenter
{
    private const string COIN_TEMPLATE_KEY = "COIN";
    private const string MORE_SOUND = "SE/Whoosh";
    private const float CELL_ANIMATION_DELAY = 0.06f;
    private const int SIDE_BUTTON_COUNT = 2;

    /// <summary>
    /// The cells that animate, in order of appearance; coin packs are in it one by one, but not the
    /// rows that hold them.
    /// </summary>
    private readonly List<ShopCell> _loadedCells = [];
    /// <summary>
    /// Not null while cells are still appearing, and OnBack relies on that to refuse closing.
    /// </summary>
    private Routine? _cellAnimation;

    public enum SideButtonType
    {
        Bank,
        SpecialSale,
        InfiniteSale,
    }

    private ShopView View => field ??= Node.Get<ShopView>();

    /// <summary>
    /// Guards the presses inside the list: nothing happens during a store connection or once the
    /// window has left the stack.
    /// </summary>
    private bool IsEnableToHandleButton => !ConnectingView.IsConnecting && IsOnStack;

    /// <summary>A full bank comes first, then the sale that ends sooner, then a bank that can be bought.</summary>
    public static IEnumerable<SideButtonType> ChooseSideButtons(int now)
    {
        var bank = UserDataAccessorManager.BankDataAccessor;
        var special = UserDataAccessorManager.SpecialSaleDataAccessor;
        var infinite = UserDataAccessorManager.InfiniteSaleDataAccessor;
        // A bank that cannot be shown or bought becomes null rather than false, since false would
        // still make it a candidate with priority 1.
        return ChooseSideButtons(
            now,
            bank.CanShowButton() && bank.CanPurchaseCoin() ? bank.IsFull() : null,
            special.IsOpening(now) ? special.FinishedAt : null,
            infinite.IsOpening(now) ? infinite.FinishedAt : null);
    }

    /// <param name="isBankFull">Null when the bank cannot be bought.</param>
    /// <param name="specialSaleEnd">Unix seconds; null when that sale is not open.</param>
    /// <param name="infiniteSaleEnd">Unix seconds; null when that sale is not open.</param>
    internal static IEnumerable<SideButtonType> ChooseSideButtons(
        int now, bool? isBankFull, int? specialSaleEnd, int? infiniteSaleEnd)
    {
        (SideButtonType Type, int Priority)[] candidates =
        [
            (SideButtonType.Bank, isBankFull switch { true => int.MaxValue, false => 1, null => -1 }),
            (SideButtonType.SpecialSale, SalePriority(specialSaleEnd)),
            (SideButtonType.InfiniteSale, SalePriority(infiniteSaleEnd)),
        ];
        // A sale's priority is int.MaxValue - 100 less the seconds it has left: with 3600 left it
        // is 2147479947, with 60 left 2147483487. So the sooner end wins, a full bank at
        // int.MaxValue beats both sales, and a bank that is not full, at 1, comes last. Closed
        // offers have -1 and drop out. On equal priorities the order of the candidates decides.
        return candidates
            .Where(it => it.Priority > 0)
            .OrderByDescending(it => it.Priority)
            .Take(SIDE_BUTTON_COUNT)
            .Select(it => it.Type);

        // In wrapping 32-bit arithmetic: the sum leaves the range on the way and comes back into it.
        int SalePriority(int? finishedAt) => finishedAt is { } end ? unchecked(int.MaxValue - 100 + now - end) : -1;
    }

    /// <summary>
    /// If the profile does not allow the shop yet, neither the list nor the side buttons are
    /// filled.
    /// </summary>
    public void Show()
    {
        if (UserDataAccessorManager.ProfileDataAccessor.IsEnableToShowShop)
        {
            LoadSpecialCell();
            InitSideButtons();
        }
    }

    public override void OnBack()
    {
        // Closing waits until the last cell has been started; otherwise the routine would go on
        // playing SHOW on cells that were just told to HIDE.
        if (_cellAnimation is null && !ConnectingView.IsConnecting)
        {
            _loadedCells.ForEach(cell => cell.Animator.Play(AnimationKey.HIDE));
            RemoveFromStack();
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        View.CloseButton.AddSafeClickEvent(OnBack);
        View.SikinkessaiButton.AddSafeClickEvent(() => PlatformUtility.OpenUrl(UrlManager.SikinKessaiUrl));
        View.TokuteisyouButton.AddSafeClickEvent(() => PlatformUtility.OpenUrl(UrlManager.TokuteisyouTorihikiUrl));
        // The first amount, at index 0, is simply written; later ones are changes of the balance
        // and come with animation and sound.
        UserDataAccessorManager.Follow(() => UserDataAccessorManager.CurrencyDataAccessor.VirtualCurrencyObservable.Index())
            .Subscribe(coins => View.UpdateCoin(coins.Item, animate: coins.Index > 0, playSe: coins.Index > 0))
            .AddTo(this);
        if (!PlatformUtility.IsJapaneseRegion())
        {
            View.HideJapanSpecificLawButtons();
        }

        AddSideButtonsCallback();
    }

    /// <summary>
    /// Nothing is rebuilt after a purchase; the new balance reaches the view through the
    /// subscription made in OnCreated.
    /// </summary>
    protected override void OnPurchaseFinished()
    {
    }

    private void LoadSpecialCell()
    {
        LoadCell(MasterDataAccessor.ShopMasterData.All.Where(row => row.FirstViewFlag));
        // This must follow LoadCell, which empties both the view and _loadedCells.
        _loadedCells.Add(View.AddCell(ShopMoreCell.Create(OnMoreItem)));
        PlayCellAnimation();
    }

    private void LoadAllCell()
    {
        LoadCell(MasterDataAccessor.ShopMasterData.All);
        PlayCellAnimation();
    }

    private void LoadCell(IEnumerable<ShopMasterInfo> rows)
    {
        View.ClearScrollCells();
        _loadedCells.Clear();
        // The row stays open across bundles. With the order coin, bundle, coin, the second pack
        // joins the first one's row and so stands above the bundle.
        ShopParentCoinCell? coinRow = null;
        foreach (var row in rows.OrderBy(row => row.Order))
        {
            // A row whose product cannot be found is skipped, and leaves no gap.
            if (FindProduct(row.IapId) is not { } product)
            {
                continue;
            }

            if (row.Template != COIN_TEMPLATE_KEY)
            {
                _loadedCells.Add(View.AddCell(ShopDefaultCell.Create(row, product, OnBuyItem)));
                continue;
            }

            // A new row is started for the first pack and whenever the current row is full, so
            // seven packs make rows of 3, 3 and 1.
            coinRow = coinRow is { IsEnableToAddCell: true } ? coinRow : View.AddCell(ShopParentCoinCell.Create());
            _loadedCells.Add(coinRow.AddCell(ShopCoinCell.Create(product, OnBuyItem)));
        }

        View.ResetScrollPosition();
    }

    private void PlayCellAnimation()
    {
        // The routine of the earlier list has to stop before a new one starts, or it would go on
        // with cells that were cleared and later reset _cellAnimation too early.
        StopRoutine(_cellAnimation);
        // An empty list leaves the field null, because no routine would run to reset it and OnBack
        // would stay blocked.
        _cellAnimation = _loadedCells.Count == 0 ? null : StartRoutine(ShowInTurn());

        IEnumerator ShowInTurn()
        {
            // The loop spans many frames, so it walks a copy that changes to _loadedCells cannot
            // disturb.
            foreach (var cell in _loadedCells.ToList())
            {
                cell.Animator.Play(AnimationKey.SHOW);
                yield return Wait.Seconds(CELL_ANIMATION_DELAY);
            }

            _cellAnimation = null;
        }
    }

    private void OnMoreItem()
    {
        if (IsEnableToHandleButton)
        {
            SEManager.Instance.Play(MORE_SOUND);
            LoadAllCell();
        }
    }

    private void OnBuyItem(IapMasterInfo product)
    {
        if (IsEnableToHandleButton)
        {
            PurchaseWithConfirm(() => StartPurchase(product));
        }
    }

    private void InitSideButtons()
    {
        // The method runs again after each offer window closes, so buttons whose offer is gone
        // must first disappear.
        View.HideAllSaleButtons();
        var chosen = ChooseSideButtons(ServerTime.UnixTimeNow).ToList();
        if (chosen.Contains(SideButtonType.Bank))
        {
            View.BankButton.Show(UserDataAccessorManager.BankDataAccessor);
        }

        if (chosen.Contains(SideButtonType.SpecialSale))
        {
            View.SpecialSaleButton.Show(UserDataAccessorManager.SpecialSaleDataAccessor.FinishedAt);
        }

        if (chosen.Contains(SideButtonType.InfiniteSale))
        {
            View.InfiniteSaleButton.Show(UserDataAccessorManager.InfiniteSaleDataAccessor.FinishedAt);
        }

        // This sale takes no part in the choice above, so its button can be a third beside the two
        // chosen.
        if (UserDataAccessorManager.SaleDataAccessor.CanPurchase())
        {
            View.SaleButton.Show(UserDataAccessorManager.SaleDataAccessor.EndedAt);
        }
    }

    private void AddSideButtonsCallback()
    {
        View.BankButton.OnClicked = Opening(BankConfirmWindow.Open);
        View.SpecialSaleButton.OnClicked = Opening(SpecialSaleWindow.Open);
        View.InfiniteSaleButton.OnClicked = Opening(InfiniteSaleWindow.Open);
        View.SaleButton.OnClicked = Opening(SaleWindow.Open);

        // Wraps a window's Open method into a click handler that refreshes the side buttons once
        // the window's closing animation is over, as a purchase there may have ended the offer.
        Action Opening(Func<CanvasStack, StackableCanvas> open) =>
            () => open(CanvasStack).OnAfterCloseAnimation += InitSideButtons;
    }
}
