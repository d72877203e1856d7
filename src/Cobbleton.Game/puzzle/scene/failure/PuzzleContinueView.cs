/*
 * Builds the continue window and fills it with the figures of one failed play. LayOut assigns the
 * frame, the two buttons and the cost label, so it has to run before Init or the presenter touches
 * them. Init then sets the title, the price, the goals, the bonus items and whether the video
 * button shows. Payment is left to the presenter, which attaches its handlers to the buttons and
 * drives the blocker.
 */
using Cobbleton.Game.App;

namespace Cobbleton.Game.Puzzle;

/// <summary>Shows how far the goals have come, what a continue gives and what it costs.</summary>
public sealed class PuzzleContinueView : WindowView
{
    private readonly PuzzleRemainingGoalUISet _goalUISet = PuzzleRemainingGoalUISet.Build();
    private readonly PuzzleContinueBonusItemUIView _bonusItemUIView = PuzzleContinueBonusItemUIView.Create();
    private WindowFrame _frame = null!;
    private Label _continueButtonCostText = null!;

    public Button ContinueButton { get; private set; } = null!;

    public Button RewardAdButton { get; private set; } = null!;

    public Button GiveupButton => _frame.CloseButton;

    public AdLoadingBlocker Blocker { get; } = AdLoadingBlocker.Create();

    public void Init(int continueCount, PuzzleGoalPresenter goalPresenter, int cost, bool existTimeLimitPiece, bool showAdButton)
    {
        // Moves left over mean that something other than the move count ended the play, so 3 moves
        // left give the time-up title and 0 the ordinary one.
        var hasMovesLeft = PuzzleHeaderAndFooterController.Instance.Header.ActionCount.CurrentValue > 0;
        _frame.Title = StringMasterData.Get(hasMovesLeft ? "UI_PUZZLE_CONTINUE_TITLE_TIME_UP" : "UI_PUZZLE_CONTINUE_TITLE");
        _continueButtonCostText.Text = $"{cost}";
        _goalUISet.Init(goalPresenter);
        _bonusItemUIView.Init(continueCount, existTimeLimitPiece);
        UpdateRewardAdButton(showAdButton);
    }

    public void UpdateRewardAdButton(bool visible) => RewardAdButton.Node.IsActive = visible;

    [Template(PuzzleContinueWindow.TEMPLATE)]
    private static Node Build() => Kit.Window<PuzzleContinueWindow, PuzzleContinuePresenter, PuzzleContinueView>(null, LayOut);

    private static Element LayOut(PuzzleContinueView view, WindowFrame frame)
    {
        // A stray tap must not cost a life.
        view.Node.Get<PuzzleContinueWindow>().EnableBackByTouchOutside = false;
        // The frame is stored before GiveupButton is read below, because that property returns the
        // frame's close button and would hit a null frame otherwise.
        view._frame = frame;
        view.Containing(view.Blocker);
        view.GiveupButton.Named("GiveupButton");
        frame.Panel.At(0, 84);
        PuzzleDifficultyLevelImage.AddTo(frame);

        view.ContinueButton = Kit.CostButton("UI_PUZZLE_CONTINUE_BUTTON", out view._continueButtonCostText, width: 480);
        view.RewardAdButton = VideoButton.Create("UI_PUZZLE_CONTINUE_AD_BUTTON");
        return Kit.Column(
            Kit.Inset(view._goalUISet).Padded(14, 10),
            view._bonusItemUIView,
            Kit.Body("UI_PUZZLE_CONTINUE_MESSAGE"),
            view.ContinueButton.Named("ContinueButton"),
            view.RewardAdButton).Spaced(14);
    }
}
