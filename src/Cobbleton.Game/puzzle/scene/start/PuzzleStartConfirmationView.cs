/*
 * Lays out the start window and switches its parts on as the stage becomes known. Build creates
 * the tree through BuildContent; the window then calls Disable, and once the stage setting has
 * loaded, Init fills in title, goals and buttons. After Init the window either swaps the goals for
 * the bonus picture or asks for the support item tutorial. That tutorial is a group laid over the
 * content, and while it is open the mascot is transparent.
 */
using Cobbleton.Game.Home;

namespace Cobbleton.Game.Puzzle;

/// <summary>The next stage's name, look and goals over the bar of support items.</summary>
public sealed class PuzzleStartConfirmationView : WindowView
{
    private readonly PuzzleGoalProgressUISet _goalUISet = PuzzleGoalProgressUISet.Build();
    private readonly HeaderPomkin _mascot = HeaderPomkin.Create(210);
    private readonly Caption _extraStageUI = Kit.Tag("UI_PUZZLE_EXTRA_STAGE_NOTE");
    private readonly PuzzleSpotlight _tutorialSpotlight = PuzzleSpotlight.Create();
    private readonly PuzzleTutorialMessage _tutorialMessage = PuzzleTutorialMessage.Create();
    private readonly RectTransform _bonusStageImage = Kit.Group(
        Kit.Icon("items/coins_4", 140).At(-170, -14),
        Kit.Icon("items/coins_3", 130).At(170, -18),
        Kit.Icon("items/coins_6", 180).At(0, 4).Pulsing(),
        Kit.Outlined("UI_PUZZLE_BONUS_STAGE_NOTE", 28).AtMost(500).At(0, -82));

    /// <summary>
    /// Assigned in BuildContent, as is the tutorial group below; Disable and Init depend on both,
    /// so neither may run before the content is built.
    /// </summary>
    private WindowFrame _frame = null!;
    private Node _tutorialParent = null!;

    /// <summary>
    /// Shared with the presenter, so the skin button and the skin tutorial follow the same
    /// condition.
    /// </summary>
    public static bool CanChangeSkin => IsAtHome && UserDataAccessorManager.ProfileDataAccessor.CanOpenCharacterSkinTutorial();

    public Button StartButton { get; } = Kit.TextButton(null, Hue.Green, 400, 116).Named("StartButton");

    public Button ChangeSkinButton { get; } = Kit.RoundButton("items/skin", Hue.Orange).Named("ChangeSkinButton");

    public PuzzleSupportItemUIView SupportItemUiView { get; } = PuzzleSupportItemUIView.Create();

    /// <summary>Under the start button, for the cards of running events.</summary>
    public LayoutGroup ActiveContinuousClearBonusRoot { get; } = Kit.Column().Spaced(18).Named("EventButtons");

    private static bool IsAtHome => SceneNavigator.CurrentSceneName == SceneNames.HOME;

    /// <summary>The look of a window without a stage, in which only leaving works.</summary>
    public void Disable()
    {
        _frame.Ribbon.Text = "";
        // The start button stays hidden until Init, so no play can begin without a stage setting.
        // If loading yields none, the window remains like this and can still be left.
        _goalUISet.Node.IsActive = StartButton.Node.IsActive = ChangeSkinButton.Node.IsActive = false;
        _tutorialParent.IsActive = _bonusStageImage.Node.IsActive = _extraStageUI.Node.IsActive = false;
        DressMascot();
    }

    public void Init(PuzzleStageSetting stageSetting)
    {
        _goalUISet.Node.IsActive = StartButton.Node.IsActive = true;
        // The note appears at home only; a retry of an extra stage does not show it.
        _extraStageUI.Node.IsActive = IsAtHome && PuzzleStageSettingUtility.IsExtraStage();
        // The goal setting has to be initialised before the goal display reads it and before its
        // entries are counted below.
        stageSetting.GoalSetting.Init(stageSetting);
        _goalUISet.Init(stageSetting.GoalSetting);
        // Four or more goals are drawn smaller to fit the panel: 3 goals get a scale of 1.4, 4 get
        // 1.15.
        _goalUISet.Scaled(stageSetting.GoalSetting.InfoList.Count > 3 ? 1.15f : 1.4f);
        _frame.Title = UserDataAccessorManager.PuzzleDataAccessor.GetCurrentStageName(stageSetting);
        // Tapping a support item is what the tutorial asks for, so it ends the tutorial. Without
        // an open tutorial the call changes nothing visible.
        SupportItemUiView.OnClicked += CloseTutorial;
        PuzzleDifficultyLevelImage.UpdateAll(Node, stageSetting.DifficultyType);

        var isRetry = SceneNavigator.CurrentSceneName == SceneNames.PUZZLE;
        StartButton.Caption!.Text = StringMasterData.Get(isRetry ? "UI_RETRAY" : "UI_PLAY");
        if (isRetry)
        {
            // In the puzzle scene the window is raised to the production order within its own
            // sorting layer, and the puzzle's own mascot is hidden because this window brings one.
            _frame.Window.UpdateSortingOrder(_frame.Window.SortLayerId, PuzzleOrders.PRODUCTION);
            PuzzleUIPomkin.Instance.Hide();
        }

        // Disable has hidden the button, so it comes back here just when the skin can be changed;
        // in a retry it stays hidden.
        ChangeSkinButton.Node.IsActive = CanChangeSkin;
        SupportItemUiView.UpdateUI();
    }

