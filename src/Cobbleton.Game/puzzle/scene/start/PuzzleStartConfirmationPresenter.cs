/*
 * Wires the start window's buttons and carries the player's choices into the puzzle scene. The
 * same window serves a first try from home and a retry inside the puzzle scene; IsRetry tells them
 * apart and decides where Back leads and whether a new play is registered. Initialize must run
 * once after the view exists, since it subscribes handlers and adds the event cards.
 */
using Cobbleton.Game.App;
using Cobbleton.Game.Economy;
using Cobbleton.Game.Home;

namespace Cobbleton.Game.Puzzle;

/// <summary>Starts the play with the chosen support items, and opens what the start window leads to.</summary>
public sealed partial class PuzzleStartConfirmationPresenter : WindowPresenter
{
    private static bool IsRetry => SceneNavigator.CurrentSceneName == SceneNames.PUZZLE;

    /// <summary>
    /// Looked up on first use and then kept, so the view component must be on the node by then.
    /// </summary>
    private PuzzleStartConfirmationView View => field ??= Node.Get<PuzzleStartConfirmationView>();

    public void Initialize()
    {
        View.StartButton.Clicked += OnStartButton;
        View.SupportItemUiView.OnClickedItemShort += OpenSupportItemPurchaseWindow;
        View.ChangeSkinButton.AddSafeClickEvent(() => OpenSkinSelectDialog().Initialize());
        CreateActiveContinuousClearBonus();
        CreateQuotaEventButtons();
    }

    public override void OnBack()
    {
        // In the puzzle scene there is no home screen beneath the window to return to, so Back
        // changes the scene instead of popping the window.
        if (IsRetry)
        {
            SceneNavigator.Instance.Change(SceneNames.HOME);
        }
        else
        {
            RemoveFromStack();
        }
    }

    public bool ShowSkinTutorialIfNeeded()
    {
        // CanChangeSkin is false outside the home scene, so a retry never gets this tutorial.
        if (!PuzzleStartConfirmationView.CanChangeSkin || UserDataAccessorManager.TutorialDataAccessor.IsSkinTutorialFinished())
        {
            return false;
        }

        var message = PushCanvasTemplate<TutorialMessage>(TutorialMessage.TEMPLATE);
        message.Initialize(StringMasterData.Get("UI_SKIN_TUTORIAL_PUZZLE_START_BODY"), canCloseByTouchBlocker: false);
        // The message cannot be dismissed through the touch blocker; once it is popped, the skin
        // dialog follows in its tutorial form.
        message.OnAfterPoppedFromStack += () => OpenSkinSelectDialog().InitializeWithTutorial();
        return true;
    }

    private void OnStartButton()
    {
        UserDataAccessorManager.LifeDataAccessor.StoreIsInfiniteModeOnPuzzleStart();
        // Static, so the choice survives the scene change below; it has to be set before that.
        // PuzzleAnalyticsInfo reads it too.
        PuzzlePresenter.SupportItemType = View.GetSelectedSupportItemType();
        // A retry skips both the log entry and StartNormalPuzzle and simply reloads the scene.
        if (!IsRetry)
        {
            var progress = UserDataAccessorManager.PuzzleDataAccessor;
            CloudServicesManager.AddLog(PuzzleStageSettingUtility.IsExtraStage()
                ? $"Play Extra Stage: {progress.ExtraStageNo}"
                : $"Play Stage: {progress.CurrentStageNo}");
            progress.StartNormalPuzzle();
        }

        SceneNavigator.Instance.Change(SceneNames.PUZZLE);
    }

    private void OpenSupportItemPurchaseWindow(PuzzleSupportItemTypes supportItemType)
    {
        var window = PushCanvasTemplate<SingleItemPurchaseWindow>(SingleItemPurchaseWindow.TEMPLATE);
        // Refreshes the item bar after the purchase window closes, so that newly bought items show
        // up.
        window.OnClosed = View.SupportItemUiView.UpdateUI;
        window.Show(supportItemType);
    }

    private CharacterSkinSelectDialog OpenSkinSelectDialog()
    {
        var dialog = PushCanvasTemplate<CharacterSkinSelectDialog>(CharacterSkinSelectDialog.TEMPLATE);
        // Dresses the mascot again when the dialog is popped, in the normal and the tutorial form
        // alike, so a newly chosen skin is visible at once.
        dialog.OnAfterPoppedFromStack += View.DressMascot;
        return dialog;
    }
}
