/*
 * Connects the home's buttons to windows and scenes, and its counters and badges to the save.
 * RegisterViewEvents does the wiring: clicks go through Gated, and values of the save arrive
 * through Follow. A window that hides the interface gets a callback that shows it again, so each
 * hide needs its matching show, or the home would stay without buttons.
 */
using Cobbleton.Game.App;
using Cobbleton.Game.Puzzle;

namespace Cobbleton.Game.Home;

// What the home's buttons open, and how its counters and badges follow the save.
public sealed partial class HomePresenter
{
    protected override void OnBackKeyPushed()
    {
        if (!IsBusy)
        {
            OpenDialogOkCancelWithKey("UI_DIALOG_BACK_TO_TITLE", GotoTitleScene);
        }
    }

    private static void GotoTitleScene() => SceneNavigator.Instance.Change(SceneNames.TITLE);

    /// <summary>
    /// Two sources share one badge, so both are read afresh when either changes; using only the new
    /// value could hide a badge that the other still needs.
    /// </summary>
    private static bool NeedConfigBadge() =>
        UserDataAccessorManager.PresentDataAccessor.HasPresents.CurrentValue
        || UserDataAccessorManager.ProfileDataAccessor.NewProfileIconObservable.CurrentValue;

    private void RegisterViewEvents()
    {
        _view.TaskListButton.AddSafeClickEvent(Gated(OnOpenTaskList));
        _view.PuzzleButton.AddSafeClickEvent(Gated(OpenPuzzleConfirmWindow));
        _view.ConfigButton.AddSafeClickEvent(Gated(OnConfigButtonPushed));
        _view.ShareButton.AddSafeClickEvent(Gated(OnOpenShare));
        _view.IslandListButton.AddSafeClickEvent(Gated(TransitionToIslandListScene));
        _view.AreaIllustrationButton.AddSafeClickEvent(Gated(OpenIllustrationDialog));
        _view.Header.Life.AddButtonClicked = Gated(OnLifeAddButtonPushed);
        _view.UpdateStageNo(UserDataAccessorManager.PuzzleDataAccessor.CurrentStageNoText);
        _screenInput.OnCharacterClicked = OnCharacterClicked;
        RegisterCounters();
        RegisterSeasonEvent();
        RegisterRankingEvent();
        RegisterExtraRankingEvent();
        RegisterBadges();
        RegisterOffers();
        // EveryValueChanged watches a plain property by polling it, and reports its present value
        // first, so _characterPopupFlag is set from the start.
        Observable.EveryValueChanged(_view, view => view.PopupPaddingFlag).Subscribe(OnChangeCharacterPopupFlag).AddTo(this);
    }

    private void RegisterCounters()
    {
        var header = _view.Header;
        // Index numbers the values from 0. Number 0 is the balance already held and is shown
        // without animation or sound; from 1 on, each value is a change and gets both.
        Follow(() => UserDataAccessorManager.CurrencyDataAccessor.VirtualCurrencyObservable.Index(), coins =>
            header.Currency.UpdateCoin(coins.Item, animate: coins.Index > 0, playSe: coins.Index > 0));
        Follow(() => UserDataAccessorManager.CurrencyDataAccessor.StoryCostObservable.Index(), stars =>
        {
            header.StoryCost.UpdateStar(stars.Item, animate: stars.Index > 0);
            // The number of stars can alter which tasks are playable. The first value arrives on
            // subscribing, so this also sets the badge's initial state.
            RefreshTaskBadge();
        });
        header.Life.FollowPlayer().AddTo(this);
    }

    private void RegisterBadges()
    {
        Follow(() => UserDataAccessorManager.PresentDataAccessor.HasPresents, _ => _view.UpdateConfigBadge(NeedConfigBadge()));
        Follow(() => UserDataAccessorManager.ProfileDataAccessor.NewProfileIconObservable, _ =>
            _view.UpdateConfigBadge(NeedConfigBadge()));
        // These three are read once and not followed, so whatever changes them while the home is
        // open has to update the view itself, as OpenIllustrationDialog does.
        _view.AreaIllustrationButton.Node.IsActive = AreaTasks.IsCleared(1);
        _view.UpdateAreaIllustrationBadge(AreaTasks.HasNewAreaIllustration);
        _view.UpdateIslandListBadge(AreaTasks.NeedToShowBadge());
    }

    private void RefreshTaskBadge() => _view.UpdatePlayableTaskBadge(AreaTasks.HasPlayableTaskInCurrentArea());