    /// <summary>A bonus stage has no number to reach, so its picture takes the place of the goals.</summary>
    public void ShowBonusStageImage() => (_bonusStageImage.Node.IsActive, _goalUISet.Node.IsActive) = (true, false);

    public void DressMascot()
    {
        // The idle loop is started again after the skin change. Disable and the closing of the
        // skin dialog both come through here.
        _mascot.ChangeSkin(UserDataAccessorManager.ProfileDataAccessor.CurrentCharacterSkinId);
        _mascot.PlayLoopAnimation(AnimationKey.CharacterAnimation.Key.IDLE);
    }

    public PuzzleSupportItemTypes GetSelectedSupportItemType() => SupportItemUiView.GetSelectedSupportItemType();

    /// <summary>Shows once in a run of the game, on the stage that unlocks the items.</summary>
    public bool ShowSupportItemTutorialIfNeeded()
    {
        var progress = UserDataAccessorManager.PuzzleDataAccessor;
        // All three conditions must hold: the home scene, the exact stage that unlocks the items,
        // and no earlier showing. A player already past that stage does not see it.
        if (!IsAtHome
            || progress.CurrentStageNo != PuzzleTutorialUtility.GetUsableSupportItemStageNo()
            || progress.IsOccurredSupportItemTutorial)
        {
            return false;
        }

        // Marked before showing, so reopening the window does not repeat it. The true result makes
        // the window skip the skin tutorial, which keeps the two from overlapping.
        progress.IsOccurredSupportItemTutorial = true;
        ShowSupportItemTutorial();
        return true;
    }

    private void ShowSupportItemTutorial()
    {
        (_tutorialParent.IsActive, _mascot.Node.Alpha) = (true, 0);
        _tutorialMessage.SetTextKey("UI_PUZZLE_TUTORIAL_SUPPORT_ITEM_MESSAGE");
        // The opening follows the item bar, so the items can be tapped through it; a tap outside
        // closes the tutorial without choosing one.
        _tutorialSpotlight.Show(SupportItemUiView.Node.Rect, new Vector2(44, 74), onTappedOutside: CloseTutorial);
    }

    /// <summary>
    /// Undoes what ShowSupportItemTutorial switched on. Hiding the group hides the spotlight and
    /// message with it, and repeated calls are harmless.
    /// </summary>
    private void CloseTutorial() => (_tutorialParent.IsActive, _mascot.Node.Alpha) = (false, 1);

    [Template(PuzzleStartConfirmationWindow.TEMPLATE)]
    private static Node Build() =>
        Kit.Window<PuzzleStartConfirmationWindow, PuzzleStartConfirmationPresenter, PuzzleStartConfirmationView>(
            "UI_PUZZLE_STAGE_INFO", (view, frame) => view.BuildContent(frame));

    private LayoutGroup BuildContent(WindowFrame frame)
    {
        _frame = frame;
        PuzzleDifficultyLevelImage.AddTo(frame);
        frame.Panel.At(0, -76).Containing(_mascot.At(Anchor.Top, 0, 112), ChangeSkinButton.At(Anchor.Top, 150, 84));
        // First among its siblings, the mascot is drawn behind the rest of the panel's content.
        _mascot.Node.SetAsFirstSibling();
        _tutorialParent = Kit.Group(_tutorialSpotlight, _tutorialMessage.At(0, 90)).Named("Tutorial").Node;
        // Attached to the view itself rather than to the returned column, so the tutorial takes no
        // place in the layout.
        this.Containing(_tutorialParent);

        // Bonus picture and goals share the same panel because one replaces the other; Init and
        // ShowBonusStageImage decide which is active.
        var goals = PuzzleDifficultyLevelImage.Create("puzzle/cove", Kit.CONTENT_WIDTH, 230)
            .Containing(_bonusStageImage, _goalUISet.At(0, -4))
            .Containing(Kit.Tag("UI_PUZZLE_GOALS").At(Anchor.Top), _extraStageUI.At(Anchor.Bottom, 0, 14));
        return Kit.Column(
            Kit.Space(0), goals, Kit.Space(4), SupportItemUiView, StartButton.Pulsing(), ActiveContinuousClearBonusRoot);
    }
}
