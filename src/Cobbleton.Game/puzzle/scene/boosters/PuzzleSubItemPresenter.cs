/*
 * Guides a booster from the bar to its effect. SelectSubItem opens the panel; a tapped cell then
 * starts an aimed booster, while the panel's button starts the shuffle. Both ways meet in
 * OnUseSubItem, which records and charges the use and ends the selection, and the footer returns
 * when the booster is over. IsSelected guards the taps that arrive while the panel slides away.
 */
using Cobbleton.Game.Economy;

namespace Cobbleton.Game.Puzzle;

/// <summary>Lets the player choose a booster, aim it and put it away. A booster is paid for when it starts to act.</summary>
public sealed class PuzzleSubItemPresenter : IPuzzleSubItemSelector
{
    private PuzzleStage _stage = null!;
    private PuzzleSubItemPlayer _subItemPlayer = null!;

    /// <summary>A selection has begun or ended.</summary>
    public event Action? ChangedSelect;

    /// <summary>The wand has struck, and the board is to be shuffled.</summary>
    public event Action? InvokeClicked;

    public PuzzleSubItemView View { get; } = PuzzleSubItemView.Create();

    public PuzzleUsingSubItemView UsingSubItemView { get; } = PuzzleUsingSubItemView.Create();

    /// <summary>A booster is chosen and waits for its target.</summary>
    public bool IsSelected { get; private set; }

    /// <summary>
    /// The type lives in the panel and is not cleared by EndSelection, so IsSelected has to tell
    /// whether it still counts.
    /// </summary>
    public PuzzleSubItemType SelectedType => UsingSubItemView.SubItemType;

    private static PuzzleHeaderAndFooterController Hud => PuzzleHeaderAndFooterController.Instance;

    public void Init(PuzzleBoard board, BasePresenter presenter)
    {
        (_stage, _subItemPlayer) = (board.Stage, board.SubItemPlayer);
        View.Init(SelectSubItem, subItemType => OnShortSubItem(presenter, subItemType));
        UsingSubItemView.Init(_stage);
        UsingSubItemView.CloseButton.Clicked += CancelSelection;
        UsingSubItemView.InvokeButton.Clicked += OnInvokeClicked;
    }

    public void OnSelectTargetSlot(PuzzleSlot targetSlot)
    {
        // A tap on a cell with nothing to hit is ignored and keeps the booster chosen, so the
        // player can aim again.
        if (!PuzzleSubItemPlayer.CanEraseSlot(_stage, targetSlot))
        {
            return;
        }

        // Started first and charged afterwards, so a booster that refuses to start costs nothing.
        if (StartBooster(targetSlot))
        {
            OnUseSubItem();
        }
        else
        {
            CancelSelection();
        }
    }

    public void CancelSelection()
    {
        // The panel of a used booster can still be tapped as it slides away, which must not bring the bar back early.
        if (IsSelected && !UsingSubItemView.IsTutorial)
        {
            EndSelection();
            Hud.HideUsingSubItemViewWithShowFooter(HidePanel);
        }
    }

    /// <summary>Drops the selection, even a tutorial's, because the play is decided.</summary>
    public void HideIfNeeded()
    {
        // Asked before EndSelection clears the flag. Without a selection the footer was not
        // replaced by the panel and is left as it is.
        if (IsSelected)
        {
            Hud.ShowFooter();
        }

        EndSelection();
        UsingSubItemView.Hide();
    }

    private static void ExecuteSelectionComplete() => Hud.ShowFooter();

    private void SelectSubItem(PuzzleSubItemType subItemType)
    {
        ChangedSelect?.Invoke();
        UsingSubItemView.Show(subItemType);
        IsSelected = true;
        Hud.ShowUsingSubItemView();
    }

    private void OnShortSubItem(BasePresenter presenter, PuzzleSubItemType subItemType)
    {
        Hud.HideFooter();
        Hud.HideHeader();
        var window = presenter.PushCanvasTemplate<SingleItemPurchaseWindow>(SingleItemPurchaseWindow.TEMPLATE);
        window.OnClosed = OnPurchaseClosed;
        window.Show(subItemType);
    }

    private void OnPurchaseClosed()
    {
        // The stock may have changed in the window, so the bar is refreshed before it comes back.
        View.UpdateUI();
        Hud.ShowFooter();
        Hud.ShowHeader();
    }

    /// <summary>
    /// The single strike has to start the falling of pieces itself once it completes; the line
    /// boosters are given no such step. A type that takes no target answers false, which makes the
    /// caller cancel the selection.
    /// </summary>
    private bool StartBooster(PuzzleSlot slot) => SelectedType switch
    {
        PuzzleSubItemType.EraseOnePiece =>
            _subItemPlayer.EraseOnePieceIfNeeded(slot, (Action)ExecuteSelectionComplete + _stage.StartFallingPieceDecision),
        PuzzleSubItemType.EraseHorizontalPieces => _subItemPlayer.EraseHorizontalPiecesIfNeeded(slot, ExecuteSelectionComplete),
        PuzzleSubItemType.EraseVerticalPieces => _subItemPlayer.EraseVerticalPiecesIfNeeded(slot, ExecuteSelectionComplete),
        _ => false,
    };

    private void OnInvokeClicked()
    {
        // OnUseSubItem ends the selection, so a second tap on the sliding panel finds the flag
        // cleared and is not charged again.
        if (IsSelected)
        {
            OnUseSubItem();
            PuzzleSubItemPlayer.ShufflePieces(() => InvokeClicked?.Invoke(), ExecuteSelectionComplete);
        }
    }

    private void OnUseSubItem()
    {
        _stage.Score.RecordUsedSubItem(SelectedType);
        UsingSubItemView.IsTutorial = false;
        PuzzleSubItemObserver.OnUseSubItem(SelectedType);
        // Must follow the charge, so that the bar shows the reduced stock.
        View.UpdateUI();
        ExecuteSelection();
    }

    private void ExecuteSelection()
    {
        EndSelection();
        Hud.HideUsingSubItemView(HidePanel);
    }

    private void EndSelection()
    {
        // Listeners are called while IsSelected still has its old value, here as in SelectSubItem.
        // HideIfNeeded raises the event even if nothing was chosen.
        ChangedSelect?.Invoke();
        IsSelected = false;
    }

    private void HidePanel()
    {
        // Runs when the panel has slid away. If another booster was chosen meanwhile, the panel is
        // in use again and must stay.
        if (!IsSelected)
        {
            UsingSubItemView.Hide();
        }
    }
}