    /// <summary>Hears a value of the save, now and at every change, for as long as the scene lives.</summary>
    private void Follow<T>(Func<Observable<T>> value, Action<T> onChanged) =>
        UserDataAccessorManager.Follow(value).Subscribe(onChanged).AddTo(this);

    /// <summary>Every button of the home acts only while no window is open.</summary>
    private Action Gated(Action handler) => () => InvokeButtonHandlerWithValidation(handler);

    private void InvokeButtonHandlerWithValidation(Action handler)
    {
        // Asked at the click, not at registration, so one registered handler serves for the life
        // of the scene. A click that comes while a canvas is open is dropped, not kept for later.
        if (IsEnableToHandleButton())
        {
            handler();
        }
    }

    private bool IsEnableToHandleButton() => !CanvasStack.HasCanvas;

    /// <summary>Opens a window in place of the home's interface, which comes back when the window has closed.</summary>
    private T PushOverHiddenUi<T>(string templatePath)
        where T : StackableCanvas
    {
        _view.HideUi();
        var window = PushCanvasTemplate<T>(templatePath);
        // The interface returns only after the closing animation, so it does not appear behind a
        // window that is still leaving.
        window.OnAfterCloseAnimation += _view.ShowUi;
        return window;
    }

    private void OnOpenTaskList() => OpenTaskList(hideHeader: false);

    private void OnConfigButtonPushed()
    {
        _view.HideUi();
        PushCanvasTemplate<CommonConfigWindow>(CommonConfigWindow.TEMPLATE).CloseCallback = _view.ShowUi;
    }

    private void OnOpenShare() =>
        PushOverHiddenUi<ShareToSnsWindow>(ShareToSnsWindow.TEMPLATE)
            .Show(StringMasterData.Get("SNS_SHARE_MESSAGE"), [_worldCamera]);

    private void TransitionToIslandListScene()
    {
        // Gated looks only at open canvases, so touches are blocked here to keep a second tap from
        // starting another change of scene.
        _touchBlocker.IsActive = true;
        SceneNavigator.Instance.Change(SceneNames.ISLAND_LIST);
    }

    private void OpenIllustrationDialog()
    {
        // Comes before the dialog opens, so that the cache already holds this island by then.
        CaptureCurrentAreaIfNeeded();
        PushCanvasTemplate<IslandIllustrationDialog>(IslandIllustrationDialog.TEMPLATE).Open();
        // The flag in the save and the badge on the view are separate and must be cleared
        // together.
        AreaTasks.HasNewAreaIllustration = false;
        _view.UpdateAreaIllustrationBadge(false);
    }

    private void OpenPuzzleConfirmWindow()
    {
        // Asked before anything is hidden, because the shortage dialog hides and restores a
        // different part of the interface.
        if (!UserDataAccessorManager.LifeDataAccessor.CanPlayPuzzle())
        {
            OpenPuzzleLifeShortageWindow();
            return;
        }

        _view.HideUi();
        CaptureCurrentAreaIfNeeded();
        PushCanvasTemplate<PuzzleStartConfirmationWindow>(PuzzleStartConfirmationWindow.TEMPLATE).CloseCallback = _view.ShowUi;
    }

    private void OnLifeAddButtonPushed()
    {
        // With enough life for a puzzle, the button does nothing.
        if (!UserDataAccessorManager.LifeDataAccessor.CanPlayPuzzle())
        {
            OpenPuzzleLifeShortageWindow();
        }
    }

    private PuzzleLifeShortageDialog OpenPuzzleLifeShortageWindow()
    {
        // The header stays visible here, so the closing handler must be ShowUiWithoutHeader and
        // not ShowUi.
        _view.HideUiWithoutHeader();
        var dialog = PushCanvasTemplate<PuzzleLifeShortageDialog>(PuzzleLifeShortageDialog.TEMPLATE);
        dialog.OnAfterCloseAnimation += _view.ShowUiWithoutHeader;
        // Closing the dialog that follows a recovery by its button leads back to
        // OpenPuzzleConfirmWindow. That call does not pass through Gated, but it checks the life
        // again and returns to the shortage dialog if it is still too low.
        dialog.OnAfterRecovered = () => PushCanvasTemplate<PuzzleLifeRecoveredDialog>(PuzzleLifeRecoveredDialog.TEMPLATE)
            .OnClickCloseButton = OpenPuzzleConfirmWindow;
        return dialog;
    }
}
